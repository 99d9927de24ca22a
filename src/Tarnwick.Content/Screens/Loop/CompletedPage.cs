/*
 * Lays out the page for a completed level and wires the CompletedScreen that runs it. Build makes
 * the nodes first, since the screen is handed finished labels, containers and animators, and then
 * gives the screen to RunBy, whose onShow list plays the win sound, starts the reward and starts
 * the medal. Medal and CoinBurst build the two animators, one bringing in the star on the cup and
 * one sending coins from the amount to the coin counter. The pop-in delays rise from 0 to 0.4, so
 * title, cup, amount and buttons arrive in turn.
 */
namespace Tarnwick.Content;

/// <summary>A ribbon and a cup in a shower of confetti, over the level's coins and the upgrades. Then the skin panel.</summary>
public static class CompletedPage
{
    /// <summary>
    /// What the pool in CoinBurst makes its coins from; the scale curve there works on top of this
    /// size.
    /// </summary>
    private static readonly Template Coin = new("Coin", root => root.Sprite(At.Size(104, 104), Icons.Coin));

    public static void Build(Node root)
    {
        var page = root.Page("CompletedScreen", PageOrder.LevelEnd);
        page.Backdrop(0.8f);
        page.Rays(At.Center(0, 220, 1150, 1150), Palette.Water.WithAlpha(0.6f)).PoppingIn(delay: 0.2f, seconds: 0.5f);
        // The ribbon starts with no text because its label goes to the screen as m_LevelText.
        var title = page.Child("Title", At.Center(0, 630, 740, 270))
            .PoppingIn()
            .Ribbon(At.Fill(), "", Palette.Blue, TextStyles.Title.Sized(88) with { LineHeight = 1.16f });
        // Fills the page, so offsets inside it are measured from the page's own centre.
        var rewardBox = page.Child("RewardBox", At.Fill());
        var cup = rewardBox
            .Child("Cup", At.Center(0, 225, 460, 460))
            .PoppingIn(delay: 0.2f)
            .Sprite(At.Fill(), Emblems.Cup)
            .Node.Rocking(3, 2.4f);

        // On the page: the box is still hidden from the last level when the animation is asked for.
        var medal = page.Add(Medal(cup));
        var amount = rewardBox.Counter("Amount", At.Center(20, -105, 520, 124), Icons.Coin);
        (amount.Style, amount.Color) = (TextStyles.Gold.Sized(88), TextStyles.Gold.Color);
        // The pop-in goes on the label's parent, so whatever shares that parent with the number
        // arrives with it.
        amount.Node.Parent?.PoppingIn(delay: 0.3f);

        var onward = rewardBox.Child("Onward", At.Center(0, -345, 960, 220)).PoppingIn(delay: 0.4f);
        var next = onward.TextButton("Next", At.Size(560, 190), Palette.Green, "NEXT").Inviting();
        var upgrades = page.UpgradeRow();
        var panel = page.SkinPanel();
        var counter = page.CoinCounter(PlayerDataType.PersistentData);
        page.Confetti(At.Center(0, 560, 0, 0));

        var screen = new CompletedScreen
        {
            m_LevelText = title,
            m_RewardBox = rewardBox,
            m_IncrementalsContainer = upgrades,
            m_CurrencyBar = counter,
            m_RewardAnimator = CoinBurst(page, amount, counter.Coin()),
            m_SkinPanelController = panel,
        };
        var isPrototype = LocalVariables.Required.m_ProductionType == ProductionType.Prototype;
        // The production type is read once, while the page is built. A prototype goes through the
        // screen's StartRewardAndWait; any other type starts the coin animator directly, looked up
        // only when the call is made.
        var reward = Fx.Call(isPrototype ? screen.StartRewardAndWait : () => screen.m_RewardAnimator.StartAnim());
        // RunBy hands back the screen, so its click handler can be attached in the same statement.
        next.Clicked += page.RunBy(
            screen,
            onShow: [Fx.Sound(Sounds.Win), reward, Fx.Call(medal.StartAnimation)]
        ).OnClickNextBtn;
    }

    private static TestImageAnimator Medal(Node cup)
    {
        // A child of the cup's sprite node, so the star rocks along with the cup.
        var star = cup.Symbol(At.Center(0, 52, 190, 190), Symbols.Star, Palette.White);

        // Out of sight whenever the page opens, until its animation begins.
        star.Node.Entering(0, 0.01f, _ => star.Node.LocalScale = Vector3.Zero);
        var turn = Curve.EaseOut;
        return new TestImageAnimator
        {
            m_Image = star,
            m_Duration = 0.5f,
            m_ScaleCurve = turn,
            m_RotationCurve = turn,
        };
    }

    private static RewardAnimator CoinBurst(Node page, Label amount, Node target)
    {
        var burst = page.Child("RewardAnimator");
        // The pool and both feedbacks live on the burst node beside the animator. The cooldowns
        // limit how often the sounds repeat when coins follow each other closely. The scale curve
        // takes a coin of 104 units up to about 125 at 0.3, down to about 83 at 0.92 and to
        // nothing at the end.
        return burst.Add(
            new RewardAnimator
            {
                m_SpawnPoint = amount.Node,
                m_TargetPoint = target,
                m_Pool = burst.Add(new ObjectPooler { m_Template = Coin, PoolSize = 14 }),
                m_CurrencyAmountText = amount,
                m_SpawnFeedbacks = burst.FeedbacksWithCooldown(0.1f, Fx.Sound(Sounds.Pop, 0.4f)),
                m_ReachTargetFeedback = burst.FeedbacksWithCooldown(
                    0.06f,
                    Fx.Pulse(target, 0.25f, 0.2f),
                    Fx.Sound(Sounds.Coin, 0.5f)
                ),
                m_SpawnRadius = 330,
                m_PrettyValue = true,
                m_ScaleCurve = new Curve((0, 1), (0.3f, 1.2f), (0.92f, 0.8f), (1, 0)),
                m_MoveRadiusSpeed = 5,
                m_MoveTargetSpeed = 2.4f,
                m_CurrencyUpdateSpeed = 1.3f,
                m_BeforeSpawnDelay = 0.4f,
                m_PerCurrencyDelay = 0.025f,
                m_CurrencyUpdateDelay = 0.3f,
            }
        );
    }
}
