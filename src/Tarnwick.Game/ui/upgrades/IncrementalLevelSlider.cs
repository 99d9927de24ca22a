/*
 * The sliders are redrawn on enabling, after a level's setup and when the Level property is
 * upgraded. Each spans from the trigger of the jet's current level to that of the next, with the
 * runner's incremental level as its value.
 */
namespace Tarnwick.UI;

/// <summary>Shows how far the player's level is on the way to the next water jet.</summary>
public sealed class IncrementalLevelSlider : Component
{
    public List<Slider> m_SliderList = [];

    public void CheckSliderValue()
    {
        // Without a level, runner, jet or current jet level, the sliders keep what they showed.
        if (LevelManager.Instance?.m_Runner is not { m_WaterJet: { m_CurrentLevel: { } current } jet } runner)
            return;
        // At the last jet level the current one stands in for the next, so both ends meet and the
        // slider is hidden. Triggers of 10 and 25 with level 15 give a bar from 10 to 25 standing
        // at 15.
        var (low, high) = (current.m_Trigger, (jet.GetNextWaterJetLevel() ?? current).m_Trigger);
        foreach (var slider in m_SliderList)
        {
            if (low == high)
                (slider.Node.Active, slider.Min, slider.Max, slider.Value) = (false, 0, low, low);
            else
                (slider.Min, slider.Max, slider.Value) = (low, high, runner.GetIncrementalLevel());
        }
    }

    protected override void OnEnabled()
    {
        this.Listen(GameEvents.LevelSetupEnd, OnLevelSetupEnd);
        IncrementalManager.Instance?.Listen(this, onPropertyUpgraded);
        CheckSliderValue();
    }

    private void OnLevelSetupEnd() => CheckSliderValue();

    private void onPropertyUpgraded(string id, IncrementalValue value)
    {
        if (id == PropertyIds.Level)
            CheckSliderValue();
    }
}
