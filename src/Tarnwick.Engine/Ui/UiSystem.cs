namespace Tarnwick.Engine;

/// <summary>A world's canvases: it lays them out, draws those on the screen and finds what the finger touches.</summary>
public sealed class UiSystem
{
    private readonly World _world;
    private readonly List<Canvas> _canvases = [];

    internal UiSystem(World world)
    {
        _world = world;
        Pointer = new Pointer(this, world);
    }

    internal Pointer Pointer { get; }
    internal TriggerSweep Triggers { get; } = new();
    internal bool HidesWorld => TopOpaque >= 0;

    private int TopOpaque => _canvases.FindLastIndex(static canvas => canvas is { IsOpaque: true, IsInWorld: false });

    /// <summary>The top-most control at a point of the screen: the one a press there would go to.</summary>
    public Control? ControlAt(Vector2 point)
    {
        for (var i = _canvases.Count - 1; i >= 0; i--)
        {
            if (!_canvases[i].IsInWorld && ControlAt(_canvases[i].Node, point) is { } control)
                return control;
        }
        return null;
    }

    /// <summary>A point of the screen at which a press would work a control now; null if it is off, hidden or covered.</summary>
    public Vector2? Reach(Control control)
    {
        if (!control.IsRunning || !control.Interactable)
            return null;
        var area = control.Rect.WorldArea.Intersect(Rect.Centered(Vector2.Zero, Camera.CanvasSize));
        ReadOnlySpan<float> shares = [0.5f, 0.3f, 0.7f, 0.1f, 0.9f];
        foreach (var y in area.IsEmpty ? [] : shares)
        {
            foreach (var x in shares)
            {
                if (ControlAt(area.PointAt(new Vector2(x, y))) == control)
                    return area.PointAt(new Vector2(x, y));
            }
        }
        return null;
    }

    /// <summary>Where a node of the UI or of the world shows, in canvas units from the centre.</summary>
    public Vector2 CanvasPoint(Node node) =>
        node.IsOnScreen ? node.Position.AsVector2() : _world.Camera.ToCanvas(node.Position);

    internal void Add(Canvas canvas)
    {
        var index = _canvases.Count;
        while (index > 0 && _canvases[index - 1].Order > canvas.Order)
            index--;
        _canvases.Insert(index, canvas);
    }

    internal void Remove(Canvas canvas) => _canvases.Remove(canvas);

    /// <summary>Lays out whatever the frame has changed, and reports the triggers that have met.</summary>
    internal void Settle()
    {
        foreach (var canvas in _canvases)
            UiRect.Arrange(canvas.Node);
        Triggers.Run(_world);
    }

    internal void Draw(DrawList list)
    {
        for (var i = Math.Max(TopOpaque, 0); i < _canvases.Count; i++)
        {
            if (!_canvases[i].IsInWorld)
                _canvases[i].Paint(list);
        }
    }

    private static Control? ControlAt(Node node, Vector2 point)
    {
        if (node.UiGroup is { IsRunning: true } group)
        {
            if (!group.TakesFinger || (group.Clips && node.UiRect?.Contains(point) == false))
                return null;
        }
        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (node.Children[i] is { Active: true, OwnCanvas: null } child && ControlAt(child, point) is { } above)
                return above;
        }
        return node.Find<Control>() is { IsRunning: true, Blocks: true } own && own.Rect.Contains(point) ? own : null;
    }
}
