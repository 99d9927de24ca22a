/*
 * Makes the templates of the money in the mud. Coin and Bullion each choose a name and the shapes,
 * and Money turns these into a template whose item rises, spins and shrinks away once clean.
 * Ingots is open to other classes that want the same stack.
 */
namespace Tarnwick.Content;

/// <summary>The coins and bullion that lie in the mud.</summary>
public static class DirtyMoney
{
    /// <summary>
    /// MudItems finds these by template name. SpareCoin is also named DirtyCoin_Silver but stays
    /// out of this array, so the lookup gets the coin whose value starts at 0.
    /// </summary>
    public static readonly Template[] All =
    [
        Coin("Bronze", Palette.Bronze),
        Coin("Silver", Palette.Steel),
        Coin("Gold", Palette.Gold),
        Bullion("Bronze", Palette.Bronze),
        Bullion("Silver", Palette.Steel),
        Bullion("Gold", Palette.Gold),
        Bullion("Crystal", Palette.Water),
    ];

    /// <summary>What lies where no legendary thing fits. No layout gives it a value, so it has its own.</summary>
    public static readonly Template SpareCoin = Coin("Silver", Palette.Steel, value: 20);

    /// <summary>A stack of three bars.</summary>
    public static void Ingots(MeshBuilder b, Color color) =>
        b.Mirrored(side => Ingot(side, color, (0.28, -0.14, 0)))
            .Group(0, top => Ingot(top, color.Lighter(0.15f), (0, 0.14, 0)));

    private static Template Coin(string metal, Color color, int value = 0) =>
        Money("DirtyCoin_" + metal, isBullion: false, value, b =>
            b.Group(0, (90, 0, 0), 1.16, _ => Valuables.Coin(b, color, color.Darker(0.16f), color.Lighter(0.3f)))
        );

    private static Template Bullion(string metal, Color color) =>
        Money("DirtyBullion_" + metal, isBullion: true, value: 0, b => Ingots(b, color));

    /// <summary>
    /// A bar is 0.28 high, 0.54 wide at the foot and 0.36 at the top. Ingots sets its centres at
    /// -0.14 and 0.14, so the upper bar rests on the lower two at height 0.
    /// </summary>
    private static void Ingot(MeshBuilder b, Color color, Xyz at) =>
        b.Slab(color, at, Outlines.Symmetric((0.18, 0.14), (0.27, -0.14)), 1.05, 0.04)
            .Group(at, stamp =>
                stamp.Flat(color.Darker(0.15f), (0, 0.14, 0), Outlines.RoundedRectangle(0.16, 0.5, 0.06), 0.02)
            );

    private static Template Money(string id, bool isBullion, int value, Action<MeshBuilder> shapes)
    {
        var model = MeshBuilder.Shared(shapes);
        return new Template(id, root =>
        {
            var rig = new DirtyRig(root, model.Value);
            // The spin ends at 0.45, just as the shrinking and the sound begin.
            rig.Finish(
                new DirtyCoin
                {
                    m_Id = id,
                    m_Value = value,
                    m_Mesh = rig.Mesh,
                    m_MultiCoin = isBullion,
                    m_UseIncomeMoneyUI = true,
                },
                hasBadge: isBullion,
                rig.Rise(2.2f, 0.35f),
                Fx.Over(0.45f, t => rig.Holder.LocalEuler = new(-45 * t, 0, 360 * t), Curve.EaseOut),
                Fx.ShrinkAway(rig.Holder, 0.12f, delay: 0.45f),
                Fx.Sound(isBullion ? Sounds.Coins : Sounds.Coin, delay: 0.45f)
            );
        });
    }
}
