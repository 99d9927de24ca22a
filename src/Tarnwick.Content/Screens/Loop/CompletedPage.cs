namespace Tarnwick.Content;

/// <summary>A ribbon and a cup in a shower of confetti, over the reward box and a row for upgrades.</summary>
public static class CompletedPage
{
    public static void Build(Node root)
    {
        var page = root.Page("CompletedScreen", PageOrder.LevelEnd);
        page.Backdrop();
        page.Rays(At.Center(0, 170, 1150, 1150), Palette.Water.WithAlpha(0.6f)).PoppingIn(delay: 0.2f, seconds: 0.5f);
        var title = page.Child("Title", At.Center(0, 600, 740, 270))
            .PoppingIn()
            .Ribbon(At.Fill(), "", Palette.Blue, TextStyles.Title.Sized(88) with { LineHeight = 1.16f });
        page.Child("Cup", At.Center(0, 160, 520, 520))
            .PoppingIn(delay: 0.2f)
            .Sprite(At.Fill(), Emblems.Cup)
            .Node.Rocking(3, 2.4f);

        var rewardBox = page.Child("RewardBox", At.Center(0, -330, 960, 440)).PoppingIn(delay: 0.4f);
        var next = rewardBox.TextButton("Next", At.Size(560, 190), Palette.Green, "NEXT").Inviting();
        var upgrades = page.UpgradeRow();
        page.Confetti(At.Center(0, 560, 0, 0));

        var screen = new CompletedScreen
        {
            m_LevelText = title,
            m_RewardBox = rewardBox,
            m_IncrementalsContainer = upgrades,
        };
        next.Clicked += page.RunBy(screen, onShow: Fx.Sound(Sounds.Win)).OnClickNextBtn;
    }
}
