namespace Tarnwick.Game;

/// <summary>Rolls a barrel's model towards the row.</summary>
public sealed class BarrelMovement : Component
{
    /// <summary>Degrees a second.</summary>
    public float rotationSpeed = 30;

    protected override void OnFrame() => Node.Rotate(-Vector3.UnitX * rotationSpeed * DeltaTime);
}
