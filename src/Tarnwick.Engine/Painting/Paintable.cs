namespace Tarnwick.Engine;

/// <summary>While enabled, lets brushes wipe a renderer's first material off its second.</summary>
public sealed class Paintable(MeshRenderer renderer) : Component
{
    private PaintLayout? _layout;

    public MeshRenderer Renderer => renderer;

    /// <summary>The side of the mesh that faces the brush, as a unit vector in the mesh's space.</summary>
    public Vector3 Up { get; init; } = Vector3.UnitY;

    /// <summary>The fineness of the mask, in the mesh's units.</summary>
    public float TexelsPerUnit { get; init; } = 24;

    private PaintLayout Layout => _layout ??= PaintLayout.Of(renderer.Mesh, Up, TexelsPerUnit);
    private PaintMask Mask => field ??= new PaintMask(Layout.Width, Layout.Height, Layout.Projection);

    protected override void OnCreated() => renderer.Mask = renderer.Under == null ? null : Mask;

    protected override void OnEnabled() => World.Paintables.Add(this);

    protected override void OnDisabled() => World.Paintables.Remove(this);

    /// <summary>The dirt wiped off the model so far, and all that there was.</summary>
    internal (long Wiped, long Total) Count()
    {
        var (texels, wiped) = (Mask.Texels, 0L);
        foreach (var texel in Layout.TexelsOnModel)
            wiped += PaintMask.Covered - texels[texel];
        return (wiped, Layout.TexelsOnModel.Length * PaintMask.Covered);
    }

    /// <returns>Whether any dirt came off.</returns>
    internal bool Wipe(in Stroke stroke)
    {
        if (renderer.Mask == null)
            return false;
        var toBrush = Layout.TexelToMesh * renderer.Node.Matrix * stroke.WorldToBrush;
        if (!Matrix4x4.Invert(toBrush, out var toTexel))
            return false;
        var mask = Mask;
        var reach = stroke.Bounds.Transformed(toTexel);
        if (reach.Min.Z > 0 || reach.Max.Z < 0)
            return false;

        var (left, right) = (Math.Max(0, (int)reach.Min.X), Math.Min(mask.Width - 1, (int)reach.Max.X));
        var (bottom, top) = (Math.Max(0, (int)reach.Min.Y), Math.Min(mask.Height - 1, (int)reach.Max.Y));
        var hasChanged = false;
        for (var y = bottom; y <= top; y++)
        {
            for (var x = left; x <= right; x++)
            {
                ref var texel = ref mask.Texels[y * mask.Width + x];
                if (texel == 0)
                    continue;
                var wiped = stroke.Apply(texel, Vector3.Transform(new Vector3(x + 0.5f, y + 0.5f, 0), toBrush));
                hasChanged |= wiped != texel;
                texel = wiped;
            }
        }
        if (hasChanged)
            mask.Version++;
        return hasChanged;
    }
}
