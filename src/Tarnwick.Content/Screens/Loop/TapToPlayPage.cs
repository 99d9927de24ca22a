namespace Tarnwick.Content;

/// <summary>The menu over the waiting level: the stage and the coins above, the upgrades below. Its sides are for buttons.</summary>
public static class TapToPlayPage
{
    public static TapToPlayScreen Build(Node root)
    {
        var page = root.Page("TapToPlayScreen", PageOrder.Menu);
        var play = page.TapArea("Play");

        var prompt = page.Child("Prompt", At.Center(0, 160, 600, 160)).PoppingIn(delay: 0.15f);
        prompt.Text(At.Fill(), "TAP TO PLAY", TextStyles.Title.Sized(86)).Node.Pulsing(0.04f);
        prompt.ShownWhile(() => TapToPlayScreen.CanPlay);
        page.CoinCounter(PlayerDataType.PersistentData);
        page.UpgradeRow();

        var screen = page.RunBy(new TapToPlayScreen { m_StageBar = page.StageBar(), m_LevelBar = page.LevelBar() });
        play.Pressed += screen.OnClickPlayBtn;
        return screen;
    }
}
