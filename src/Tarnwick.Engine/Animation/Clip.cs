namespace Tarnwick.Engine;

/// <summary>A value at a phase of a clip, 0 to 1.</summary>
public readonly record struct Key(float Phase, Vector3 Value)
{
    public static implicit operator Key((double Phase, double X, double Y, double Z) key) =>
        new((float)key.Phase, new Vector3((float)key.X, (float)key.Y, (float)key.Z));
}

internal enum Channel
{
    Move,
    Turn,
    Scale,
}

internal sealed record Track(string Joint, Channel Channel, Func<float, Vector3> ValueAt);

/// <summary>
/// The motion of named joints away from their rest poses, by keys <c>(phase, x, y, z)</c> or by a formula of the
/// phase. A clip never changes: each method returns a longer one, and tracks on one joint add up.
/// </summary>
public sealed record Clip(float Length, bool Loops)
{
    internal Track[] Tracks { get; private init; } = [];
    internal (float Phase, string Name)[] Events { get; private init; } = [];

    public static Clip Loop(float seconds) => new(seconds, true);

    public static Clip Once(float seconds) => new(seconds, false);

    public Clip Move(string joint, params Key[] keys) => Move(joint, Through(keys));

    public Clip Move(string joint, Func<float, Vector3> offset) => With(joint, Channel.Move, offset);

    /// <summary>Euler degrees; they are blended as numbers, so 0 to 360 is a whole turn.</summary>
    public Clip Turn(string joint, params Key[] keys) => Turn(joint, Through(keys));

    public Clip Turn(string joint, Func<float, Vector3> euler) => With(joint, Channel.Turn, euler);

    /// <summary>Holds a joint at an angle throughout.</summary>
    public Clip Hold(string joint, float x, float y = 0, float z = 0) => Turn(joint, _ => new Vector3(x, y, z));

    /// <summary>Factors of the rest scale.</summary>
    public Clip Scale(string joint, params Key[] keys) => Scale(joint, Through(keys));

    public Clip Scale(string joint, Func<float, Vector3> factor) => With(joint, Channel.Scale, factor);

    /// <summary>Raises a named event once in each cycle, as the phase passes.</summary>
    public Clip Event(float phase, string name) => this with { Events = [.. Events, (phase, name)] };

    /// <summary>This clip with the tracks and events of another played along, at this one's pace.</summary>
    public Clip And(Clip other) =>
        this with
        {
            Tracks = [.. Tracks, .. other.Tracks],
            Events = [.. Events, .. other.Events],
        };

    private Clip With(string joint, Channel channel, Func<float, Vector3> valueAt) =>
        this with
        {
            Tracks = [.. Tracks, new Track(joint, channel, valueAt)],
        };

    /// <summary>A curve that flows through the keys and never swings past one.</summary>
    private static Func<float, Vector3> Through(Key[] keys)
    {
        var slopes = new Vector3[keys.Length];
        for (var i = 1; i < keys.Length - 1; i++)
        {
            var (before, after) = (Rate(keys[i - 1], keys[i]), Rate(keys[i], keys[i + 1]));
            for (var axis = 0; axis < 3; axis++)
            {
                var product = before[axis] * after[axis];
                slopes[i][axis] = product > 0 ? 2 * product / (before[axis] + after[axis]) : 0;
            }
        }
        return phase =>
        {
            for (var i = 1; i < keys.Length; i++)
            {
                if (phase >= keys[i].Phase)
                    continue;
                var (from, to) = (keys[i - 1], keys[i]);
                var span = to.Phase - from.Phase;
                return Vectors.Hermite(
                    from.Value,
                    slopes[i - 1] * span,
                    to.Value,
                    slopes[i] * span,
                    Scalar.InverseLerp(from.Phase, to.Phase, phase)
                );
            }
            return keys[^1].Value;
        };

        static Vector3 Rate(Key from, Key to) => (to.Value - from.Value) / MathF.Max(to.Phase - from.Phase, 1e-4f);
    }
}
