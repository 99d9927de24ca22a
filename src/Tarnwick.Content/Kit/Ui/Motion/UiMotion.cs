namespace Tarnwick.Content;

/// <summary>The ways in which the interface moves by itself. All of them go on through a pause.</summary>
public static class UiMotion
{
    /// <summary>Grows from nothing, with a little overshoot, whenever it is shown.</summary>
    public static Node PoppingIn(this Node node, float delay = 0, float seconds = 0.32f) =>
        node.Entering(delay, seconds, t => node.LocalScale = new Vector3(t > 0 ? Curve.Overshoot.Evaluate(t) : 0));

    public static Node FadingIn(this Node node, float delay = 0, float seconds = 0.2f)
    {
        var group = node.Find<UiGroup>() ?? node.Add(new UiGroup());
        return node.Entering(delay, seconds, t => group.Alpha = t);
    }

    /// <summary>Comes to its place from an offset whenever it is shown.</summary>
    public static Node SlidingIn(this Node node, Xy from, float delay = 0, float seconds = 0.35f)
    {
        var rect = node.Get<UiRect>();
        var rest = rect.AnchoredPosition;
        return node.Entering(delay, seconds, t =>
            rect.AnchoredPosition = rest + from.Value * (1 - Curve.Overshoot.Evaluate(t))
        );
    }

    public static Node Pulsing(this Node node, float amount = 0.05f, float period = 1.1f) =>
        node.Looping(period, t => node.LocalScale = new Vector3(1 + amount * Wave(t)));

    public static Node Spinning(this Node node, float period) =>
        node.Looping(period, t => node.LocalEuler = new Vector3(0, 0, -360 * t));

    public static Node Rocking(this Node node, float degrees = 6, float period = 1.6f) =>
        node.Looping(period, t => node.LocalEuler = new Vector3(0, 0, degrees * Wave(t)));

    /// <summary>Swings to either side of its place.</summary>
    public static Node Swaying(this Node node, Xy reach, float period = 1.8f)
    {
        var rect = node.Get<UiRect>();
        var rest = rect.AnchoredPosition;
        return node.Looping(period, t => rect.AnchoredPosition = rest + reach.Value * Wave(t));
    }

    /// <summary>Is there only while a condition holds, which its parent asks every frame.</summary>
    public static Node ShownWhile(this Node node, Func<bool> condition)
    {
        node.Parent?.Add(new Motion(_ => node.Active = condition()));
        return node;
    }

    /// <summary>Hands <paramref name="apply"/> a progress from 0 to 1, over and over.</summary>
    public static Node Looping(this Node node, float period, Action<float> apply) =>
        node.Add(new Motion(time => apply(time / period % 1))).Node;

    /// <summary>Hands <paramref name="apply"/> a progress from 0 to 1, once each time the node is shown.</summary>
    public static Node Entering(this Node node, float delay, float seconds, Action<float> apply) =>
        node.Add(new Motion(time => apply(Scalar.InverseLerp(delay, delay + seconds, time)), delay + seconds)).Node;

    private static float Wave(float t) => MathF.Sin(t * MathF.Tau);

    /// <summary>Reports the unscaled seconds since it was enabled, until they have passed a limit.</summary>
    private sealed class Motion(Action<float> apply, float limit = float.PositiveInfinity) : Component
    {
        private float _time;

        protected override void OnEnabled() => apply(_time = 0);

        protected override void OnAnimate()
        {
            if (_time < limit)
                apply(_time += World.Clock.UnscaledDeltaTime);
        }
    }
}
