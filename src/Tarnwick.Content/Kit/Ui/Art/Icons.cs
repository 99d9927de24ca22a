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

    private static void BuildCoin(MeshBuilder b)
    {
        b.Detail = 1.5;
        b.Group(0, 0, 2, Valuables.GoldCoin);
    }
}
