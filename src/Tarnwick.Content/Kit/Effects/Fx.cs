namespace Tarnwick.Content;

/// <summary>Feedback steps in the house style: <c>root.Feedbacks(Fx.Sound(Sounds.Hit), Fx.Squash(body))</c>.</summary>
public static class Fx
{
    /// <summary>A sound, never at quite the same pitch twice.</summary>
    public static Feedback Sound(
        SoundClip clip,
        float volume = 1,
        float pitch = 1,
        float delay = 0,
        float variety = 0.07f
    ) =>
        new TarnwickFeedbackSound
        {
            Sfx = clip,
            MinVolume = volume,
            MaxVolume = volume,
            MinPitch = pitch * (1 - variety),
            MaxPitch = pitch * (1 + variety),
            Delay = delay,
        };

    /// <summary>Particles at a node, turned as it is.</summary>
    public static Feedback Burst(ParticleStyle style, Node at, Color? tint = null, float scale = 1, float delay = 0) =>
        new BurstFeedback(style, at)
        {
            Tint = tint ?? Color.White,
            Scale = scale,
            Delay = delay,
        };

    /// <summary>Particles at an offset from where the feedback is played.</summary>
    public static Feedback Burst(
        ParticleStyle style,
        Xyz offset = default,
        Color? tint = null,
        float scale = 1,
        float delay = 0
    ) =>
        new BurstFeedback(style)
        {
            Offset = offset,
            Tint = tint ?? Color.White,
            Scale = scale,
            Delay = delay,
        };

    /// <summary>Flattens and springs back.</summary>
    public static Feedback Squash(Node target, float amount = 0.15f, float seconds = 0.3f, float delay = 0) =>
        new JoltFeedback(target, seconds) { Squash = new Vector3(amount, -amount, amount), Delay = delay };

    /// <summary>Swells and springs back.</summary>
    public static Feedback Pulse(Node target, float amount = 0.2f, float seconds = 0.3f, float delay = 0) =>
        new JoltFeedback(target, seconds) { Squash = new Vector3(amount), Delay = delay };

    /// <summary>Rocks by Euler degrees and settles.</summary>
    public static Feedback Wobble(Node target, Xyz degrees, float seconds = 0.35f, float delay = 0) =>
        new JoltFeedback(target, seconds) { Wobble = degrees, Delay = delay };

    /// <summary>Is knocked aside and comes back.</summary>
    public static Feedback Kick(Node target, Xyz offset, float seconds = 0.25f, float delay = 0) =>
        new JoltFeedback(target, seconds) { Kick = offset, Delay = delay };

    /// <summary>Grows from nothing to its size, with a little overshoot.</summary>
    public static Feedback PopIn(Node target, float seconds = 0.3f, float delay = 0) =>
        new ResizeFeedback(target, 0, 1, seconds) { Ease = Curve.Overshoot, Delay = delay };

    public static Feedback ShrinkAway(Node target, float seconds = 0.2f, float delay = 0) =>
        new ResizeFeedback(target, 1, 0, seconds) { Ease = Curve.EaseIn, Delay = delay };

    /// <summary>Takes a node's size, as a multiple of one, along a curve.</summary>
    public static Feedback Size(Node target, Curve size, float seconds) =>
        new TarnwickFeedbackScale
        {
            AnimateScaleTarget = target,
            AnimateScaleDuration = seconds,
            AnimateScaleX = size,
            AnimateScaleY = size,
            AnimateScaleZ = size,
            RemapCurveZero = 0,
            RemapCurveOne = 1,
        };

    /// <summary>Moves a node on from wherever it is, and hides it there.</summary>
    public static Feedback Leave(Node target, Xyz by, float seconds, Curve? ease = null) =>
        new TarnwickFeedbackPosition
        {
            AnimatePositionTargets = [target],
            Mode = TarnwickFeedbackPosition.Modes.ToDestination,
            Space = TarnwickFeedbackPosition.Spaces.Local,
            DestinationPosition = by,
            AnimatePositionDuration = seconds,
            AnimatePositionCurve = ease ?? Curve.Linear,
            SetInactiveOnFinish = true,
        };

    /// <summary>Leaves a copy of a template in the level, at an offset from where the feedback is played.</summary>
    public static Feedback Spawn(Template template, Xyz offset = default) =>
        new TarnwickFeedbackInstantiateObject
        {
            m_Template = template,
            PositionMode = TarnwickFeedbackInstantiateObject.PositionModes.Script,
            VfxPositionOffset = offset,
        };

    /// <summary>Folds down, and is hidden before it is flat: a mesh of no height would speckle the ground.</summary>
    public static Feedback Fold(Node target, float seconds) =>
        Over(seconds, t => target.Scaled((1, 1 - 0.7 * t, 1)).Active &= t < 1);

    /// <summary>Keeps a number in front of the sparks and smoke of the hit that has changed it.</summary>
    public static Feedback ShowThrough(Graphic target) => Over(0.45f, t => target.IsOnTop = t < 1);

    /// <summary>Blinks every model that is under the node by now.</summary>
    public static Feedback Flash(Node target, Color? color = null, float seconds = 0.15f) =>
        new FlashFeedback(
            target.FindAllInChildren<MeshRenderer>(includeInactive: true),
            color ?? Color.White.WithAlpha(0.45f),
            seconds
        );

    /// <summary>Shakes the picture by so many world units.</summary>
    public static Feedback Shake(float strength = 0.2f, float seconds = 0.3f, float delay = 0) =>
        new ShakeFeedback(strength, seconds) { Delay = delay };

    public static Feedback Show(Node target, float delay = 0) => new ActivateFeedback(target, true) { Delay = delay };

    public static Feedback Hide(Node target, float delay = 0) => new ActivateFeedback(target, false) { Delay = delay };

    public static Feedback Call(Action action, float delay = 0) => new CallFeedback(action) { Delay = delay };

    /// <summary>Any other change over time.</summary>
    public static Feedback Over(float seconds, Action<float> apply, Curve? ease = null, float delay = 0) =>
        new TweenFeedback(seconds, apply) { Ease = ease ?? Curve.Linear, Delay = delay };
}
