namespace Tarnwick.Engine;

/// <summary>Something flat in its node's rectangle. Its canvas draws it; with none, it stands in the world by itself.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Multiplies all its colours, outline included: the state of a button, on top of its own look.</summary>
    public Color Tint { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>By itself in the world, shows through whatever stands before it.</summary>
    public bool IsOnTop { get; set; }

    /// <summary>What it draws on, in its node's space.</summary>
    public virtual Rect Extent => Area;

    /// <summary>Its node's rectangle; a point if the node has none.</summary>
    protected Rect Area => Node.UiRect?.Area ?? default;

    protected internal abstract void Paint(in Painter painter);

    protected override void OnDraw(DrawList list)
    {
        if (Node.Canvas != null || !Painter.IsInView(list, Node, Extent))
            return;
        new Painter(list, isInWorld: true, IsOnTop).Paint(this);
        list.EndGroup(Node.Position);
    }
}
