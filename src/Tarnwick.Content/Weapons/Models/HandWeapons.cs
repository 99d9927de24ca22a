using static Tarnwick.Content.Palette;

namespace Tarnwick.Content;

/// <summary>The models of the blades and whatever else is thrown or swung.</summary>
internal static class HandWeapons
{
    public static void Knife(MeshBuilder b) =>
        b.Hilt(Orange.Skinnable(), Gunmetal, -0.15, 0.48, 0.27)
            .Plate(
                Steel,
                0.08,
                (-0.1, -0.2),
                (0.42, -0.22),
                (0.7, -0.1),
                (0.88, 0.14),
                (0.5, 0.1),
                (0.4, 0.17),
                (-0.1, 0.17)
            )
            .Plate(
                Blue.Skinnable(),
                0.12,
                (-0.1, -0.06),
                (0.42, -0.08),
                (0.68, 0.07),
                (0.48, 0.07),
                (0.39, 0.18),
                (-0.1, 0.18)
            );
}
