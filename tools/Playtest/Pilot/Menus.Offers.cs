namespace Tarnwick.Playtest;

// It takes whatever is free, and what costs an advert only if it watches them.
internal sealed partial class Menus
{
    /// <summary>Says whether a popup is up, even while none of its buttons can be pressed yet.</summary>
    private bool AnswerPopup()
    {
        if (PopupManager.Instance?.m_PopupList.Find(static popup => popup.Node.Active) is not { } popup)
            return false;
        var isOpen = popup.IsOpen;
        string[] answers = ["Claim", "Free", watchesAdverts ? "Yes" : "NoThanks"];
        if (answers.FirstOrDefault(answer => Tap(popup, answer)) is { } answer && isOpen)
            notes.Add($"{popup.m_Id.TrimStart('_')} {answer}");
        return true;
    }

    private bool TakeRewarded()
    {
        var button = PopupManager.Required.m_RewardedList.Find(button =>
            (button is CraftSpinRewarded ? SpinCountdown.IsFreeSpinDue : watchesAdverts && !button.m_isUsed)
            && Tap(button, "Button")
        );
        if (button != null)
            notes.Add($"{button.m_Id.TrimStart('_')} button");
        return button != null;
    }
}
