/*
 * Compares the current skin with the next one, giving each a damage number. If a next skin exists,
 * enabling the panel dresses the models, writes the figures and starts a delay that reveals the
 * next button. Disabling resets the feedback and shrinks the panel to nothing.
 */
namespace Tarnwick.UI;

/// <summary>The worn skin beside the next one, each with a damage figure.</summary>
public sealed class SkinUnlockedPanelScript : Component
{
    public float m_BtnNextDelayShow = 3;
    public required CoreButton m_BtnNext;
    public required Label m_CurrentDamageText;
    public Label? m_CurrentDamageText2;
    public required Label m_NextDamageText;
    public Label? m_NextDamageText2;

    /// <summary>The current skin's model, and the next one's.</summary>
    public required List<MeshRenderer> m_Renderers;

    public FeedbackPlayer? m_ShowFeedback;

    public void SetSkin()
    {
        SkinController.Required.ShowCurrentAndNext(m_Renderers);
        SetDamageText();
        CustomUtilities.DelayedCall(m_BtnNextDelayShow, () => m_BtnNext.Node.Active = true, this);
    }

    public void SetDamageText()
    {
        // Both figures come from the damage upgrade index, not from the skins: index 3 shows 4 for
        // the current skin and 10 for the next.
        var index = IncrementalManager.IndexOf(PropertyIds.Damage);
        (m_CurrentDamageText.Text, m_NextDamageText.Text) = ($"{index + 1}", $"{2 * index + 4}");
        m_CurrentDamageText2?.Text = m_CurrentDamageText.Text;
        m_NextDamageText2?.Text = m_NextDamageText.Text;
    }

    protected override void OnCreated()
    {
        // Hidden at creation, so the button appears only once SetSkin's delay has passed.
        m_BtnNext.Node.Active = false;
        m_ShowFeedback?.Initialize();
    }

    protected override void OnEnabled()
    {
        if (SkinController.HasNextSkin)
            SetSkin();
    }

    protected override void OnDisabled()
    {
        m_ShowFeedback?.Reset();
        Node.LocalScale = Vector3.Zero;
    }
}
