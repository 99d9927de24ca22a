namespace Tarnwick.Engine;

/// <summary>A component that is told of each particle that hits a collider on its node.</summary>
public interface IParticleTarget
{
    void OnParticleCollision();
}
