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
    // prepares every triangle alone. Sent in parts, the solids are drawn while the next part is being prepared. The
    // threads are the slower side, so the first part is small, to set them going early; each flush has a price, so
    // there are only three parts: a quarter, a quarter and a half.
    private static readonly float[] SolidFlushes = [0.25f, 0.5f];

    // Drawn in parts, the ground saves too little on more of the picture than this to pay for the extra draws.
    private const float MostOfThePicture = 0.85f;

    private readonly List<Item> _opaque = [];
    private readonly List<Item> _blended = [];
    private readonly List<(int First, int Count)> _runs = [];

    private View _view;
    private (int Width, int Height) _size;

    /// <param name="width">The picture's width in pixels, and below its height.</param>
    public void Draw(DrawList list, int width, int height)
    {
        Sort(list);
        (_view, _size) = (View.Of(list, shadows.Matrix), (width, height));
        shaders.SetView(_view);

        Rlgl.DisableColorBlend();
        var flush = 0;
        for (var i = 0; i < _opaque.Count; i++)
        {
            DrawMesh(list, _opaque[i].Index);
            if (flush < SolidFlushes.Length && i + 1 >= MathF.Round(SolidFlushes[flush] * _opaque.Count))
            {
                Gl.Flush();
                flush++;
            }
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
        {
            surroundings |= Features.Ground;
            if (surface.Features.HasFlag(Features.Masked))
            {
                DrawGround(surface, surroundings);
                return;
            }
        }
        // Only what fills much of the picture is worth a variant for each place.
        else if (surface.Features != Features.Lit)
            surroundings = AnySurroundings(surface);
        // What casts no shadow is floor: much of the picture, and evenly lit.
        if (surface.Features == Features.Lit && !renderer.CastsShadow)
            painter.DrawSmooth(surface, surroundings, receivesShadow: true);
        else
            painter.Draw(surface, surroundings);
    }

    /// <summary>
    /// Draws mud ground through its mask only around what has been wiped off it, and elsewhere as plain mud, which
    /// looks the same there and costs less over so many pixels.
    /// </summary>
    private void DrawGround(in Surface surface, Features surroundings)
    {
        if (
            WipedPixels(surface.Mask!, surface.Mesh.Bounds, surface.Matrix, _view.ViewProjection, _size)
            is not { } wiped
        )
        {
            painter.Draw(surface, surroundings);
            return;
        }
        var (width, height) = _size;
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(wiped.X, wiped.Y, wiped.Width, wiped.Height);
        painter.Draw(surface, surroundings);
        var covered = surface.Covered();
        ReadOnlySpan<Viewport> around =
        [
            new(0, 0, width, wiped.Y),
            new(0, wiped.Y + wiped.Height, width, height - wiped.Y - wiped.Height),
            new(0, wiped.Y, wiped.X, wiped.Height),
            new(wiped.X + wiped.Width, wiped.Y, width - wiped.X - wiped.Width, wiped.Height),
        ];
        foreach (var rest in around)
        {
            if (rest.Width <= 0 || rest.Height <= 0)
                continue;
            Rlgl.Scissor(rest.X, rest.Y, rest.Width, rest.Height);
            painter.Draw(covered, surroundings, PartsWithin(surface.Mesh.Parts, surface.Matrix, rest));
        }
        Rlgl.DisableScissorTest();
    }

    /// <summary>
    /// The runs of a mesh's indices that take in every part of it that can reach these pixels, or none to draw it all.
    /// A software renderer prepares every vertex that it is sent, even one of a triangle that it then clips away.
    /// </summary>
    private List<(int First, int Count)>? PartsWithin(ReadOnlySpan<MeshPart> parts, in Matrix4x4 matrix, Viewport area)
    {
        if (parts.IsEmpty)
            return null;
        _runs.Clear();
        var toClip = matrix * _view.ViewProjection;
        foreach (var part in parts)
        {
            if (!Reaches(part.Bounds, toClip, area))
                continue;
            if (_runs.Count > 0 && _runs[^1] is var (first, count) && first + count == part.First)
                _runs[^1] = (first, count + part.Count);
            else
                _runs.Add((part.First, part.Count));
        }
        return _runs;
    }

    /// <summary>Whether a box, seen through a matrix from its space to the clip space, may cover any of these pixels.</summary>
    private bool Reaches(Bounds bounds, in Matrix4x4 toClip, Viewport area)
    {
        var picture = new Vector2(_size.Width, _size.Height);
        return Projected(bounds.Min, bounds.Max, toClip, picture) is not { } span
            || Viewport.Covering(span.Low, span.High, 1, Vector2.Zero, picture).Overlaps(area);
    }

    /// <summary>
    /// The span of the picture over which a box lies, seen through a matrix from its space to the clip space; none if
    /// any of it is behind the camera.
    /// </summary>
    private static (Vector2 Low, Vector2 High)? Projected(
        Vector3 min,
        Vector3 max,
        in Matrix4x4 toClip,
        Vector2 picture
    )
    {
        var (lowest, highest) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        var box = new Bounds(min, max);
        for (var corner = 0; corner < 8; corner++)
        {
            var clip = Vector4.Transform(box.Corner(corner), toClip);
            if (clip.W < Camera.Near)
                return null;
            var pixel = (new Vector2(clip.X, clip.Y) / clip.W * 0.5f + new Vector2(0.5f)) * picture;
            (lowest, highest) = (Vector2.Min(lowest, pixel), Vector2.Max(highest, pixel));
        }
        return (lowest, highest);
    }

    /// <summary>
    /// The pixels outside which the mask of a surface reads as whole, or none if that is most of the picture or cannot
    /// be told.
    /// </summary>
    internal static Viewport? WipedPixels(
        PaintMask mask,
        Bounds meshBounds,
        Matrix4x4 meshToWorld,
        Matrix4x4 viewProjection,
        (int Width, int Height) size
    )
    {
        if (mask.Touched is not var (left, bottom, right, top) || !Matrix4x4.Invert(mask.Projection, out var toMesh))
            return null;
        // A sample reads the texels on either side of it, and sampling wraps around the mask's edges.
        var (low, high) = (new Vector2(left - 1, bottom - 1), new Vector2(right + 2, top + 2));
        if (left <= 2 || right >= mask.Width - 3)
            (low.X, high.X) = (-1, mask.Width + 1);
        if (bottom <= 2 || top >= mask.Height - 3)
            (low.Y, high.Y) = (-1, mask.Height + 1);
        var texels = new Vector2(mask.Width, mask.Height);
        (low, high) = (low / texels, high / texels);

        // What lies over those texels, through the whole depth of the mesh.
        var depths = meshBounds.Transformed(mask.Projection);
        var (near, far) = (depths.Min.Z, depths.Max.Z);
        var picture = new Vector2(size.Width, size.Height);
        if (Projected(new(low, near), new(high, far), toMesh * meshToWorld * viewProjection, picture) is not { } span)
            return null;
        // Two pixels more, for a spot shaded at a pixel's centre beside the edge of what it covers.
        var wiped = Viewport.Covering(span.Low, span.High, 2, Vector2.Zero, picture);
        return wiped.Width * wiped.Height > MostOfThePicture * picture.X * picture.Y ? null : wiped;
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
