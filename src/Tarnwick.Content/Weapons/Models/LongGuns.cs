using static Tarnwick.Content.Palette;

namespace Tarnwick.Content;

/// <summary>The models of the guns that are fired from the shoulder.</summary>
internal static class LongGuns
{
    public static void Shotgun(MeshBuilder b) =>
        b.Stock(Wood, -0.42)
            .Block(Red.Skinnable(), (-0.48, -0.18), (0.12, 0.18), 0.32)
            .Barrel(Steel, 0.1, 1.05, 0.11, 0.06)
            .Pipe(Gunmetal, 0.1, 0.92, 0.07, -0.13)
            .Block(Wood, (0.28, -0.28), (0.76, -0.02), 0.32, 0.1)
            .Vents(DarkWood, 3, 0.4, -0.15, 0.32, 0.12)
            .Grip(DarkWood, -0.32, -0.14, 0.42)
            .Stud(Gold, (-0.14, 0.02), 0.08, 0.35)
            .Sight(Gold, 0.95, 0.15);

    public static void Rifle(MeshBuilder b) =>
        b.Stock(Green.Skinnable(), -0.48, 0.45)
            .Block(Green.Skinnable(), (-0.52, -0.16), (0.22, 0.16), 0.3)
            .Block(Gunmetal, (0.2, -0.13), (0.72, 0.13), 0.26)
            .Vents(Lime, 3, 0.33, 0, 0.26)
            .Pipe(Steel, 0.7, 1, 0.06)
            .Barrel(Gunmetal, 0.95, 1.12, 0.1)
            .Arch(Gunmetal, -0.4, 0.12, 0.12)
            .Sight(Orange, 0.64, 0.13)
            .Grip(Gunmetal, -0.36, -0.12, 0.46)
            .Magazine(Orange, 0.1, 0.5, 0.1);
}
