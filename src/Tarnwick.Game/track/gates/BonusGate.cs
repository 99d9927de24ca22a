namespace Tarnwick.RunnerGenerator;

/// <summary>An incremental gate behind a question mark, which has to be shot away before the reward shows or grows.</summary>
public sealed class BonusGate : IncrementalGate
{
    // The first hit already eats this far into the plate.
    private const float LeastDissolved = 0.4f;

    /// <summary>The hits that dissolve the plate; one more opens the gate.</summary>
    public int m_MaxBonusHealth = 1;

    public int m_BonusHealth;
    public bool m_isBonusOpen;
    public required MeshRenderer m_FillImage;
    public required Node m_QuestionContainer;
    public required Node m_TextObject;
    public FeedbackPlayer? m_PlateHitFeedbacks;
    public FeedbackPlayer? m_OpenFeedbacks;

    public override void IncreaseValue(float damage)
    {
        if (m_isBonusOpen)
            base.IncreaseValue(damage);
        else
            ShootedBonusGate();
    }

    public void ShootedBonusGate()
    {
        if (m_BonusHealth <= 0)
        {
            SetOpen(true);
            m_OpenFeedbacks?.Play();
            return;
        }
        m_BonusHealth--;
        m_FillImage.SetFloat(ShaderNames.DissolveAmount, 1 - (1 - LeastDissolved) * m_BonusHealth / m_MaxBonusHealth);
        m_PlateHitFeedbacks?.Play();
    }

    protected override void OnCreated()
    {
        m_BonusHealth = m_MaxBonusHealth;
        SetOpen(false);
    }

    private void SetOpen(bool isOpen) =>
        (m_isBonusOpen, m_TextObject.Active, m_QuestionContainer.Active) = (isOpen, isOpen, !isOpen);
}
