namespace Tarnwick.Engine;

/// <summary>A value over time: either smooth keys or a formula, level before its start and after its end.</summary>
public sealed class Curve
{
    public static readonly Curve Linear = Of(t => t);
    public static readonly Curve EaseIn = Of(t => t * t);
    public static readonly Curve EaseOut = Of(t => 1 - (1 - t) * (1 - t) * (1 - t));
    public static readonly Curve EaseInOut = Of(t => t * t * (3 - 2 * t));

    /// <summary>Arrives at 1 after passing it by a tenth.</summary>
    public static readonly Curve Overshoot = Of(t => 1 + (t - 1) * (t - 1) * (2.7f * (t - 1) + 1.7f));

    /// <summary>Rises to 1 half-way and comes back to 0, as a thrown thing does.</summary>
    public static readonly Curve Arc = Of(t => 4 * t * (1 - t));

    /// <summary>Leaps towards 1, then swings about 0 until it comes to rest there.</summary>
    public static readonly Curve Spring = Of(t => MathF.Sin(t * 3 * MathF.PI) * (1 - t) * (1 - t) * 1.4f);

    private readonly (float Time, float Value)[] _keys = [];
    private readonly Func<float, float>? _formula;

    /// <summary>A curve through keys in order of time, flat at each of them.</summary>
    public Curve(params (float Time, float Value)[] keys) => _keys = keys;

    private Curve(Func<float, float> formula) => _formula = formula;

    /// <summary>A curve over 0 to 1 given by a formula.</summary>
    public static Curve Of(Func<float, float> formula) => new(formula);

    public float Evaluate(float time)
    {
        if (_formula != null)
            return _formula(Scalar.Clamp01(time));
        if (_keys.Length == 0)
            return 0;
        for (var i = 1; i < _keys.Length; i++)
        {
            var (from, to) = (_keys[i - 1], _keys[i]);
            if (time < to.Time)
                return Scalar.Lerp(
                    from.Value,
                    to.Value,
                    EaseInOut.Evaluate((time - from.Time) / (to.Time - from.Time))
                );
        }
        return _keys[^1].Value;
    }
}
