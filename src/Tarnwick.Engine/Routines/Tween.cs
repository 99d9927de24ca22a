/*
 * Over is the iterator that does the timing; the others only wrap it with a Lerp from a captured
 * start value. Nothing is applied until the routine first runs.
 */
namespace Tarnwick.Engine;

/// <summary>Changes over time, as routines: <c>Run(Tween.Move(…))</c> or <c>yield return Wait.For(Tween.Move(…))</c>.</summary>
public static class Tween
{
    /// <summary>Hands <paramref name="apply"/> the progress every frame: 0 at once, and exactly 1 last.</summary>
    public static IEnumerable<Wait> Over(float seconds, Action<float> apply, Curve? ease = null, bool unscaled = false)
    {
        var clock = World.Current.Clock;
        ease ??= Curve.Linear;
        // The delta is added on resuming, so it is the new frame's: 0.05 s at 0.02 s a frame gives
        // 0, 0.4, 0.8, then 1. With zero or negative seconds only the final 1 is applied.
        for (var time = 0f; time < seconds; time += unscaled ? clock.UnscaledDeltaTime : clock.DeltaTime)
        {
            apply(ease.Evaluate(time / seconds));
            yield return Wait.Frame;
        }
        apply(ease.Evaluate(1));
    }

    public static IEnumerable<Wait> Move(Node node, Vector3 to, float seconds, Curve? ease = null)
    {
        // Read when Move is called, not when the routine first runs, so a tween made early still
        // starts from the position of that moment.
        var from = node.Position;
        return Over(seconds, t => node.Position = Vector3.Lerp(from, to, t), ease);
    }

    public static IEnumerable<Wait> MoveLocal(Node node, Vector3 to, float seconds, Curve? ease = null)
    {
        var from = node.LocalPosition;
        return Over(seconds, t => node.LocalPosition = Vector3.Lerp(from, to, t), ease);
    }

    public static IEnumerable<Wait> Scale(Node node, Vector3 to, float seconds, Curve? ease = null)
    {
        var from = node.LocalScale;
        return Over(seconds, t => node.LocalScale = Vector3.Lerp(from, to, t), ease);
    }
}
