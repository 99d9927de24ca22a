using static Tarnwick.Content.Palette;

namespace Tarnwick.Content;

/// <summary>The models of the launchers and the big guns.</summary>
internal static class HeavyGuns
{
    public static void Bazooka(MeshBuilder b) =>
        b.Pipe(Lime.Darker(0.2f).Skinnable(), -0.75, 0.7, 0.22)
            .Barrel(Gunmetal, -0.7, -1.02, 0.2, 0, 0.33)
            .Pipe(Orange, 0.6, 0.85, 0.29)
            .Warhead(Red, 0.72, 0.42, 0.21)
            .Bands(Yellow, 0.24, -0.5, 0.42)
            .Grip(Gunmetal, -0.2, -0.18, 0.46)
            .Block(Gunmetal, (-0.1, 0.18), (0.22, 0.44), 0.18)
            .Stud(Water.Glowing(0.5f), (0.06, 0.33), 0.07, 0.2);

    public static void Minigun(MeshBuilder b) =>
        b.Block(Orange.Skinnable(), (-0.85, -0.3), (-0.05, 0.3), 0.56, 0.14)
            .Cluster(Steel, 6, -0.1, 1.1, 0.2, 0.075)
            .Pipe(Ink, -0.1, 0.95, 0.12)
            .Bands(Gunmetal, 0.31, 0.1, 0.9)
            .Arch(Gunmetal, -0.7, -0.15, 0.26)
            .Drum(Gunmetal, Gold, (-0.4, -0.46), 0.27)
            .Vents(Ink, 3, -0.6, 0.04, 0.56, 0.15)
            .Handle(Gunmetal, -0.9, 0.2, 0.46);
}
