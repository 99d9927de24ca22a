/*
 * Puts a row of test buttons on the HUD. Five of them call straight into the GameScreen; PAY
 * instead plays the coin displays by hand, the two pills of CoinInfo and a flying sum. Build makes
 * the CoinInfo first, because PAY's handler holds on to it.
 */
namespace Tarnwick.Content;

/// <summary>The developer's buttons on the HUD.</summary>
public static class DebugButtons
{
    /// <summary>
    /// Shared by all presses: each one spawns a fresh copy, so sums from quick presses can fly at
    /// once.
    /// </summary>
    private static readonly Template FlyingSum = new("IncomeMoney", root => root.Add(
            new IncomeMoney
            {
                m_Text = root.Text(At.Size(360, 90), "", TextStyles.Gold),
                m_AnimSpeed = 1.4f,
                m_RotationCurve = Curve.Arc,
            }
        ));

    /// <summary>A place down the left edge, above the hints in the middle and the menu's own buttons.</summary>
    public static Placement Beside(int row) => At.Left(134, 640 - 84 * row, 244, 76);

    /// <param name="coin">The counter's icon.</param>
    public static void Build(Node page, GameScreen screen, Node coin)
    {
        var info = CoinInfo(page);
        var row = page.Child("Debug", At.BottomLeft(414, 270, 800, 76)).Add(new Row(8)).Node;
        Add("+10", screen.OnClickIncreaseCoin);
        Add("-10", screen.OnClickDecreaseCoin);
        Add("PAY", PayOneCoin);
        Add("WIN", screen.OnClickCompleteLevel);
        Add("FAIL", screen.OnClickFailLevel);
        Add("END", screen.OnClickFinishLevel);

        // The text doubles as the node's name, so each button needs its own.
        void Add(string text, Action onClick) =>
            row.FatButton(text, At.Size(126, 76), Palette.Grey, onClick)
                .Face()
                .Text(At.Fill(8), text, TextStyles.Small);

        void PayOneCoin()
        {
            // Read at the press and not in Build, so the sum follows the level being played.
            var value = LevelManager.Required.m_LevelCoinValue;
            info.ShowCoin(value);
            info.ShowMoney(IncrementalManager.ValueOf(PropertyIds.Income));
            FlyingSum.Spawn(screen.m_MoneyIncomeContainer).Get<IncomeMoney>().Play(value, coin.Position);
        }
    }

    private static CoinInfo CoinInfo(Node page)
    {
        var holder = page.Child("CoinInfo", At.Center(0, 200, 520, 72));
        var (money, showMoney) = Flashed(At.Left(120, 0, 240, 72), HudIcons.Banknotes);
        var (coin, showCoin) = Flashed(At.Right(-120, 0, 240, 72), Icons.Coin);
        return holder.Add(
            new CoinInfo
            {
                m_MoneyText = money,
                m_CoinText = coin,
                m_ShowMoneyFeedbacks = showMoney,
                m_ShowCoinFeedbacks = showCoin,
            }
        );

        (Label Text, FeedbackPlayer Flash) Flashed(Placement at, Picture icon)
        {
            // The pill starts hidden, so its feedback player sits on the holder, which stays
            // active. One play shows the pill and hides it again after 1.5 seconds.
            var pill = holder.Child("Value", at).Hidden().PoppingIn();
            var text = pill.Counter("Counter", At.Size(at.Size.X, at.Size.Y), icon);
            return (text, holder.Feedbacks(Fx.Show(pill), Fx.Hide(pill, delay: 1.5f)));
        }
    }
}
