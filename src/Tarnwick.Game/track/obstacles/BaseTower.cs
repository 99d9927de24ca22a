namespace Tarnwick.RunnerGenerator;

/// <summary>A pile of discs that loses one at every contact, however hard, and breaks with the last.</summary>
public abstract class BaseTower : Obstacle
{
    protected const int DiscHeight = 2;
    private const float SinkSpeed = 7;

    public int m_HitCount = 5;

    /// <summary>One disc, which is stretched to the whole pile.</summary>
    public required Node m_ScaledMesh;

    /// <summary>Its texture is repeated once for each disc.</summary>
    public required MeshRenderer m_Cylinder;

    /// <summary>What sinks into the track.</summary>
    public required Node m_MeshContainer;

    public int m_HitCounter;

    public override int Remaining => m_HitCount - m_HitCounter;

    /// <summary>How much higher the hat stands for each disc.</summary>
    protected abstract float HatStep { get; }

    public override void Damage(int amount) { }

    public override void OnInteraction(Collider collider)
    {
        if (IsBroken)
            return;
        base.OnInteraction(collider);
        if (++m_HitCounter >= m_HitCount)
            Break();
    }

    public void CalculateTower()
    {
        m_ScaledMesh.LocalScale = m_ScaledMesh.LocalScale with { Y = m_HitCount };
        m_HatPlaceholder?.LocalPosition = m_HatPlaceholder.LocalPosition with { Y = m_HitCount * HatStep };
    }

    /// <summary>Paints one disc for each hit that it takes.</summary>
    public virtual void UpdateElements() => m_Cylinder.TextureScale = m_Cylinder.TextureScale with { Y = m_HitCount };

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        CalculateTower();
        UpdateElements();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        var sunk = m_MeshContainer.LocalPosition with { Y = -DiscHeight * m_HitCounter };
        if (m_HitCounter > 0)
            Utilities.LerpLocalPosition(m_MeshContainer, sunk, DeltaTime * SinkSpeed);
    }
}
