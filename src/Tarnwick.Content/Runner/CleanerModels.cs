namespace Tarnwick.Content;

/// <summary>The cleaning tool's models. Each points along +z, with its mouth at <see cref="MouthZ"/>.</summary>
public static class CleanerModels
{
    public const float MouthZ = 1.05f;

    /// <summary>The handlebar that the crew holds, from -1 to 1.</summary>
    public static readonly Lazy<Mesh> Handlebar = MeshBuilder.Shared(b =>
        b.Cylinder(Palette.Steel, (-1, 0, 0), (1, 0, 0), 0.055)
            .Mirrored(side => side.Capsule(Palette.Red, (0.55, 0, 0), (1.05, 0, 0), 0.08))
    );

    /// <summary>From the back of the tool down to the ground, and away behind the runner.</summary>
    public static readonly Lazy<Mesh> Hose = MeshBuilder.Shared(b =>
        b.Tube(
            Palette.Teal,
            [
                (1.3, -0.72, -8),
                (0.7, -0.72, -5.5),
                (1.05, -0.72, -3.2),
                (0.55, -0.72, -1.7),
                (0.1, -0.6, -0.8),
                (0, -0.1, -0.35),
                (0, 0, 0.1),
            ],
            0.12,
            smoothing: 4
        )
    );

    /// <summary>A fat pump with a brass fire nozzle.</summary>
    public static Mesh Cannon(Color color) =>
        MeshBuilder.Make(b =>
            Tank(b, color)
                .Cylinder(Palette.Gold, (0, 0, 0.45), (0, 0, 0.95), 0.25, 0.15)
                .Cylinder(Palette.Red, (0, 0, 0.9), (0, 0, MouthZ), 0.17, 0.22)
        );

    /// <summary>The same pump with a wide, flat head.</summary>
    public static Mesh Washer(Color color) =>
        MeshBuilder.Make(b =>
            Tank(b, color)
                .Flat(Palette.Steel, 0, Outlines.Symmetric((0.14, 0.4), (0.18, 0.6), (0.45, 0.98)), 0.2)
                .Box(Palette.Yellow, (0, 0, 0.98), (1, 0.26, 0.16))
        );

    public static Mesh Laser(Color color) =>
        MeshBuilder.Make(b =>
            b.Box(Palette.White, (0, 0, -0.1), (0.66, 0.56, 1.1), round: 0.2)
                .Mirrored(side => side.Box(color, (0.36, 0, -0.15), (0.16, 0.4, 0.8)))
                .Capsule(Palette.Pink.Glowing(), (0, 0.25, -0.35), (0, 0.25, 0.15), 0.11)
                .Cylinder(Palette.Gunmetal, (0, 0, 0.4), (0, 0, 0.95), 0.13)
                .Row(3, (0, 0, 0.16), coil => coil.Ring(color, (0, 0, 0.54), 0.19, 0.05, (90, 0, 0)))
                .Ball(Palette.Pink.Glowing(), (0, 0, 0.98), 0.15)
        );

    private static MeshBuilder Tank(MeshBuilder b, Color color) =>
        b.Capsule(color, (0, 0, -0.3), (0, 0, 0.2), 0.38)
            .Row(2, (0, 0, 0.5), band => band.Ring(Palette.White, (0, 0, -0.3), 0.37, 0.055, (90, 0, 0)))
            .Cylinder(Palette.Steel, (0, 0.3, -0.05), (0, 0.5, -0.05), 0.05)
            .Ring(Palette.Red, (0, 0.5, -0.05), 0.15, 0.045)
            .Cylinder(Palette.Gold, (0, 0, -0.78), (0, 0, -0.6), 0.17);
}
