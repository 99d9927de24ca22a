namespace Tarnwick.Engine;

/// <summary>Turns a graphic's rectangles into quads, with the pose, tint and clipping in force where it stands.</summary>
public readonly record struct Painter
{
    private readonly DrawList _list;
    private readonly bool _isInWorld;
    private readonly bool _isOnTop;

    internal Painter(DrawList list, bool isInWorld, bool isOnTop) =>
        (_list, _isInWorld, _isOnTop) = (list, isInWorld, isOnTop);

    /// <summary>From the space in which rectangles are given to the world's.</summary>
    public Matrix4x4 Matrix { get; init; }

    internal bool IsBlank => Tint.A <= 0 || ScreenClip is { IsEmpty: true };

    private Color Tint { get; init; } = Color.White;
    private Rect? ScreenClip { get; init; }

    // The renderer cannot clip in the world, so there the quads themselves are cut.
    private UiRect? WorldClip { get; init; }
    private Rect? Cut { get; init; }

    /// <summary>Adds a quad that covers <paramref name="area"/>, or only the part of it that is shown.</summary>
    public void Add(Quad quad, Rect area, Rect? shown = null)
    {
        var part = shown?.Intersect(area) ?? area;
        part = Cut?.Intersect(part) ?? part;
        if (part.IsEmpty)
            return;
        Shape(ref quad, area, part.Min, part.Max);
        Emit(quad);
    }

    /// <summary>
    /// Adds the right triangle of a quad that lies above or below the line between two points, if the first is taken
    /// for the bottom left. In the world it is not clipped.
    /// </summary>
    public void AddTriangle(Quad quad, Rect area, Vector2 from, Vector2 to, bool isUpper)
    {
        Shape(ref quad, area, from, to);
        (isUpper ? ref quad.BottomRight : ref quad.TopLeft) = quad.BottomLeft;
        Emit(quad);
    }

    internal static bool IsInView(DrawList list, Node node, Rect area) =>
        list.IsVisible(new Bounds(area.Min.AsVector3(), area.Max.AsVector3()).Transformed(node.Matrix));

    internal Painter Within(UiGroup group)
    {
        var painter = this with { Tint = Tint.WithAlpha(Tint.A * group.Alpha) };
        if (!group.Clips || group.Node.UiRect is not { } rect)
            return painter;
        return _isInWorld
            ? painter with
            {
                WorldClip = rect,
            }
            : painter with
            {
                ScreenClip = ScreenClip?.Intersect(rect.WorldArea) ?? rect.WorldArea,
            };
    }

    internal void Paint(Graphic graphic)
    {
        var matrix = graphic.Node.Matrix;
        if (graphic.Color.A <= 0 || ScreenClip?.Intersect(graphic.Extent.Transformed(matrix)) is { IsEmpty: true })
            return;
        Rect? cut = null;
        if (WorldClip != null)
        {
            if (!Matrix4x4.Invert(matrix, out var inverse))
                return;
            cut = WorldClip.Area.Transformed(WorldClip.Node.Matrix * inverse);
        }
        graphic.Paint(this with { Matrix = matrix, Tint = Tint * graphic.Tint, Cut = cut });
    }

    // Meshes that follow each other make one entry, so that the parts of a model hide each other by depth.
    internal void Paint(MeshRenderer model)
    {
        var (quads, meshes) = (_list.CanvasQuads, _list.CanvasMeshes);
        var first = new Index(meshes.Count);
        if (quads is [.., { Kind: QuadKind.Meshes } last] && last.Clip == ScreenClip)
        {
            first = last.Meshes.Start;
            quads.RemoveAt(quads.Count - 1);
        }
        meshes.Add(new MeshDraw(model, model.Node.Matrix));
        quads.Add(
            new Quad
            {
                Kind = QuadKind.Meshes,
                Meshes = first..meshes.Count,
                Clip = ScreenClip,
            }
        );
    }

    private void Shape(ref Quad quad, Rect area, Vector2 from, Vector2 to)
    {
        var (low, high) = ((from - area.Min) / area.Size, (to - area.Min) / area.Size);
        var (bottom, top) = (quad.BottomColor * Tint, quad.TopColor * Tint);
        quad.Uv = new Rect(quad.Uv.PointAt(low), quad.Uv.PointAt(high));
        (quad.BottomColor, quad.TopColor) = (Color.Lerp(bottom, top, low.Y), Color.Lerp(bottom, top, high.Y));
        quad.OutlineColor *= Tint;
        var (matrix, half) = (Matrix, (to - from) / 2);
        var center = Vector3.Transform((from + half).AsVector3(), matrix);
        quad.Place(center, matrix.X.AsVector3() * half.X, matrix.Y.AsVector3() * half.Y);
    }

    private void Emit(Quad quad)
    {
        (quad.Clip, quad.IsOnTop) = (ScreenClip, _isOnTop);
        (_isInWorld ? _list.WorldQuads : _list.CanvasQuads).Add(quad);
    }
}
