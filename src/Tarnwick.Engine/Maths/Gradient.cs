/*
 * Blends linearly between neighbouring, evenly spaced colours.
 */
namespace Tarnwick.Engine;

/// <summary>Colours spread evenly over 0 to 1.</summary>
public sealed class Gradient(params Color[] colors)
{
    public Color Evaluate(float t)
    {
        var place = Scalar.Clamp01(t) * (colors.Length - 1);
        var index = (int)place;
        // Of three colours, t 0.75 gives place 1.5, halfway from the second to the third.
        return Color.Lerp(colors[index], colors[Math.Min(index + 1, colors.Length - 1)], place - index);
    }
}
