using System.Runtime.InteropServices;

namespace Tarnwick.Desktop;

/// <summary>Draws the world: solid things near to far, then see-through things far to near. The sky is left clear.</summary>
internal sealed class WorldPass(ShaderLibrary shaders, MeshPainter painter, QuadBatch quads, ShadowMap shadows)
{
    // Mud on a flat mesh wider than this is laid out in the world, so that neighbouring pieces of ground join up.
    private const float GroundWidth = 5;

    // In canvas units: the most that a mesh lit at its vertices may span, and that span's square per triangle.
    private const float SmallSpan = 420;
    private const float SmallTriangleArea = 560;

    private const Features CopyFeatures = Features.Lit | Features.Blended | Features.Fogged;

    // A software renderer sets its threads drawing only when what it was sent is flushed, and until then this thread
    // prepares every triangle alone. Sent in parts, the solids are drawn while the next part is being prepared.
    private const int SolidParts = 3;

    private readonly List<Item> _opaque = [];
    private readonly List<Item> _blended = [];

    public void Draw(DrawList list)
    {
        Sort(list);
        shaders.SetView(View.Of(list, shadows.Matrix));

        Rlgl.DisableColorBlend();
        var part = Math.Max(1, (_opaque.Count + SolidParts - 1) / SolidParts);
        for (var i = 0; i < _opaque.Count; i++)
        {
            DrawMesh(list, _opaque[i].Index);
            if ((i + 1) % part == 0)
                Gl.Flush();
        }

        Rlgl.EnableColorBlend();
        painter.DrawCopies(list.Copies, ShaderFile.Surface, CopyFeatures);

        Rlgl.DisableDepthMask();
        foreach (var item in _blended)
        {
            if (item.IsQuadGroup)
                AddQuads(list, item.Index, onTop: false);
            else
                DrawMesh(list, item.Index);
        }
        quads.Flush();

        Rlgl.DisableDepthTest();
        foreach (var item in _blended)
        {
            if (item.IsQuadGroup)
                AddQuads(list, item.Index, onTop: true);
        }
        quads.Flush();
    }

    /// <summary>The surroundings whose variant draws a surface rightly wherever it stands.</summary>
    public static Features AnySurroundings(in Surface surface) =>
        surface.Features.HasFlag(Features.Lit) ? Features.Shadowed | Features.Fogged : Features.Fogged;

    /// <summary>Draws a swatch in the state that <see cref="Draw"/> would, as a floor lit at its vertices if asked.</summary>
    public void Rehearse(in Surface surface, Features surroundings, bool isFloor = false)
    {
        Rlgl.EnableColorBlend();
        painter.DrawCopies(Swatches.Copies, ShaderFile.Surface, CopyFeatures);
        if (surface.IsBlended)
            Rlgl.DisableDepthMask();
        else
            Rlgl.DisableColorBlend();
        if (isFloor)
            painter.DrawSmooth(surface, surroundings, receivesShadow: true);
        else
            painter.Draw(surface, surroundings);
    }

    private void Sort(DrawList list)
    {
        _opaque.Clear();
        _blended.Clear();
        var eye = list.Camera.Position;
        for (var i = 0; i < list.Meshes.Count; i++)
        {
            var surface = new Surface(list.Meshes[i]);
            var bounds = surface.Mesh.Bounds.Transformed(surface.Matrix);
            // Solids go by their far corner, which puts the ground after whatever stands on it.
            if (!surface.IsBlended)
                _opaque.Add(new Item(surface.Top.Order, FarthestDistance(eye, bounds), i));
            else
                _blended.Add(new Item(surface.Top.Order, -list.Camera.ToView(bounds.Center).Z, i));
        }
        for (var i = 0; i < list.WorldGroups.Count; i++)
        {
            var depth = list.Camera.ToView(list.WorldGroups[i].Center).Z;
            _blended.Add(new Item(Material.DefaultOrder, -depth, i, IsQuadGroup: true));
        }
        _opaque.Sort();
        _blended.Sort();
    }

    private static float FarthestDistance(Vector3 eye, Bounds bounds) =>
        (Vector3.Abs(bounds.Center - eye) + bounds.Size / 2).Length();

    private static bool IsSmall(Mesh mesh, Bounds bounds, Camera camera)
    {
        var span = bounds.Size.Length() * camera.FocalLength / MathF.Max(camera.ToView(bounds.Center).Z, Camera.Near);
        return span < SmallSpan && span * span < SmallTriangleArea * mesh.TriangleCount;
    }

    private void DrawMesh(DrawList list, int index)
    {
        quads.Flush();
        var renderer = list.Meshes[index].Renderer;
        var surface = new Surface(list.Meshes[index]);
        var bounds = surface.Mesh.Bounds.Transformed(surface.Matrix);
        if (surface.Features == Features.Lit && (renderer.IsBackdrop || IsSmall(surface.Mesh, bounds, list.Camera)))
        {
            painter.DrawSmooth(surface, Features.None, receivesShadow: !renderer.IsBackdrop);
            return;
        }

        var surroundings = Features.None;
        if (surface.Features.HasFlag(Features.Lit) && shadows.Covers(bounds))
            surroundings |= Features.Shadowed;
        if (list.HasFog && FarthestDistance(list.Camera.Position, bounds) > list.Atmosphere.FogStart)
            surroundings |= Features.Fogged;
        if (surface.Features.HasFlag(Features.Mud) && bounds.Size.X > MathF.Max(GroundWidth, 3 * bounds.Size.Y))
            surroundings |= Features.Ground;
        // Only what fills much of the picture is worth a variant for each place.
        else if (surface.Features != Features.Lit)
            surroundings = AnySurroundings(surface);
        // What casts no shadow is floor: much of the picture, and evenly lit.
        if (surface.Features == Features.Lit && !renderer.CastsShadow)
            painter.DrawSmooth(surface, surroundings, receivesShadow: true);
        else
            painter.Draw(surface, surroundings);
    }

    private void AddQuads(DrawList list, int groupIndex, bool onTop)
    {
        var group = list.WorldGroups[groupIndex];
        foreach (ref readonly var quad in CollectionsMarshal.AsSpan(list.WorldQuads).Slice(group.Start, group.Count))
        {
            if (quad.IsOnTop == onTop)
                quads.Add(quad, Features.Fogged);
        }
    }

    private readonly record struct Item(int Order, float Rank, int Index, bool IsQuadGroup = false) : IComparable<Item>
    {
        public int CompareTo(Item other) =>
            (Order, Rank, IsQuadGroup, Index).CompareTo((other.Order, other.Rank, other.IsQuadGroup, other.Index));
    }
}
