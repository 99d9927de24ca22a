namespace Tarnwick.UI;

/// <summary>Keeps a label at the time left to the next free spin, writing it once a second.</summary>
public sealed class SpinCountdown
{
    private readonly Shown<int> _seconds = new();

    public static bool IsFreeSpinDue => PlayerData.Current.m_PopupLocalData.m_isFirstOpenSpin;

    public void ShowOn(Label label)
    {
        var left = PlayerData.Current.m_PopupLocalData.m_SpinLeftSeconds;
        if (!IsFreeSpinDue && left > 0 && _seconds.ChangesTo((int)left))
            label.Text = Utilities.DisplayTime(left);
    }
}
