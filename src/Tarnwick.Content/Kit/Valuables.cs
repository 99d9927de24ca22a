namespace Tarnwick.Content;

/// <summary>The models of things worth having, for the track and for the interface's icons alike. Each is about a unit wide.</summary>
public static class Valuables
{
    private const float Shine = 0.35f;

    /// <summary>A banded bundle, lying flat.</summary>
    public static void Banknotes(MeshBuilder b) =>
        b.Box(Palette.Green.Darker(0.2f).Glowing(Shine), (0, -0.07, 0), (1.1, 0.12, 0.6), 0.03, (0, -7, 0))
            .Box(Palette.Green.Glowing(Shine), (0, 0.05, 0), (1.1, 0.12, 0.6), 0.03)
            .Flat(Palette.Lime.Glowing(Shine), (0, 0.11, 0), Outlines.RoundedRectangle(0.92, 0.42, 0.12), 0.02)
            .Box(Palette.Cream.Glowing(Shine), 0, (0.3, 0.29, 0.68), 0.03)
            .Cylinder(Palette.Gold.Glowing(Shine), (0, 0.14, 0), (0, 0.17, 0), 0.11);

    /// <summary>A coin with a star on either side, standing and facing -z. It is as round as its size asks for.</summary>
    public static void Coin(MeshBuilder b, Coat rim, Coat face, Coat star) =>
        b.Cylinder(face, (0, 0, -0.045), (0, 0, 0.045), 0.4, round: 0)
            .Lathe(
                rim,
                0,
                [(0.37, 0.04), (0.37, -0.095), (0.5, -0.08), (0.5, 0.08), (0.37, 0.095), (0.37, 0.04)],
                (90, 0, 0)
            )
            .Slab(star, 0, Outlines.Star(5, 0.3, 0.15), 0.18, 0.025);

    public static void GoldCoin(MeshBuilder b) =>
        Coin(b, Palette.Gold.Glowing(0.55f), Palette.Amber.Glowing(0.55f), Palette.Yellow.Glowing(0.6f));

    /// <summary>A purple coin with a bolt of lightning, standing and facing -z.</summary>
    public static void UltimateCoin(MeshBuilder b) =>
        b.Cylinder(Palette.Purple.Glowing(Shine), (0, 0, -0.05), (0, 0, 0.05), 0.46)
            .Ring(Palette.Purple.Lighter(0.35f).Glowing(Shine), 0, 0.45, 0.08, (90, 0, 0))
            .Slab(
                Palette.Yellow.Glowing(0.6f),
                0,
                [(0.1, 0.33), (-0.2, -0.05), (-0.02, -0.05), (-0.1, -0.33), (0.2, 0.07), (0.03, 0.07)],
                0.18,
                0.01
            );

    /// <summary>A closed treasure chest, standing on the origin with its lock towards -z.</summary>
    public static void Chest(MeshBuilder b)
    {
        var (wood, gold) = (Palette.Wood.Glowing(Shine), Palette.Gold.Glowing(Shine));
        b.Box(Palette.DarkWood.Lighter(0.1f).Glowing(Shine), (0, 0.24, 0), (1, 0.48, 0.68), 0.05)
            .Cylinder(wood, (-0.5, 0.5, 0), (0.5, 0.5, 0), 0.34)
            .Box(gold, (0, 0.48, 0), (1.06, 0.08, 0.74), 0.02)
            .Mirrored(side =>
                side.Box(gold, (0.36, 0.24, 0), (0.14, 0.5, 0.73), 0.02)
                    .Cylinder(gold, (0.29, 0.5, 0), (0.43, 0.5, 0), 0.37)
            )
            .Box(Palette.Yellow.Glowing(Shine), (0, 0.44, -0.37), (0.24, 0.3, 0.08), 0.04)
            .Capsule(Palette.Ink, (0, 0.47, -0.4), (0, 0.4, -0.4), 0.035);
    }
}
