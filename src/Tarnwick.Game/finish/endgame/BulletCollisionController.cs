namespace Tarnwick.RunnerGenerator.Ending;

/// <summary>Turns each particle of a spraying weapon that hits its node into one point of damage.</summary>
public sealed class BulletCollisionController : Component, IParticleTarget
{
    public ObstacleController? ObstacleController => field ??= Node.Find<ObstacleController>();

    public void OnParticleCollision() => ObstacleController?.DealDamage(1);
}
