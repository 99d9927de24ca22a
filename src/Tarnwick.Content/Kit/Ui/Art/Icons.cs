namespace Tarnwick.Content;

/// <summary>Pictures that many screens share.</summary>
public static class Icons
{
    public static readonly Portrait Coin = Of(() => MeshBuilder.Make(BuildCoin), (8, -18, 0));

    /// <summary>White beams from the centre that fade outward.</summary>
    public static readonly Texture Rays = Texture.Paint(192, 192, uv =>
    {
        var point = uv * 2 - Vector2.One;
        var beam = Scalar.Clamp01(0.5f + MathF.Sin(MathF.Atan2(point.Y, point.X) * 12) * point.Length() * 4);
        return Color.White.WithAlpha(beam * Curve.EaseInOut.Evaluate((1 - point.Length()) * 1.3f));
    });

    /// <summary>A model as an icon, with the dark line that all icons have.</summary>
    public static Portrait Of(Func<Mesh> model, Xyz euler = default, int width = 256, int height = 256) =>
        new(model, width, height) { Euler = euler, Outline = Palette.Ink };

    private static void BuildCoin(MeshBuilder mesh) =>
        mesh.Cylinder(Palette.Amber.Glowing(0.6f), (0, 0, -0.08), (0, 0, 0.12), 0.9, sides: 32)
            .Slab(Palette.Yellow.Glowing(0.6f), (0, 0, -0.1), Outlines.Star(5, 0.6, 0.3), 0.16, 0.05)
            .Lathe(
                Palette.Gold.Glowing(0.6f),
                0,
                [
                    (0.72, -0.1),
                    (0.78, -0.17),
                    (0.94, -0.17),
                    (1, -0.1),
                    (1, 0.1),
                    (0.94, 0.17),
                    (0.78, 0.17),
                    (0.72, 0.1),
                ],
                (90, 0, 0),
                sides: 32
            );
}
