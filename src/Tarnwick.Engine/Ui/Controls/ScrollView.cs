namespace Tarnwick.Engine;

/// <summary>
/// A window on a larger content, which the finger drags and flings. The content hangs by its top or left edge from
/// the view's. It runs on unscaled time.
/// </summary>
public class ScrollView(UiRect content, Axis axis) : Control
{
    private const float Friction = 3;
    private const float Stiffness = 14;
    private const float OverdragShare = 0.35f;

    private float _lastOffset;

    public UiRect Content => content;

    /// <summary>How far it is scrolled from the start, in its own units.</summary>
    public float Offset
    {
        get => Vector2.Dot(content.AnchoredPosition, Forward);
        set => content.AnchoredPosition = Forward * value;
    }

    public virtual float MaxOffset => MathF.Max(0, (content.Size - Rect.Size)[(int)axis]);

    internal override bool Drags => true;

    /// <summary>Of the offset, in units a second.</summary>
    protected float Speed { get; set; }

    /// <summary>The offset towards which it is drawn while the finger is off it.</summary>
    protected virtual float RestOffset => Math.Clamp(Offset, 0, MaxOffset);

    private Vector2 Forward => axis == Axis.Horizontal ? -Vector2.UnitX : Vector2.UnitY;

    protected override void OnPressed(Vector2 point) => (Speed, _lastOffset) = (0, Offset);

    protected internal override void OnDragged(Vector2 point, Vector2 delta)
    {
        var give = Offset < 0 || Offset > MaxOffset ? OverdragShare : 1;
        Offset += Vector2.Dot(delta, Forward) * give / Node.WorldScale[(int)axis];
    }

    protected override void OnFrame()
    {
        var seconds = World.Clock.UnscaledDeltaTime;
        if (IsHeld && seconds > 0)
            Speed = Scalar.Lerp(Speed, (Offset - _lastOffset) / seconds, 0.5f);
        else if (!IsHeld)
        {
            Offset += Speed * seconds;
            var gap = RestOffset - Offset;
            Speed *= MathF.Exp(-(gap == 0 ? Friction : 2 * Stiffness) * seconds);
            Offset += MathF.Abs(gap) < 0.5f ? gap : gap * (1 - MathF.Exp(-Stiffness * seconds));
        }
        _lastOffset = Offset;
    }
}
