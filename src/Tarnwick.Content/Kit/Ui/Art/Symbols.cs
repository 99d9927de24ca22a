/*
 * Describes each sign as a function that takes a point and returns its signed distance to the
 * figure, negative inside, which Symbol turns into a texture. Figures are joined with Or, cut with
 * Without and blended with Melted, and the order matters: a later Or can fill an earlier cut.
 * Folding or turning the point first lets one shape appear in several places.
 */
using static Tarnwick.Engine.DistanceField;

namespace Tarnwick.Content;

/// <summary>The interface's flat signs. Each leaves room round it for an outline.</summary>
public static class Symbols
{
    /// <summary>The splat is shown so large that only a steeper field keeps its edge smooth; its outline is so much thinner.</summary>
    public const float SplatSteepness = 4;

    public static readonly Texture Play = Symbol(p => p.Polygon(0.16, (-0.34, 0.52), (0.54, 0), (-0.34, -0.52)));
    public static readonly Texture Tick = Symbol(p => p.Stroke(0.18, (-0.55, 0), (-0.17, -0.4), (0.56, 0.42)));
    /// <summary>
    /// Abs folds the four quadrants into one, so a single arm from the centre draws all four.
    /// </summary>
    public static readonly Texture Cross = Symbol(p => Vector2.Abs(p).Stroke(0.18, (0, 0), (0.44, 0.44)));
    public static readonly Texture Right = Symbol(Chevron);
    public static readonly Texture Left = Symbol(p => Chevron(-p));
    public static readonly Texture Up = Symbol(Arrow);
    public static readonly Texture Down = Symbol(p => Arrow(-p));
    /// <summary>
    /// Turning the point by -90 brings straight up onto +x, where the one ray is drawn, so a tip
    /// points up. Its side corners lie about 37 degrees off the axis, half of a 72 degree sector,
    /// so neighbouring rays meet there.
    /// </summary>
    public static readonly Texture Star = Symbol(p =>
        p.Turned(-90).Repeated(5).Polygon(0.1, (0.7, 0), (0.28, 0.21), (-0.3, 0), (0.28, -0.21))
    );
    public static readonly Texture Gear = Symbol(p =>
        p.Disc((0, 0), 0.57).Or(p.Repeated(8).Box((0.55, 0), (0.46, 0.3), 0.08)).Without(p.Disc((0, 0), 0.25))
    );

    public static readonly Texture Restart = Symbol(p =>
        p.Arc((0, -0.05), 0.54, 0.15, 70, 345).Or(p.Polygon(0.05, (0.68, 0.16), (0.1, 0.18), (0.5, 0.73)))
    );

    public static readonly Texture Sound = Symbol(p =>
        Speaker(p).Or(p.Arc((0, 0), 0.34, 0.08, -40, 40)).Or(p.Arc((0, 0), 0.68, 0.08, -44, 44))
    );

    public static readonly Texture Vibration = Symbol(p =>
        p.Box((0, 0), (0.74, 1.44), 0.16)
            .Without(p.Box((0, 0.08), (0.42, 0.9), 0.05))
            .Or(Vector2.Abs(p).Stroke(0.075, (0.67, 0), (0.67, 0.32)))
    );

    /// <summary>
    /// Abs minus 0.11 turns the tall box into a hollow band 0.22 thick. The pattern with var always
    /// matches and only names that value; below y = 0 the 1 counts as far outside, which removes
    /// the lower half. The body reaches up to 0.18 and hides the cut.
    /// </summary>
    public static readonly Texture Lock = Symbol(p =>
        p.Box((0, -0.28), (1.24, 0.92), 0.18)
            .Or(MathF.Abs(p.Box((0, 0.1), (0.7, 1.1), 0.35)) - 0.11f is var shackle && p.Y > 0 ? shackle : 1)
            .Without(p.Stroke(0.11, (0, -0.16), (0, -0.4)))
    );

    public static readonly Texture Clock = Symbol(p =>
        p.Disc((0, 0), 0.75).Without(p.Stroke(0.1, (0, 0.42), (0, 0), (0.3, -0.18)))
    );
    /// <summary>
    /// The triangle's lower corners, rounding included, reach about 0.526 from the disc's centre,
    /// inside its 0.53, so no corner sticks out.
    /// </summary>
    public static readonly Texture Drop = Symbol(p =>
        p.Disc((0, -0.24), 0.53).Or(p.Polygon(0.06, (0, 0.72), (0.4, 0), (-0.4, 0)))
    );

