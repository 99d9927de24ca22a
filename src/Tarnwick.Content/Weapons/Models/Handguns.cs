using static Tarnwick.Content.Palette;

namespace Tarnwick.Content;

/// <summary>The models of the guns that one hand holds.</summary>
internal static class Handguns
{
    public static void Pistol(MeshBuilder b) =>
        b.Block(Blue.Skinnable(), (-0.55, -0.08), (0.55, 0.22), 0.32)
            .Block(Gunmetal, (-0.5, -0.18), (0.42, 0), 0.26)
            .Barrel(Steel, 0.5, 0.68, 0.1, 0.06)
            .Grip(Orange, -0.3, -0.14, 0.6)
            .Vents(Navy, 3, -0.42, 0.08, 0.32, 0.11)
            .Sight(Orange, 0.44, 0.2)
            .Sight(Gunmetal, -0.44, 0.2);

    public static void Uzi(MeshBuilder b) =>
        b.Block(Teal.Skinnable(), (-0.55, -0.14), (0.42, 0.24), 0.34)
            .Pipe(Gunmetal, 0.4, 0.55, 0.14, 0.03)
            .Barrel(Steel, 0.5, 0.78, 0.08, 0.03)
            .Grip(Gunmetal, -0.1, -0.12, 0.44)
            .Magazine(Yellow, -0.19, 0.42, -0.06, -0.45)
            .Stud(Yellow, (-0.38, 0.05), 0.08, 0.38)
            .Vents(Ink, 3, 0.04, 0.06, 0.34)
            .Sight(Gunmetal, 0.32, 0.22)
            .Sight(Gunmetal, -0.44, 0.22);
}
