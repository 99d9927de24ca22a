namespace Tarnwick.RunnerGenerator;

/// <summary>Something that bullets hurt.</summary>
public interface IDamagable
{
    void Damage(int amount);
}
