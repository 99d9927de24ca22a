namespace Tarnwick.Engine;

/// <summary>A value between two ends, shown by how far a fill stretches. It only shows, until it is made interactable.</summary>
public sealed class Slider : Control
{
    private readonly UiRect _fill;
    private readonly Axis _axis;
    private float _value;

    /// <param name="fill">Stretched over the value's share of its parent, and hidden at none.</param>
    public Slider(UiRect fill, Axis axis = Axis.Horizontal)
    {
        (_fill, _axis, Interactable) = (fill, axis, false);
        Show();
    }

    public event Action<float>? ValueChanged;

    public float Min
    {
        get;
        set
        {
            field = value;
            Show();
        }
    }

    public float Max
    {
        get;
        set
        {
            field = value;
            Show();
        }
    } = 1;

    public float Value
    {
        get => MathF.Max(Min, MathF.Min(_value, Max));
        set
        {
            var before = Value;
            _value = float.IsNaN(value) ? Min : MathF.Max(Min, MathF.Min(value, Max));
            Show();
            if (Value != before)
                ValueChanged?.Invoke(Value);
        }
    }

    /// <summary>The value as 0 to 1.</summary>
    public float Share => Scalar.InverseLerp(Min, Max, Value);

    internal override bool Blocks => Interactable;
    internal override bool Drags => true;

    protected override void OnPressed(Vector2 point) => OnDragged(point, default);

    protected internal override void OnDragged(Vector2 point, Vector2 delta)
    {
        var track = (_fill.Node.Parent?.UiRect ?? Rect).WorldArea;
        Value = Scalar.Lerp(Min, Max, ((point - track.Min) / track.Size)[(int)_axis]);
    }

    private void Show()
    {
        _fill.Anchors = new Rect(Vector2.Zero, Vector2.One.WithElement((int)_axis, Share));
        _fill.Node.Active = Share > 0;
    }
}