    /// <summary>The swallowtail at the right end of a ribbon.</summary>
    public static readonly Texture RibbonEnd = Symbol(p =>
        p.Polygon(0.06, (-0.75, 0.64), (0.78, 0.64), (0.44, 0), (0.78, -0.64), (-0.75, -0.64))
    );

    /// <summary>A blot of mud.</summary>
    public static readonly Texture Splat = Symbol(Blot, size: 160);

    /// <summary>It points up; <see cref="Fingertip"/> is where.</summary>
    public static readonly Texture Hand = Symbol(Glove, size: 160);

    /// <summary>
    /// Runs from 0 to 1 across the picture, while Glove's points run from -1 to 1: the finger's x
    /// of -0.16 gives (-0.16 + 1) / 2 = 0.42. Move it along with that finger.
    /// </summary>
    public static readonly Vector2 Fingertip = new(0.42f, 0.88f);

    // csharpier-ignore
    private static readonly (float X, float Y, float Radius)[] Blobs =
    [
        (0.61f, 0.09f, 0.15f), (0.19f, 0.52f, 0.13f), (-0.16f, 0.64f, 0.11f), (-0.43f, 0.36f, 0.17f),
        (-0.79f, 0.11f, 0.07f), (-0.55f, -0.24f, 0.12f), (-0.33f, -0.53f, 0.15f), (0.05f, -0.52f, 0.12f),
        (0.44f, -0.52f, 0.12f), (0.49f, -0.18f, 0.09f), (-0.46f, 0.73f, 0.04f), (-0.65f, -0.59f, 0.045f),
        (0.28f, -0.77f, 0.04f), (0.2f, 0.82f, 0.05f),
    ];

    private static float Chevron(Vector2 p) => p.Stroke(0.19, (-0.22, 0.52), (0.3, 0), (-0.22, -0.52));

    private static float Arrow(Vector2 p) =>
        p.Polygon(0.09, (0, 0.68), (0.6, 0.02), (0.2, 0.02), (0.2, -0.62), (-0.2, -0.62), (-0.2, 0.02), (-0.6, 0.02));

    private static float Speaker(Vector2 p) =>
        p.Polygon(0.07, (-0.7, 0.2), (-0.42, 0.2), (-0.04, 0.55), (-0.04, -0.55), (-0.42, -0.2), (-0.7, -0.2));

    private static float Blot(Vector2 p)
    {
        var distance = p.Length() - 0.53f;
        // A blob within 0.12 of the running distance swells the joint by up to 0.12 / 4 = 0.03;
        // those farther out stay loose drops.
        foreach (var (x, y, radius) in Blobs)
            distance = distance.Melted(Vector2.Distance(p, new Vector2(x, y)) - radius, 0.12f);
        return distance * SplatSteepness;
    }

    /// <summary>
    /// The thumb melts into the palm, but the cuff is joined afterwards to keep its edge crisp. The
    /// thin grooves come last, since the overlapping fingers would otherwise fill them.
    /// </summary>
    private static float Glove(Vector2 p) =>
        p.Box((0.14, -0.3), (0.88, 0.66), 0.3)
            .Or(p.Stroke(0.135, (-0.16, 0.65), (-0.16, -0.2)))
            .Or(p.Stroke(0.12, (0.08, 0.12), (0.08, -0.2)))
            .Or(p.Stroke(0.12, (0.29, 0.06), (0.29, -0.2)))
            .Or(p.Stroke(0.11, (0.48, -0.03), (0.47, -0.3)))
            .Melted(p.Stroke(0.125, (-0.53, -0.1), (-0.2, -0.46)), 0.05f)
            .Or(p.Box((0.14, -0.7), (0.72, 0.2), 0.08))
            .Without(p.Stroke(0.014, (-0.03, 0.2), (-0.03, -0.08)))
            .Without(p.Stroke(0.014, (0.19, 0.15), (0.19, -0.1)))
            .Without(p.Stroke(0.014, (0.39, 0.1), (0.39, -0.13)))
            .Without(p.Stroke(0.014, (-0.2, -0.59), (0.48, -0.59)));
}
