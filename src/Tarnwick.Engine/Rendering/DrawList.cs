namespace Tarnwick.Engine;

/// <summary>A mesh to draw; all but its place is read from the renderer.</summary>
public readonly record struct MeshDraw(MeshRenderer Renderer, Matrix4x4 Matrix);

/// <summary>Many copies of one small mesh, each with a place and tint of its own: debris, confetti, coins.</summary>
public readonly record struct MeshCopy(Mesh Mesh, Matrix4x4 Matrix, Color Color);

/// <summary>Neighbouring world quads that are drawn in their own order and sorted by depth as one.</summary>
public readonly record struct QuadGroup(int Start, int Count, Vector3 Center);

/// <summary>All that one frame shows. The host keeps one list and has the world refill it.</summary>
public sealed class DrawList
{
    // How far along the sunlight a thing outside the picture is expected to throw its shadow.
    private const float ShadowThrow = 4;

    private int _groupStart;

    public Camera Camera { get; private set; } = new();
    public Atmosphere Atmosphere { get; private set; } = new();

    /// <summary>The fog's switch as it stood for this frame's camera.</summary>
    public bool HasFog { get; private set; }

    /// <summary>How far the camera sees: nothing shows beyond the end of the fog.</summary>
    public float Reach => HasFog ? Math.Clamp(Atmosphere.FogEnd, 2 * Camera.Near, Camera.Far) : Camera.Far;

    /// <summary>Unscaled seconds, for surfaces that move by themselves.</summary>
    public float Time { get; private set; }

    public List<MeshDraw> Meshes { get; } = [];

    /// <summary>Meshes just outside the picture, whose shadows may fall into it.</summary>
    public List<MeshDraw> UnseenCasters { get; } = [];

    public List<MeshCopy> Copies { get; } = [];
    public List<Quad> WorldQuads { get; } = [];
    public List<QuadGroup> WorldGroups { get; } = [];

    /// <summary>Drawn over the world in this order, in canvas units from the centre.</summary>
    public List<Quad> CanvasQuads { get; } = [];

    /// <summary>Models among the canvas quads, in canvas units, seen along +z without perspective.</summary>
    public List<MeshDraw> CanvasMeshes { get; } = [];

    public void Add(in MeshDraw draw)
    {
        var bounds = draw.Renderer.Mesh.Bounds.Transformed(draw.Matrix);
        var shift = Atmosphere.SunDirection * ShadowThrow;
        var isNear = IsVisible(bounds);
        if (isNear && !IsWhollyBeyondAnEdge(bounds))
            Meshes.Add(draw);
        // What lies only just out of the picture casts as it did when it was drawn.
        else if (
            draw.Renderer.CastsShadow
            && (isNear || IsVisible(bounds.Union(new(bounds.Min + shift, bounds.Max + shift))))
        )
            UnseenCasters.Add(draw);
    }

    /// <summary>Makes one group of the world quads added since the last group ended.</summary>
    public void EndGroup(Vector3 center)
    {
        if (WorldQuads.Count > _groupStart)
            WorldGroups.Add(new QuadGroup(_groupStart, WorldQuads.Count - _groupStart, center));
        _groupStart = WorldQuads.Count;
    }

    // How far the picture's edges lean out, across and up, for each unit of depth.
    private Vector2 Slope => Camera.CanvasSize / 2 / Camera.FocalLength;

    /// <summary>Whether any of a box may lie in the picture and nearer than the end of the fog.</summary>
    public bool IsVisible(Bounds bounds)
    {
        var view = Camera.ToView(bounds.Center);
        var radius = bounds.Size.Length() / 2;
        var slope = Slope;
        return view.Z + radius > Camera.Near
            && view.Length() - radius < Reach
            && IsWithin(view.X, slope.X)
            && IsWithin(view.Y, slope.Y);

        bool IsWithin(float side, float slope) =>
            MathF.Abs(side) - view.Z * slope < radius * MathF.Sqrt(1 + slope * slope);
    }

    /// <summary>
    /// Whether all the corners of a box lie beyond one edge of the picture, or behind the camera, so that none of it can
    /// be seen. The sphere round a long box, such as a piece of track beside or behind the camera, reaches far into the
    /// picture where the box does not.
    /// </summary>
    private bool IsWhollyBeyondAnEdge(Bounds bounds)
    {
        var slope = Slope;
        var beyondAll = Beyond.All;
        for (var corner = 0; corner < 8 && beyondAll != Beyond.None; corner++)
        {
            var view = Camera.ToView(bounds.Corner(corner));
            var beyond = Beyond.None;
            if (view.X < -view.Z * slope.X)
                beyond |= Beyond.Left;
            if (view.X > view.Z * slope.X)
                beyond |= Beyond.Right;
            if (view.Y < -view.Z * slope.Y)
                beyond |= Beyond.Bottom;
            if (view.Y > view.Z * slope.Y)
                beyond |= Beyond.Top;
            if (view.Z < Camera.Near)
                beyond |= Beyond.Near;
            beyondAll &= beyond;
        }
        return beyondAll != Beyond.None;
    }

    internal void Begin(Camera camera, Atmosphere atmosphere, float time)
    {
        (Camera, Atmosphere, HasFog, Time, _groupStart) = (camera, atmosphere, atmosphere.HasFog, time, 0);
        Meshes.Clear();
        UnseenCasters.Clear();
        Copies.Clear();
        WorldQuads.Clear();
        WorldGroups.Clear();
        CanvasQuads.Clear();
        CanvasMeshes.Clear();
    }
}

/// <summary>The edges of the picture, and the near plane, that a point lies beyond.</summary>
[Flags]
file enum Beyond
{
    None = 0,
    Left = 1,
    Right = 2,
    Bottom = 4,
    Top = 8,
    Near = 16,
    All = Left | Right | Bottom | Top | Near,
}
