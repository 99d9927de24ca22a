namespace Tarnwick.Desktop;

/// <summary>A mesh in its place with its materials resolved: all that is needed to draw it once.</summary>
internal readonly struct Surface
{
    public Surface(Mesh mesh, Material material, Matrix4x4 matrix)
    {
        (Mesh, Top, Skin, Matrix) = (mesh, material, material, matrix);
        (TopColor, SkinColor) = (material.Color, material.Color);
        TextureTransform = new Vector4(1, 1, 0, 0);
        if (material.Effect is { } effect)
            EffectAmount = Scalar.InverseLerp(effect.From, effect.To, effect.Initial);
    }

    public Surface(in MeshDraw draw)
    {
        var renderer = draw.Renderer;
        (Mesh, Top, Mask, Matrix) = (renderer.Mesh, renderer.Material, renderer.Mask, draw.Matrix);
        Skin = Mask != null && renderer.Under is { } under ? under : Top;
        TopColor = renderer.Color;
        SkinColor = ReferenceEquals(Skin, Top) ? TopColor : SkinColorOf(renderer, Skin);
        TextureTransform = new Vector4(renderer.TextureScale, renderer.TextureOffset.X, renderer.TextureOffset.Y);
        (Flash, EffectAmount) = (renderer.Flash, renderer.EffectAmount);
    }

    public Mesh Mesh { get; }
    public Matrix4x4 Matrix { get; }

    /// <summary>The first slot, which decides blending, order and effect.</summary>
    public Material Top { get; }

    /// <summary>What shows where the mask is wiped; without a mask, the first slot again.</summary>
    public Material Skin { get; }

    public PaintMask? Mask { get; }
    public Color TopColor { get; }
    public Color SkinColor { get; }
    public Color Flash { get; }
    public Vector4 TextureTransform { get; }
    public float EffectAmount { get; }

    /// <summary>An old skin, rather than plain mud, lies over the new one.</summary>
    public bool IsWorn => Mask != null && Top.Shading != Shading.Mud;

    public bool IsBlended => Top.Blend != Blend.Opaque;

    /// <summary>
    /// Drawn where the mask is still whole around every spot, as it is far from where anything has been wiped.
    /// </summary>
    public Surface Covered() => this with { IsCovered = true };

    private bool IsCovered { get; init; }

    // Under a mask that nothing has been wiped off, the mud covers all and looks as it does with no mask: the
    // plainer variant draws it the same, and reads neither mask nor skin.
    private bool IsSkinHidden => IsCovered || Mask is { IsWhole: true };

    /// <summary>The features that cut pieces out of it, and so out of its shadow.</summary>
    public Features Cuts => Effect & (Features.Dissolve | Features.Grow);

    public Features Features =>
        Effect
        | If(Skin.Shading != Shading.Unlit || Mask != null, Features.Lit)
        | If(Top.Shading == Shading.Mud || Mask != null, Features.Mud)
        | If(Mask != null && !IsSkinHidden, Features.Masked)
        | If(IsWorn, Features.Worn)
        | If(IsWorn && Top.Pattern != null, Features.WornPattern)
        | If(Skin.Texture != null && !IsSkinHidden, Features.Textured)
        | If(Skin.Pattern != null && !IsSkinHidden, Features.Patterned)
        | If(IsBlended, Features.Blended)
        | If(Top.IsTwoSided || Cuts != Features.None, Features.TwoSided);

    // An effect that changes nothing at its present amount is left out, and the plain variant drawn.
    private Features Effect =>
        Top.Effect?.Kind switch
        {
            EffectKind.Fill => Features.Fill,
            EffectKind.Dissolve when EffectAmount > 0 => Features.Dissolve,
            EffectKind.Grow when EffectAmount < 1 => Features.Grow,
            EffectKind.Band => Features.Band,
            _ => Features.None,
        };

    private static Features If(bool condition, Features features) => condition ? features : Features.None;

    // A colour set on the renderer under a name that both slots share belongs to the first.
    private static Color SkinColorOf(MeshRenderer renderer, Material skin) =>
        skin.ColorProperty == renderer.Material.ColorProperty
            ? skin.Color
            : renderer.Properties.GetColor(skin.ColorProperty, skin.Color);
}
