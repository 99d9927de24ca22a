namespace Tarnwick.Feature;

/// <summary>Hits charge it; when it is full, it fires a heavy shot down the track from each muzzle.</summary>
public sealed class CannonFeatureScript : Features, IDamagable
{
    /// <summary>The muzzles.</summary>
    public required List<Node> m_Spreads;
    public LayerMask m_ImpactLayers;
    public required Slider m_Slider;
    public required Template m_RefBullet;
    public FeedbackPlayer? m_ShootFeedback;

    /// <summary>The damage that charges one shot.</summary>
    public int m_CapsuleMaxHealth = 100;
    public int m_Damage = 100;

    /// <summary>The force that pushes a shot for one physics step.</summary>
    public int m_BulletSpeed = 1000;
    public int m_CapsuleCurrentHealth;

    public void Damage(int amount)
    {
        m_Slider.Value = m_CapsuleCurrentHealth += amount;
        if (m_CapsuleCurrentHealth >= m_CapsuleMaxHealth)
        {
            AmmoCreator();
            m_CapsuleCurrentHealth = 0;
            m_ShootFeedback?.Play();
        }
        React();
    }

    public void Fire() => AmmoCreator();

    public void AmmoCreator()
    {
        foreach (var muzzle in m_Spreads)
        {
            if (ProjectileScript.Make(m_RefBullet, muzzle, m_BulletSpeed) is { } shot)
                (shot.m_ImpactLayers, shot.m_Damage, shot.m_Makers) = (m_ImpactLayers, m_Damage, [Node]);
        }
    }

    protected override void OnFirstFrame() =>
        (m_Slider.Max, m_Slider.Value) = (m_CapsuleMaxHealth, m_CapsuleCurrentHealth);
}
