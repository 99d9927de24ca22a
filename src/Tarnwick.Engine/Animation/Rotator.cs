namespace Tarnwick.Engine;

/// <summary>Turns its node steadily about its own axes.</summary>
public sealed class Rotator(Vector3 degreesPerSecond) : Component
{
    public bool IsRotating { get; set; } = true;

    protected override void OnAnimate()
    {
        if (IsRotating)
            Node.Rotate(degreesPerSecond * DeltaTime);
    }
}
