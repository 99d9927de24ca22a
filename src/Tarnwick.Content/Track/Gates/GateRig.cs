namespace Tarnwick.Content;

/// <summary>A gate's frame as it stands, and the parts and feedbacks that any kind of gate hangs on it.</summary>
public sealed record GateRig(Node Root, Node Body, MeshRenderer Frame, MeshRenderer Pane, float Width)
{
    /// <summary>The z of whatever is written on a gate.</summary>
    public const float Front = -0.3f;

    private const float PaneOpacity = 0.62f;
    private const float FoldTime = 0.09f;

    private static readonly ParticleStyle Shards = Bursts.Chunks with
    {
        Count = 14,
        Size = (0.2, 0.4),
        Area = new Vector3(1.6f, 0.9f, 0),
        Direction = new Vector3(0, 0.6f, 1),
        Speed = (12, 19),
        Spread = 35,
    };

    public void Repaint(Material paint) => (Frame.Material, Pane.Color) = (paint, paint.Color.WithAlpha(PaneOpacity));

    /// <param name="layer">Bullets stop at a target, and fly through a pick-up.</param>
    public List<Collider> Colliders(int layer) => [Root.Trigger(layer, (Width + 0.1, 4, 0.5))];

    public Label Title(Node parent, string text = "") =>
        parent.WorldLabel(text, new(0, GateFrame.TitleY, Front), 0.72f, Width - 0.5f);

    public Label Number(Node parent, float y) => parent.WorldLabel("", new(0, y, Front), 1.4f, Width - 0.9f);

    /// <summary>A bullet's hit on something that it improves.</summary>
    public FeedbackPlayer Hit(Node pulsing, Graphic number, params Feedback[] more) =>
        Root.Feedbacks([
            Fx.Sound(Sounds.Blip),
            Fx.Pulse(pulsing, 0.14f, 0.25f),
            Fx.Squash(Body, 0.03f, 0.25f),
            Fx.ShowThrough(number),
            .. more,
        ]);

    /// <summary>Adds the gate's rule. Its pane bursts if it is chosen, and either way it folds flat behind the runner.</summary>
    public T Finish<T>(T gate)
        where T : Gate
    {
        var gain = Root.Feedbacks(Fx.Sound(Sounds.Gain), Fx.Burst(Bursts.Twinkles, (0, 1.5, 2), scale: 1.4f));
        var loss = Root.Feedbacks(Fx.Sound(Sounds.Loss), Fx.Shake(0.12f));
        gate.m_InteractionFeedback = Root.Feedbacks(
            Fx.Call(() =>
            {
                Pane.Enabled = false;
                gate.World.Particles.Burst(
                    Shards,
                    Root.Position + Vector3.UnitY * 1.5f,
                    Frame.Material.Color.Lighter(0.25f),
                    1
                );
                (Frame.Material == GateFrame.Taking ? loss : gain).Play();
            })
        );
        var fold = Root.Feedbacks(Fx.Fold(Body, FoldTime), Fx.Call(gate.DestroyObj, FoldTime));
        Root.Add(new GivingWay(fold));
        return Root.Add(gate.TouchedByRunner());
    }
}
