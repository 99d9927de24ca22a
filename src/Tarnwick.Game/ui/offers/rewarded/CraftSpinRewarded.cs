namespace Tarnwick.UI;

/// <summary>Opens the wheel, and shows how long it is to the next free spin.</summary>
public sealed class CraftSpinRewarded : BaseRewarded
{
    public required Label m_TimeText;

    private readonly SpinCountdown _countdown = new();

    public override void Keep() => UseFunc();

    protected override void OnFrame() => _countdown.ShowOn(m_TimeText);

    private static void UseFunc() => PopupManager.Required.GetPopup(OfferIds.CraftSpin)?.Open();
}
