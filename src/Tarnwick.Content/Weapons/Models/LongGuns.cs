/*
 * Draws each gun as one chain of calls on the builder it is given, which is the shape of recipe
 * that WeaponDesign takes. Pairs of numbers are places in the side view: first along the gun
 * towards the muzzle, then height. A recipe need not be centred, because WeaponDesign measures the
 * mesh and shifts it, but zero height matters: Muzzle is put there, at the mesh's foremost point.
 * WeaponDesign can run a recipe more than once, so a method should depend on nothing but its
 * builder.
 */
using static Tarnwick.Content.Gunsmith;
using static Tarnwick.Content.Palette;

namespace Tarnwick.Content;

/// <summary>The models of the guns that are fired from the shoulder.</summary>
internal static class LongGuns
{
    /// <summary>
    /// The vents repeat the 0.32 width of the wooden block and sit at -0.15, the middle of its
    /// -0.28 to -0.02, so change the two together.
    /// </summary>
    public static void Shotgun(MeshBuilder b) =>
        b.Stock(Wood, -0.42)
            .Block(Red.Skinnable(), (-0.48, -0.18), (0.12, 0.18), 0.32)
            .Barrel(Iron, 0.1, 1.05, 0.11, 0.06)
            .Pipe(Gunmetal, 0.1, 0.92, 0.07, -0.13)
            .Block(Wood, (0.28, -0.28), (0.76, -0.02), 0.32, 0.1)
            .Vents(DarkWood, 3, 0.4, -0.15, 0.32, 0.12)
            .Grip(DarkWood, -0.32, -0.14, 0.42)
            .Stud(Gold, (-0.14, 0.02), 0.08, 0.35)
            .Sight(Gold, 0.95, 0.15);

    /// <summary>
    /// Neighbouring parts overlap so that no gap shows: the green block ends at 0.22 where the next
    /// begins at 0.2.
    /// </summary>
    public static void Rifle(MeshBuilder b) =>
        b.Stock(Green.Skinnable(), -0.48, 0.45)
            .Block(Green.Skinnable(), (-0.52, -0.16), (0.22, 0.16), 0.3)
            .Block(Gunmetal, (0.2, -0.13), (0.72, 0.13), 0.26)
            .Vents(Lime, 3, 0.33, 0, 0.26)
            .Pipe(Iron, 0.7, 1, 0.06)
            .Barrel(Gunmetal, 0.95, 1.12, 0.1)
            .Arch(Gunmetal, -0.4, 0.12, 0.12)
            .Sight(Orange, 0.64, 0.13)
            .Grip(Gunmetal, -0.36, -0.12, 0.46)
            .Magazine(Orange, 0.1, 0.5, 0.1);

    /// <summary>
    /// Paired's lambda ignores its argument and draws on the same builder, so the barrel has to be
    /// added inside it to be doubled.
    /// </summary>
    public static void DoubleBarrel(MeshBuilder b) =>
        b.Stock(DarkWood, -0.36, 0.62)
            .Block(Gold.Skinnable(), (-0.42, -0.24), (0, 0.24), 0.34)
            .Paired(_ => b.Barrel(Gunmetal, -0.02, 1.08, 0.125, 0.13))
            .Block(Gold, (0.72, -0.28), (0.82, 0.28), 0.29)
            .Block(DarkWood, (0, -0.34), (0.5, -0.16), 0.28)
            .Spike(Iron, (-0.3, 0.2), (-0.5, 0.42), 0.07)
            .Bent(Gunmetal, 0.035, 0.035, (-0.5, -0.14), (-0.36, -0.42), (-0.14, -0.24));

    /// <summary>
    /// The bands are grouped at a height of 0.03 to match the barrel's last number; change both
    /// together.
    /// </summary>
    public static void TommyGun(MeshBuilder b) =>
        b.Stock(Wood, -0.5, 0.45)
            .Block(Gunmetal.Lighter(0.15f).Skinnable(), (-0.55, -0.12), (0.3, 0.18), 0.28)
            .Barrel(Iron, 0.3, 1.05, 0.07, 0.03)
            .Group((0, 0.03, 0), _ => b.Bands(Gunmetal, 0.13, 0.38, 0.52, 0.66))
            .Drum(Red.Skinnable(), Gold, (0.08, -0.38), 0.33)
            .Handle(Wood, -0.38, -0.1, 0.46)
            .Handle(Wood, 0.68, -0.06, 0.42)
            .Sight(Gunmetal, 0.96, 0.09);

