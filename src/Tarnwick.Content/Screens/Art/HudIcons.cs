/*
 * Holds the small portraits for currencies, chests and upgrades. Some recipes come from Valuables
 * and DirtyMoney, the others are modelled here, and all pass through Of with a viewing angle. The
 * damage and fire rate pictures are built from the same Cartridge, so a change to it alters both,
 * as well as anything drawn with Streaking.
 */
namespace Tarnwick.Content;

/// <summary>The small pictures of what the player earns and buys.</summary>
public static class HudIcons
{
    // Partly self-lit, so that they stay bright at a small size.
    private const float Shine = 0.45f;

    public static readonly Portrait Banknotes = Of(Valuables.Banknotes, (-52, -24, 14));
    public static readonly Portrait Bullion = Of(b => DirtyMoney.Ingots(b, Palette.Yellow), (-24, 24, 0));
    public static readonly Portrait UltimateCoin = Of(Valuables.UltimateCoin, (8, -18, 0));
    public static readonly Portrait WeaponPart = Of(BuildCog, (14, -20, 0));
    public static readonly Portrait Chest = Of(Valuables.Chest, (-14, 22, -5));
    public static readonly Portrait Damage = Of(BuildBlast, (0, 0, -35));
    public static readonly Portrait FireRate = Of(BuildVolley, (0, 0, -35));

    /// <summary>
    /// Gives no size, so these portraits take the default of Icons.Of. The group scales the recipe
    /// by 3.
    /// </summary>
    private static Portrait Of(Action<MeshBuilder> recipe, Xyz euler) =>
        Icons.Of(() => MeshBuilder.Make(mesh => mesh.Group(0, 0, 3, recipe)), euler);

    /// <summary>
    /// The teeth reach from 0.55 to 0.95 out from the centre, so they are rooted inside the disc of
    /// radius 0.7. The gold ring sits at -0.16, just proud of the disc's face at -0.15.
    /// </summary>
    private static void BuildCog(MeshBuilder b) =>
        b.Cylinder(Palette.Purple.Glowing(Shine), (0, 0, -0.15), (0, 0, 0.15), 0.7)
            .Around(8, (0, 0, 1), tooth => tooth.Box(Palette.Purple.Glowing(Shine), (0, 0.75, 0), (0.34, 0.4, 0.28)))
            .Ring(Palette.Gold.Glowing(Shine), (0, 0, -0.16), 0.32, 0.1, (90, 0, 0));

    /// <summary>
    /// Seen from negative z, the smaller yellow star at 0.4 lies in front of the red one at 0.5,
    /// and the cartridge in front of both.
    /// </summary>
    private static void BuildBlast(MeshBuilder b) =>
        b.Slab(Palette.Red.Glowing(0.7f), (0, 0, 0.5), Outlines.Star(9, 1.15, 0.76), 0.1)
            .Slab(Palette.Yellow.Glowing(0.7f), (0, 0, 0.4), Outlines.Star(9, 0.84, 0.56), 0.1)
            .Group(0, 0, 1.1, Cartridge);

    /// <summary>
    /// Three cartridges: one in the middle, 0.3 ahead, and one at 0.62 that is mirrored to the
    /// other side.
    /// </summary>
    private static void BuildVolley(MeshBuilder b) =>
        b.Group((0, 0.3, 0), Streaking).Mirrored(side => side.Group((0.62, 0, 0), Streaking));

    /// <summary>A cartridge flying along +y.</summary>
    public static void Streaking(MeshBuilder b) =>
        b.Group(0, Cartridge).Capsule(Palette.White.Glowing(), (0, -0.82, 0), (0, -1.2, 0), 0.13, 0.06);

    /// <summary>
    /// Points along +y, with its parts overlapping or meeting: the rim ends at -0.46 inside the
    /// case, and the tip starts where the case ends, at 0.1.
    /// </summary>
    private static void Cartridge(MeshBuilder b) =>
        b.Cylinder(Palette.Gold.Glowing(Shine), (0, -0.5, 0), (0, 0.1, 0), 0.24)
            .Cylinder(Palette.Amber.Glowing(Shine), (0, -0.6, 0), (0, -0.46, 0), 0.28)
            .Dome(Palette.Steel.Glowing(Shine), (0, 0.1, 0), (0.22, 0.55, 0.22));
}
