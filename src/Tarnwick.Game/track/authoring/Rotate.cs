namespace Tarnwick.Game;

/// <summary>Turns its node steadily about its own axes.</summary>
public sealed class Rotate : Component
{
    public float speed;
    public Vector3 eulerAngles;

    protected override void OnFrame() => Node.Rotate(eulerAngles * speed * DeltaTime);
}