    public static void Sniper(MeshBuilder b) =>
        b.Stock(Teal.Skinnable(), -0.6, 0.45)
            .Block(Teal.Skinnable(), (-0.65, -0.15), (0.38, 0.11), 0.26)
            .Pipe(Iron, 0.3, 1.1, 0.06)
            .Block(Gunmetal, (1.04, -0.12), (1.26, 0.12), 0.2)
            .Scope(Gunmetal, -0.55, 0.3, 0.36)
            .Grip(Gunmetal, -0.48, -0.12, 0.42)
            .Rod(Gunmetal, (0.45, -0.04), (0.78, -0.46), 0.04)
            .Rod(Gunmetal, (0.45, -0.04), (0.36, -0.5), 0.04)
            .Magazine(Yellow, 0.02, 0.24);

    public static void Ak(MeshBuilder b) =>
        b.WireStock(Gunmetal, -0.42, 0.42)
            .Block(Stone.Skinnable(), (-0.46, -0.15), (0.24, 0.19), 0.3)
            .Block(Red, (0.22, -0.15), (0.58, 0.2), 0.32)
            .Barrel(Gunmetal, 0.55, 0.9, 0.06, 0, 0.15)
            .Magazine(Red, 0.1, 0.56, 0.3)
            .Grip(Gunmetal, -0.34, -0.12, 0.46)
            .Vents(Ink, 2, 0.34, 0.04, 0.32)
            .Sight(Gunmetal, 0.5, 0.2);

    /// <summary>
    /// The plate's tip at 1.3 lies beyond the barrel's end at 1.08, so the tip sets the foremost
    /// point used for Muzzle.
    /// </summary>
    public static void Ak47(MeshBuilder b) =>
        b.Stock(Wood, -0.52, 0.5)
            .Block(Gunmetal.Skinnable(), (-0.56, -0.15), (0.2, 0.18), 0.28)
            .Block(Wood, (0.18, -0.14), (0.6, 0.2), 0.3)
            .Barrel(Iron, 0.55, 1.08, 0.065, -0.02)
            .Rod(Gunmetal, (0.58, 0.14), (0.86, 0.06), 0.05)
            .Sight(Gunmetal, 0.98, 0.05)
            .Plate(Iron, 0.07, (0.76, -0.1), (1.3, -0.1), (1.12, -0.25), (0.76, -0.25))
            .Magazine(Amber.Skinnable(), 0.04, 0.66, 0.36)
            .Grip(DarkWood, -0.42, -0.12, 0.46);

    /// <summary>
    /// The first plate is one outline walked from corner to corner, with an inward corner at (-0.3,
    /// -0.17), so the order of its points matters.
    /// </summary>
    public static void P90(MeshBuilder b) =>
        b.Plate(
                White.Skinnable(),
                0.34,
                (-0.85, 0.16),
                (0.56, 0.16),
                (0.66, -0.1),
                (0.4, -0.17),
                (-0.3, -0.17),
                (-0.45, -0.5),
                (-0.85, -0.5)
            )
            .Bent(Blue.Skinnable(), 0.09, 0.09, (-0.5, -0.42), (0.1, -0.52), (0.46, -0.42), (0.52, -0.1))
            .Rod(Blue.Skinnable(), (0.08, -0.12), (0, -0.5), 0.09)
            .Block(Amber.Glowing(0.3f), (-0.62, 0.14), (0.3, 0.28), 0.24)
            .Arch(Gunmetal, 0.1, 0.52, 0.16, 0.28)
            .Block(Blue, (-0.92, -0.52), (-0.8, 0.18), 0.36)
            .Vents(Navy, 4, -0.6, -0.02, 0.34, 0.15)
            .Barrel(Gunmetal, 0.6, 0.88, 0.08);
}
