using static Tarnwick.Content.Palette;

namespace Tarnwick.Content;

/// <summary>The models of the bows and crossbows.</summary>
internal static class Bows
{
    public static void Crossbow(MeshBuilder b) =>
        b.Leaf(Wood, 0.2, (0.55, 0.1), (-0.35, 0.09), (-0.8, 0.17))
            .Limbs(Red.Skinnable(), 0.45, (0.08, 0.66), -0.25, 0.1)
            .Block(Gunmetal, (0.34, -0.16), (0.56, 0.16), 0.26)
            .Block(Gunmetal, (-0.42, -0.12), (-0.24, 0.12), 0.26)
            .Mirrored(_ => b.Group((0.13, 0, 0), _ => b.Arrow(Steel, Yellow, -0.22, 0.9)));
}
