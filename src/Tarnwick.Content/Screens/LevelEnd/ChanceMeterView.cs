/*
 * Builds a dial of multiplier zones with a needle that sweeps below it, a claim button and a plain
 * collect button. The needle and each zone carry a trigger, and the needle's CollisionEmitter is
 * what the ChanceMeter component gets to learn which zone it has entered. The component also
 * receives the end points of the sweep, the texts it fills in and the zones with their values.
 */
namespace Tarnwick.Content;

/// <summary>The chance meter and its two buttons. They keep to the bottom 760 units of their panel.</summary>
public static class ChanceMeterView
{
    private const float ZoneWidth = 176;
    private const float NeedleY = -112;

    /// <summary>
    /// Listed from left to right. The dial's width and the needle's path follow from the number of
    /// entries: five make 880 units.
    /// </summary>
    private static readonly (float Value, Color Color)[] Zones =
    [
        (2, Palette.Orange),
        (3, Palette.Gold),
        (5, Palette.Green),
        (3, Palette.Gold),
        (2, Palette.Orange),
    ];

    public static ChanceMeter ChanceMeter(this Node panel)
    {
        var root = panel.Child("ChanceMeter", At.Bottom(0, 420, 1000, 680)).SlidingIn((0, -760));
        var width = ZoneWidth * Zones.Length;
        var dial = root.Child("Dial", At.Top(0, -100, width, 130));
        dial.Tile(At.Fill(-16), Palette.White, radius: 44).Shade = Palette.Ice;
        var zones = Zones.Select((zone, i) => Zone(dial, i, zone.Value, zone.Color)).ToList();

        // A hair's breadth, so that the zone last entered is the one under the tip.
        var needle = dial.Child("Needle", At.Center(0, NeedleY, 0.02f, 200));
        // The trigger covers the needle's whole height, from -212 to -12. The zones reach down to
        // -65, so the two overlap; moving the needle lower by more than 53 would part them.
        needle.Add(new Trigger2D());
        // The play sign points right, so a quarter turn makes it point up at the dial. Its size
        // does not affect the trigger.
        needle.Symbol(At.Size(124, 124), Symbols.Play, Palette.Red).Node.LocalEuler = new Vector3(0, 0, 90);

        var claim = root.FatButton("Claim", At.Center(0, -60, 660, 220), Palette.Orange).Inviting();
        var face = claim.Face();
        var words = face.Child("Words", At.Center(70, 46, 460, 70));
        words.Text(At.Left(170, 0, 300, 70), "CLAIM x", TextStyles.Body.Sized(60).Aligned(Align.Right));
        var multiplier = words.Text(At.Left(366, 0, 110, 70), "", TextStyles.Body.Sized(60).Aligned(Align.Left));
        face.Sprite(At.Center(-90, -42, 80, 80), Icons.Coin);
        var bonus = face.Text(At.Center(125, -42, 330, 84), "", TextStyles.Heading.Aligned(Align.Left));
        var collect = root.QuietButton("Collect", At.Bottom(0, 80, 480, 120), "");
        collect.Node.FadingIn();

        // The needle runs from -410 to 410 on a dial that ends at 440 either way, so it turns back
        // while still over an outer zone.
        var meter = new ChanceMeter
        {
            m_Container = dial,
            m_SelectorCollisionEmitter = needle.Add(new CollisionEmitter()),
            m_Indicator = needle,
            m_StartPos = dial.At("Start", (30 - width / 2, NeedleY, 0)),
            m_EndPos = dial.At("End", (width / 2 - 30, NeedleY, 0)),
            m_IndicatorCurve = Curve.Of(t => 14 * Curve.Arc.Evaluate(t)),
            m_Multipliers = zones,
            m_OnChangeValueFeedback = root.Feedbacks(Fx.Sound(Sounds.Tick, 0.5f), Fx.Pulse(bonus.Node, 0.06f, 0.12f)),
            m_BtnClaim = claim,
            m_BtnCollect = collect,
            m_RewardMultiplierText = multiplier,
            m_BonusRewardText = bonus,
            m_RewardText = collect.Caption(),
            m_FreeIcon = face.PlayBadge(At.Left(104, 0, 128, 128)),
            m_PrettyValue = true,
        };
        // Claim goes through the multiplier's button and Collect has a handler of its own; both
        // need the finished meter.
        claim.Clicked += meter.OnBtnClickRewardClaim;
        collect.Clicked += meter.OnBtnClickRewardCollect;
        return root.Add(meter);
    }

    private static ChanceMeter.Multiplier Zone(Node dial, int index, float value, Color color)
    {
        // The trigger takes the full 176 units, while the visible slab is 2 narrower on each side.
        // Neighbours thus show a gap of 4, yet the needle is never between zones.
        var zone = dial.Child("Zone", At.Left(ZoneWidth * (index + 0.5f), 0, ZoneWidth, 130));
        var face = zone.Child("Look", At.Fill(2, 0, 2, 0)).Slab(color, radius: 30, lip: 10).Node;
        return new()
        {
            m_Collider = zone.Add(new Trigger2D()),
            m_ValueText = face.Text(At.Fill(8), $"x{value}", TextStyles.Heading),
            m_Value = value,
        };
    }
}
