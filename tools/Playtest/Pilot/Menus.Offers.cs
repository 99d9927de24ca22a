namespace Tarnwick.Playtest;

// It takes whatever is free, and what costs an advert only if it watches them.
internal sealed partial class Menus
{
    /// <summary>Says whether a popup is up, even while none of its buttons can be pressed yet.</summary>
    private bool AnswerPopup()
    {
        if (PopupManager.Instance?.m_PopupList.Find(static popup => popup.Node.Active) is not { } popup)
            return false;
        _ = Tap(popup, "Claim") || Tap(popup, "Free") || Tap(popup, watchesAdverts ? "Yes" : "NoThanks");
        return true;
    }

    private bool TakeRewarded() =>
        PopupManager.Required.m_RewardedList.Exists(button =>
            (button is CraftSpinRewarded ? SpinCountdown.IsFreeSpinDue : watchesAdverts && !button.m_isUsed)
            && Tap(button, "Button")
        );
}
