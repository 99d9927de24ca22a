namespace Tarnwick.Game;

/// <summary>Keeps its node square to the camera's line of sight: for labels and bars in the world.</summary>
public sealed class LookCamera : Component
{
    protected override void OnLateFrame() => Node.Rotation = Rotations.Look(Node.Position - World.Camera.Position);
}
