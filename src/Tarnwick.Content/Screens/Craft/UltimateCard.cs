/*
 * Builds the ultimate's section of a weapon's card and offers its pieces through get-only
 * properties, which WeaponCard passes on to its PageContent. The constructor lays out several
 * pieces on the same spots and attaches no click handlers, so showing the right one and reacting
 * to presses is up to the taker. Auras is static and apart, because its halos belong on the stage
 * and not on the card. Tiers and auras both follow the order of CraftLook.TierColors, so one index
 * means the same tier in both lists.
 */
namespace Tarnwick.Content;

/// <summary>The lower part of a weapon's card: its ultimate's three tiers, and the buttons that charge and select it.</summary>
internal sealed class UltimateCard
{
    /// <summary>
    /// The charge button, its glow, its sparkles and the MAX sign share this place, so moving it
    /// moves them together.
    /// </summary>
    private static readonly Placement LeftButton = At.Bottom(-222, 64, 430, 104);
    private static readonly Placement RightButton = At.Bottom(222, 64, 430, 104);

    public UltimateCard(Node card)
    {
        card.Add(
            new Panel(Palette.Purple.Darker(0.15f), 38)
            {
                Outline = 5,
                OutlineColor = Palette.Gold,
                Shade = new(0.7f, 0.6f, 0.85f),
            }
        );
        Title = card.Text(At.Top(0, -42, 800, 60), "", TextStyles.Gold.Sized(48));
        Tiers = [.. CraftLook.TierColors.Select((color, i) => Tier(card, i, color))];

        // The plate reaches 10 beyond the button on each side, 450 by 124 round 430 by 104, so
        // that a soft rim shows.
        Glow = card.Child("Glow", LeftButton).Pulsing(0.03f, 0.8f);
        Glow.Plate(At.Fill(-10), Palette.Yellow, radius: 54).Softness = 22;
        Button = card.IconButton("Charge", LeftButton, Palette.Blue, HudIcons.UltimateCoin, "");
        Sparkles = card.Sparkles(LeftButton, count: 5, scatter: 170);
        IsMax = Sign(card, LeftButton, Symbols.Star, "MAX", Palette.Amber);

        // This hint has no property, so the taker can't switch it; Select and Selected occupy the
        // same place.
        card.Text(RightButton, "Charge it with\nultimate coins", TextStyles.Small.Colored(CraftLook.Lilac));
        Select = card.TextButton("Select", RightButton, Palette.Green, "SELECT");
        Selected = Sign(card, RightButton, Symbols.Tick, "SELECTED", Palette.Teal);
        // The two buttons together span -437 to 437, and this sign spans -445 to 445, so it covers
        // both.
        NotReady = Sign(card, At.Bottom(0, 64, 890, 112), Symbols.Lock, "Craft it to unlock", CraftLook.Night);
    }

    public Label Title { get; }
    public List<UltimatePageButton> Tiers { get; }
    public CoreButton Button { get; }
    public CoreButton Select { get; }
    public ParticleImage Sparkles { get; }
    public Node Glow { get; }
    public Node IsMax { get; }
    public Node Selected { get; }
    public Node NotReady { get; }

    /// <summary>Behind the weapon, a halo for each tier, with one ring more each time.</summary>
    public static List<Node> Auras(Node stage) =>
        [.. CraftLook.TierColors.Select((color, i) => Aura(stage, color, i + 1))];

    private static Node Aura(Node stage, Color color, int rings)
    {
        var aura = stage.Child("Aura", At.Center(0, -28, 560, 560)).Hidden();
        aura.Sprite(At.Fill(-120), Sprites.Glow, color);
        // The phases space the rings evenly: three rings get 0, 1/3 and 2/3. Without the cast to
        // float, whole-number division would make them all 0 and the rings would coincide.
        foreach (var phase in Enumerable.Range(0, rings).Select(i => (float)i / rings))
        {
            var ring = aura.Add(At.Fill(), new Panel(color.Lighter(0.3f)) { IsHollow = true, Outline = 12 });
            ring.Node.Looping(1.8f, t =>
            {
                // The remainder keeps the age below 1, so a ring starts anew when it is
                // full-grown. With phase 2/3 at t = 0.5, the age is 1/6 and the scale about 0.52.
                var age = (t + phase) % 1;
                (ring.Node.LocalScale, ring.Alpha) = (new Vector3(0.4f + 0.7f * age), Curve.Arc.Evaluate(age));
            });
        }
        return aura;
    }

    private static Node Sign(Node card, Placement at, Texture symbol, string text, Color color)
    {
        var sign = card.Tile(at, color, radius: 40).Node;
        sign.Symbol(At.Left(66, 0, 68, 68), symbol);
        sign.Text(At.Fill(104, 8, 40, 8), text, TextStyles.Body);
        return sign;
    }

    /// <summary>A number that ends at <paramref name="x"/>, where its unit begins.</summary>
    private static Label Seconds(Node tile, float x)
    {
        // Right alignment lets longer numbers grow to the left while the unit stays in place.
        var style = TextStyles.Body.Sized(32);
        tile.Text(At.Left(x + 12, -14, 28, 44), "s", style);
        return tile.Text(At.Left(x - 34, -14, 72, 44), "", style.Aligned(Align.Right));
    }

    private static UltimatePageButton Tier(Node card, int index, Color color)
    {
        // Indices 0, 1 and 2 give centres at -304, 0 and 304, which leaves 14 between tiles 290
        // wide; another number of tiers would need another offset.
        var tile = card.Tile(At.Top((index - 1) * 304, -168, 290, 180), CraftLook.Night, radius: 28);
        var node = tile.Node;
        var lit = node.Tile(At.Fill(), color.Deeper(), radius: 28);
        lit.OutlineColor = color.Lighter(0.5f);
        node.Text(At.Top(-22, -46, 40, 70), "+", TextStyles.Body.Sized(54));
        node.Symbol(At.Left(36, -14, 40, 40), Symbols.Clock, Palette.Lime);
        node.Symbol(At.Left(166, -14, 40, 40), Symbols.Restart, Palette.Water);
        var tier = new UltimatePageButton
        {
            m_UltimateButtonImageList =
            [
                new(UltimatePropertyType.DAMAGE, HudIcons.Damage),
                new(UltimatePropertyType.FIRERATE, HudIcons.FireRate),
                new(UltimatePropertyType.INCOME, HudIcons.Banknotes),
            ],
            m_Image = node.Sprite(At.Top(-84, -46, 76, 76), HudIcons.Damage),
            m_UltimateValueText = node.Text(
                At.Top(64, -46, 130, 70),
                "",
                TextStyles.Body.Sized(54).Aligned(Align.Left)
            ),
            m_UltimateDurationText = Seconds(node, x: 104),
            m_UltimateCooldownText = Seconds(node, x: 250),
            m_ClosedSlider = node.Bar("Charge", At.Bottom(0, 30, 254, 32), color),
        };
        // The condition reads tier, so it can be attached only now, although the lit tile had to
        // be made before the icons and texts that stand on it.
        lit.Node.ShownWhile(() => tier.m_isActive);
        return node.Add(tier);
    }
}
