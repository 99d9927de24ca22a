namespace Tarnwick.RunnerGenerator;

/// <summary>A tower that never moves, and whose hat floats above it.</summary>
public sealed class TowerIncrementalObstacle : BaseTower
{
    protected override float HatStep => 2.5f;

    public override void Move() { }
}
