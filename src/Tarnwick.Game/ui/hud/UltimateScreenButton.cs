/*
 * Drives the ultimate button from the state that UltimateController holds, keeping only the cached
 * time text for itself. Each frame CheckTimerText picks one of three looks: cooling down, ready or
 * active. Whether the button is shown at all depends on a legendary weapon being selected, which
 * is checked on enabling and on two game events.
 */
namespace Tarnwick.UI;

/// <summary>The button that fires the ultimate, with a bar for its duration and then for its cooldown.</summary>
public sealed class UltimateScreenButton : Component
{
    public string m_ActiveText = "Active";
    public string m_UsableText = "Usable";
    public string m_NotUsableText = "Not Usable";
    public Color m_ReadyColor = new(0, 1, 0);
    public Color m_NotReadyColor = new(1, 0, 0);
    public required Label m_CooldownTimerText;
    public required Slider m_BarSlider;

    /// <summary>The glow.</summary>
    public required Node m_ParticleObject;

    /// <summary>The coloured frame.</summary>
    public required Image m_LeanBox;

    public required CoreButton m_UltimateButton;
    public required Node m_Container;

    // The time is written out only when its seconds change.
    private (int Seconds, string Text) _time = (-1, "");

    private static UltimateController Ultimate => UltimateController.Required;

    public void CheckUltimateButtonActive() => m_Container.Active = Ultimate.isHaveSelectedLegendary();

    public void CheckTimerText()
    {
        // The order of the tests matters: usable stays true while the ultimate is active, so the
        // active look is reached only after cooldown and readiness are ruled out.
        if (!Ultimate.m_UltimateUsable)
        {
            var timer = Ultimate.m_CraftLocalData.m_UltimateCooldownTimer;
            // Compares whole seconds, so 12.9 and 12.1 share one text; the starting -1 makes a
            // first time of zero or more be formatted.
            if (_time.Seconds != (int)timer)
                _time = ((int)timer, Utilities.DisplayTime(timer));
            m_UltimateButton.Interactable = true;
            // The bar fills as the cooldown runs out: with 30 of 120 seconds left it stands at
            // 0.75.
            Show(_time.Text, 1 - timer / Ultimate.GetMaxUltimateCooldown(), isReady: false);
        }
        else if (!Ultimate.m_UltimateActive)
        {
            var isCarried = Ultimate.m_LegendaryWeapon != null;
            m_UltimateButton.Interactable = isCarried;
            Show(isCarried ? m_UsableText : m_NotUsableText, 1, isCarried);
        }
        else
            Show(m_ActiveText, Ultimate.m_DurationTime / Ultimate.GetMaxUltimateDuration(), isReady: true);
        LightFxCheck(Ultimate.m_UltimateUsable);
    }

    public void UseUltimate()
    {
        Ultimate.UseUltimate();
        // The active branch of CheckTimerText leaves Interactable alone, so this holds for as long
        // as the ultimate runs.
        m_UltimateButton.Interactable = false;
    }

    public void LightFxCheck(bool isOn) => m_ParticleObject.Active = isOn;

    protected override void OnEnabled()
    {
        // Its screen is away when a weapon is selected, and comes back only while the play is being announced.
        CheckUltimateButtonActive();
        this.Listen(GameEvents.PlayStart, OnPlayStart);
        this.Listen(GameEvents.SelectedUltimate, SelectedUltimate);
    }

    protected override void OnFrame() => CheckTimerText();

    private void OnPlayStart() => CheckUltimateButtonActive();

    private void SelectedUltimate() => CheckUltimateButtonActive();

    private void Show(string text, float share, bool isReady) =>
        (m_CooldownTimerText.Text, m_BarSlider.Value, m_LeanBox.Color) = (
            text,
            share,
            isReady ? m_ReadyColor : m_NotReadyColor
        );
}
