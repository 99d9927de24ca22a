/*
 * Lights a tile when it is reached and raises the saved high score to its value if that is higher.
 * The badge is first set on enabling, from the saved score. The end of play sets it again, once
 * the run's last score is known.
 */
namespace Tarnwick.Game;

/// <summary>A floor tile worth a score, which lights up under the runner. The best one ever reached wears a badge.</summary>
public sealed class FakeGroundController : Interactable
{
    public required MeshRenderer GraphicsRenderer;
    public required Label MultiplyText;
    public Color RuntimeColor;

    /// <summary>Its colour over the second after it is reached.</summary>
    public required Gradient SelectionColorGradient;
    public required Node m_HightScoreObj;
    public int m_Value;
    public bool m_isSelected;

    private bool IsHighScore => m_Value == PlayerData.Current.m_HighScore;

    public override void OnInteraction(Collider collider)
    {
        base.OnInteraction(collider);
        Select();
        PlayerData.Current.m_HighScore = Math.Max(PlayerData.Current.m_HighScore, m_Value);
    }

    public void Select()
    {
        m_isSelected = true;
        Run(Tween.Over(1, t => Paint(SelectionColorGradient.Evaluate(t))));
    }

    /// <summary>
    /// The colour is only stored here; the tile takes it when it is next enabled.
    /// </summary>
    public void ChangeColor(Color color, int multiplier) =>
        (RuntimeColor, MultiplyText.Text) = (color, $"X{multiplier}");

    public void ShowHightScore() => m_HightScoreObj.Active = true;

    public void HideHightScore() => m_HightScoreObj.Active = false;

    protected override void OnEnabled()
    {
        this.Listen(GameEvents.PlayEnd, OnPlayEnd);
        Paint(RuntimeColor);
        if (IsHighScore)
            ShowHightScore();
    }

    private void Paint(Color color) => GraphicsRenderer.Properties.SetColor(ShaderNames.BaseColor, color);

    private void OnPlayEnd()
    {
        // Tiles not reached keep their badge. With a saved 5, a run to 7 moves the badge from 5 to
        // 7, while a run to 3 leaves it on 5.
        if (!m_isSelected)
            return;
        if (IsHighScore)
            ShowHightScore();
        else
            HideHightScore();
    }
}
