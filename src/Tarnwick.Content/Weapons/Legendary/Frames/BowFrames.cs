/*
 * Builds the pieces of the bows, drawing one limb with its string and letting Paired mirror it
 * below the axis.
 */
namespace Tarnwick.Content;

/// <summary>How a set's ornaments are put together into legendary bows.</summary>
internal static class BowFrames
{
    /// <summary>
    /// The string ends on the axis at -0.62, where its mirror image meets it to form a drawn V. The
    /// arrow's pipe starts at -0.6, so the two must move together.
    /// </summary>
    public static Piece[] Bow(Regalia r) =>
        [
            new("Limbs", b =>
                b.Paired(_ =>
                    b.Put((0.25, 0.14), 0, 1.1, r.Wing)
                        .Bent(r.Main, 0.085, 0.05, (0.42, 0.1), (0.36, 0.6), (-0.1, 0.98))
                        .Rod(r.Glow, (-0.08, 0.96), (-0.62, 0), 0.028)
                )
            ),
            new("Grip", b => b.Rod(r.Second, (0.25, -0.3), (0.25, 0.3), 0.13).Put((0.32, 0), 0, 0.8, r.Head)),
            new("Arrow", b =>
                b.Pipe(r.Trim, -0.6, 0.9, 0.05)
                    .Leaf(r.Glow, 0.12, (1.2, 0), (0.78, 0.2), (0.86, 0))
                    .Put((-0.55, 0), 0, 0.5, r.Tail)
            ),
        ];

    /// <summary>
    /// Here the string ends at height 0.1, not on the axis, so the mirrored halves stay 0.2 apart,
    /// either side of the stock.
    /// </summary>
    public static Piece[] Crossbow(Regalia r) =>
        [
            new("Stock", b =>
                b.Put((-0.2, 0), 0, 0.85, r.Body).Put((-0.6, 0), 0, 0.7, r.Tail).Put((-0.25, 0), 0, 0.8, r.Gem)
            ),
            new("Limbs", b =>
                b.Paired(_ =>
                    b.Put((0.45, 0.08), 0, 1, r.Wing)
                        .Bent(r.Second, 0.08, 0.05, (0.62, 0.05), (0.56, 0.5), (0.16, 0.86))
                        .Rod(r.Glow, (0.18, 0.84), (-0.45, 0.1), 0.028)
                )
            ),
            new("Bolt", b => b.Shaft(r, 0.15, 0.6, 0.1).Put((0.72, 0), 0, 0.8, r.Head)),
        ];
}
