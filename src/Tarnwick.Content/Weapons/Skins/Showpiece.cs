using static Tarnwick.Content.Palette;

namespace Tarnwick.Content;

/// <summary>The blaster on which skins are shown off: nearly all of it takes the pattern.</summary>
public static class Showpiece
{
    /// <summary>A little over 2 long, centred, and lying as every weapon's mesh does.</summary>
    public static readonly Lazy<Mesh> Mesh = new(() =>
    {
        var drawn = MeshBuilder.Make(Blaster);
        return MeshBuilder.Make(b => b.Add(drawn, -drawn.Bounds.Center));
    });

    /// <summary>A live model on a canvas, so many units long, that turns its side to the viewer and sways.</summary>
    public static MeshRenderer SkinPreview(this Node parent, Placement at, float length, float swing = 24)
    {
        var stand = parent
            .Child("SkinPreview", at)
            .Child("Stand", default, new Vector3(-8, 0, 16))
            .Scaled(length / Mesh.Value.Bounds.Size.Z);
        var model = stand.Model("Model", Mesh);
        model.Node.Looping(5, t => model.Node.LocalEuler = new Vector3(0, 90 + swing * Ornament.Sine(t), 0));
        return model;
    }

    private static void Blaster(MeshBuilder b)
    {
        b.Detail = 3;
        b.Block(Blue.Skinnable(), (-0.6, -0.22), (0.3, 0.32), 0.36, round: 0.08)
            .Block(White.Skinnable(), (0.28, -0.15), (0.88, 0.25), 0.3, round: 0.07)
            .Block(Gold, (0.26, -0.24), (0.33, 0.34), 0.39, round: 0.03)
            .Pipe(Steel, 0.85, 1.08, 0.09, 0.05)
            .Barrel(Gunmetal, 1.02, 1.2, 0.13, 0.05, 0.15)
            .Plate(White.Skinnable(), 0.24, (-0.56, 0.25), (-1.04, 0.2), (-1.04, -0.28), (-0.88, -0.28), (-0.56, -0.08))
            .Block(Gunmetal, (-1.11, -0.32), (-1.02, 0.24), 0.28)
            .Plate(Orange.Skinnable(), 0.25, (-0.48, -0.18), (-0.16, -0.18), (-0.27, -0.68), (-0.6, -0.68))
            .Block(Gunmetal, (-0.64, -0.74), (-0.24, -0.66), 0.29)
            .Bent(Gunmetal, 0.035, 0.035, (-0.22, -0.46), (0.02, -0.44), (0.08, -0.2))
            .Rod(Gold, (-0.08, -0.2), (-0.09, -0.34), 0.03)
            .Plate(Orange.Skinnable(), 0.24, (0.38, -0.12), (0.82, -0.12), (0.74, -0.34), (0.42, -0.38))
            .Plate(Gunmetal, 0.12, (-0.48, 0.3), (-0.42, 0.44), (-0.02, 0.44), (0.12, 0.3))
            .Plate(Gold, 0.07, (0.64, 0.23), (0.78, 0.38), (0.82, 0.23));
    }
}
