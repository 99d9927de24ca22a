namespace Tarnwick.RunnerGenerator;

/// <summary>A door that throws the runner back until it is shot open, and then raises a flight of stairs.</summary>
public sealed class StairsFeatureScript : LiftFeature
{
    // The grow value at full health, at none, and from which the door counts as open; the break feedback sets that one.
    public const float GrowWhole = 0.5f;
    public const float GrowBeaten = -2.7f;
    public const float GrowOpen = 4;

    public float m_StairLoadSpeed = 3;
    public float m_GateXPosition;
    public int m_MaxHealth;
    public required MeshRenderer m_StairMeshRenderer;
    public required Node m_GateTransform;
    public required Label m_HealthText;
    public required BoxCollider m_StartStairCollider;
    public int m_Health;
    public bool m_isDoorActive;

    /// <summary>A bullet's hit.</summary>
    public void DecreaseValue(float damage)
    {
        m_InteractionFeedback?.Play();
        Damage(damage);
        CheckStairs();
    }

    public void Damage(float amount)
    {
        m_Health -= (int)amount;
        ShowHealth();
        if (m_Health <= 0)
            Break();
    }

    public void CheckStairs()
    {
        if (m_isDoorActive)
            return;
        var grow = m_StairMeshRenderer.GetFloat(ShaderNames.Grow);
        var target = Scalar.Lerp(GrowWhole, GrowBeaten, Scalar.InverseLerp(m_MaxHealth, 0, m_Health));
        m_StairMeshRenderer.SetFloat(ShaderNames.Grow, Scalar.Lerp(grow, target, DeltaTime * m_StairLoadSpeed));
        m_isDoorActive = grow >= GrowOpen;
    }

    public override void OnInteraction(Collider collider)
    {
        if (!m_isDoorActive)
            LevelManager.Required.m_Runner.JumpBack();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        m_Health = m_MaxHealth;
        ShowHealth();
        m_StairMeshRenderer.SetFloat(ShaderNames.Grow, GrowWhole);
        m_GateTransform.LocalPosition = Vector3.UnitX * m_GateXPosition;
        m_Colliders[0].Center = new Vector3(m_GateXPosition, 2, 0);
    }

    protected override void OnFrame() => CheckStairs();

    protected override void OnBroken()
    {
        m_StartStairCollider.Enabled = true;
        SetOpen(true);
    }

    private void ShowHealth() => m_HealthText.Text = $"{m_Health} HIT";
}
