namespace Tarnwick.Content;

/// <summary>What the features that stand in the line of fire share: a body that rings when hit and ducks out of the camera's way.</summary>
public sealed class FeatureRig(Node root, Xyz size)
{
    /// <summary>What the bullets that a feature sends on may hit; they keep to the row's range.</summary>
    public static readonly LayerMask InRange = LayerMask.Of(Layers.Target, Layers.RangeWall);

    public Node Body { get; } = root.Child("Body");
    public List<Collider> Colliders { get; } = [root.Trigger(Layers.Target, size)];

    /// <summary>Adds the rule and its feedbacks.</summary>
    public T Finish<T>(T feature, SoundClip hit, params Feedback[] onBreak)
        where T : Features
    {
        feature.m_InteractionFeedback = root.Feedbacks([
            Fx.Sound(hit),
            Fx.Wobble(Body, (4, 0, 3)),
            Fx.Flash(Body, Color.White.WithAlpha(0.25f)),
            .. Body.FindAllInChildren<Label>().Select(Fx.ShowThrough),
        ]);
        if (onBreak.Length > 0)
            feature.m_BreakFeedback = root.Feedbacks([Fx.Hide(Body), .. onBreak]);
        GivingWay.Fold(Body, lead: 1.5f);
        return root.Add(feature);
    }
}
