namespace Tarnwick.Desktop;

/// <summary>
/// A sample of each kind of surface in the game. A driver finishes compiling a shader only when it is drawn with, so
/// drawing these at start-up spares the stall in play. A kind that is missing here merely stalls once.
/// </summary>
internal static class Swatches
{
    private const string Amount = "_Amount";

    // A software renderer compiles apart for a picture's sides that are a power of two.
    private static readonly (int Width, int Height)[] Sizes = [(4, 4), (4, 6), (6, 4), (6, 6)];

    private static readonly Mesh Triangle = new(new Vertex[3], [0, 1, 2]);
    private static readonly Material Lit = Material.Default;
    private static readonly Material Unlit = new() { Shading = Shading.Unlit };
    private static readonly Material Mud = new() { Shading = Shading.Mud };
    private static readonly Material Patterned = new() { Pattern = Blank(6, 6, repeats: true) };
    private static readonly Material Tiled = new() { Pattern = Blank(4, 4, repeats: true) };

    public static List<MeshCopy> Copies => [new(Triangle, Matrix4x4.Identity, Color.White)];

    public static IEnumerable<Portrait> Portraits =>
        Sizes.Select(size => new Portrait(() => Triangle, size.Width, size.Height) { Material = Patterned });

    /// <summary>Each with the surroundings that it is drawn in.</summary>
    public static IEnumerable<(Surface Surface, Features Surroundings)> All()
    {
        Material[] materials =
        [
            Lit,
            Patterned,
            Lit with
            {
                Texture = Tiled.Pattern,
            },
            Lit with
            {
                Blend = Blend.Transparent,
            },
            Lit with
            {
                Blend = Blend.Transparent,
                IsTwoSided = true,
            },
            Unlit,
            Unlit with
            {
                Blend = Blend.Transparent,
            },
            Unlit with
            {
                Blend = Blend.Transparent,
                IsTwoSided = true,
            },
            Halfway(Lit, EffectKind.Fill),
            Halfway(Lit, EffectKind.Grow),
            Halfway(Lit, EffectKind.Dissolve),
            Halfway(Lit, EffectKind.Band),
            Halfway(Unlit, EffectKind.Fill),
            Halfway(Unlit with { Blend = Blend.Transparent }, EffectKind.Band),
        ];
        foreach (var surface in materials.Select(Plain).Append(Over(Mud, Lit)))
            yield return (surface, WorldPass.AnySurroundings(surface));
        yield return (Plain(Lit), Features.None);
        yield return (Plain(Patterned), Features.None);
        yield return (Plain(Lit), Features.Shadowed);
        yield return (Plain(Lit), Features.Fogged);
        yield return (Over(Mud, Tiled), Features.Ground | Features.Shadowed);
        yield return (Over(Mud, Tiled), Features.Ground | Features.Shadowed | Features.Fogged);
        yield return (Over(Mud, Patterned), Features.Shadowed | Features.Fogged);
        yield return (Over(Lit, Patterned), Features.Shadowed | Features.Fogged);
        yield return (Over(Patterned, Patterned), Features.Shadowed | Features.Fogged);
    }

    /// <summary>A quad of each kind, too small to be seen.</summary>
    public static IEnumerable<Quad> Quads()
    {
        yield return new Quad { Kind = QuadKind.Box };
        yield return new Quad { Kind = QuadKind.Image };
        foreach (var picture in Sizes.Select(size => Blank(size.Width, size.Height)))
        {
            yield return new Quad { Kind = QuadKind.Image, Picture = picture };
            yield return new Quad { Kind = QuadKind.Field, Picture = picture };
        }
    }

    private static Texture Blank(int width, int height, bool repeats = false) =>
        Texture.Paint(width, height, _ => Color.White, repeats);

    private static Surface Plain(Material material) => new(Triangle, material, Matrix4x4.Identity);

    private static Material Halfway(Material material, EffectKind kind) =>
        material with
        {
            Effect = new(kind, Amount) { Initial = 0.5f },
        };

    private static Surface Over(Material dirt, Material skin)
    {
        var renderer = new MeshRenderer(Triangle, dirt)
        {
            Under = skin,
            Mask = new PaintMask(5, 5, Matrix4x4.Identity),
        };
        return new Surface(new MeshDraw(renderer, Matrix4x4.Identity));
    }
}
