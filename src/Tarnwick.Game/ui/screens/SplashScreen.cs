/*
 * Enabling it ties it to the loading events and also shows it at once, without waiting for the
 * first of them. The bar runs on a timer of FillSeconds and reads no real progress.
 */
namespace Tarnwick.UI;

/// <summary>Covers the first load, or every load, with a bar that fills whatever the loading does.</summary>
public sealed class SplashScreen : Screen<SplashScreen>
{
    private const float FillSeconds = 4;

    public required Slider m_LoadingSlider;
    public bool m_ShowEveryLoad;
    public int m_ShowCount;

    private Routine? _loading;

    public override void Show()
    {
        // With m_ShowEveryLoad off, the first Show raises the count to 1 and later ones stop here.
        if (!m_ShowEveryLoad && m_ShowCount > 0)
            return;
        base.Show();
        m_ShowCount++;
        // Two fills at once would both write the slider.
        _loading?.Stop();
        _loading = Run(Tween.Over(FillSeconds, t => m_LoadingSlider.Value = t));
    }

    public override void Hide()
    {
        if (m_ShowEveryLoad || m_ShowCount <= 1)
            base.Hide();
    }

    protected override void OnEnabled()
    {
        ShowBetween(GameEvents.LevelClearStart, GameEvents.WaitTapToPlayStart);
        Show();
    }
}
