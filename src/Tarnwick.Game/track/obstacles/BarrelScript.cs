/*
 * Keeps a barrel's health on its label and, once that runs out, strikes the enemies in reach
 * before breaking the barrel. Damage replaces the base version to fit the blast in ahead of Break.
 */
namespace Tarnwick.RunnerGenerator;

/// <summary>A barrel that explodes when it is shot down, and takes the enemies round it along.</summary>
public sealed class BarrelScript : Obstacle
{
    private const int BlastDamage = 100000;
    private const int MaxCaught = 10;

    /// <summary>Of the blast, from the barrel.</summary>
    public Vector3 m_Center;

    public float m_Radius;
    public required Label m_HealthText;

    public override void Damage(int amount)
    {
        m_Health -= amount;
        ShowHealth();
        // Hits after the break still lower the health, but the blast happens only once.
        if (m_Health > 0 || IsBroken)
            return;
        Explode();
        Break();
    }

    public void UpdateElements()
    {
        m_Health = m_MaxHealth;
        ShowHealth();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        UpdateElements();
    }

    protected override void OnBroken() => m_HealthText.Node.Active = m_Container.Active = false;

    private void ShowHealth() => m_HealthText.Text = m_Health.ToString("f0");

    private void Explode()
    {
        var caught = World.Physics.OverlapSphere(Node.Position + m_Center, m_Radius, Layers.Shootable);
        // The cap comes before the tag filter, so colliders that are not enemies also use up the
        // ten places.
        foreach (var collider in caught.Take(MaxCaught).Where(collider => collider.Node.Tag == Tags.Enemy))
        {
            // An enemy with 50 health drops to -99950; if a second collider finds him again, Break
            // ignores the repeat.
            if (collider.Node.Find<EnemyObstacle>() is { } enemy && (enemy.m_Health -= BlastDamage) <= 0)
                enemy.Break();
        }
    }
}
