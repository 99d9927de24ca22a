namespace Tarnwick.Desktop;

/// <summary>Where a quad is drawn: in the world, behind things or on top, or on the canvas, under a model or over all.</summary>
internal enum QuadPlace
{
    World,
    OnTop,
    UnderModel,
    OverAll,
}

/// <summary>
/// A sample of each kind of surface that the game draws, in each place where it draws it. A driver finishes compiling
/// a shader only when it is drawn with, so drawing these at start-up spares the stall in play. A kind that is missing
/// here merely stalls once.
/// </summary>
internal static class Swatches
{
    private const string Amount = "_Amount";

    private static readonly Mesh Triangle = new(new Vertex[3], [0, 1, 2]);
    private static readonly Material Lit = Material.Default;
    private static readonly Material Unlit = new() { Shading = Shading.Unlit };
    private static readonly Material Mud = new() { Shading = Shading.Mud };

    // A software renderer compiles apart for a picture's sides that are a power of two: 4 is one, 6 is not.
    private static readonly Material Patterned = new() { Pattern = Blank(6, 6, repeats: true) };
    private static readonly Material Tiled = new() { Pattern = Blank(4, 4, repeats: true) };
    private static readonly Texture Square = Blank(4, 4);
    private static readonly Texture Tall = Blank(4, 6);
    private static readonly Texture Wide = Blank(6, 4);
    private static readonly Texture Odd = Blank(6, 6);

    public static List<MeshCopy> Copies => [new(Triangle, Matrix4x4.Identity, Color.White)];

    /// <summary>A plain one first. Their sides are half those of the pictures that they are drawn into.</summary>
    public static IEnumerable<Portrait> Portraits =>
        [
            new(() => Triangle, 6, 6) { Material = Lit },
            new(() => Triangle, 4, 4) { Material = Patterned },
            new(() => Triangle, 6, 4) { Material = Patterned },
        ];

    /// <summary>What a floor, lit at its vertices, is drawn in.</summary>
    public static Surface Floor => Plain(Lit);

    public static Features[] FloorSurroundings =>
        [Features.None, Features.Shadowed, Features.Fogged, Features.Shadowed | Features.Fogged];

    /// <summary>Each with the surroundings that it is drawn in; the plainest first.</summary>
    public static IEnumerable<(Surface Surface, Features Surroundings)> All()
    {
        Material[] materials =
        [
            Lit,
            Patterned,
            Lit with
            {
                Pattern = Tiled.Pattern,
            },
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
            Mud,
            Halfway(Lit, EffectKind.Fill),
            Halfway(Lit, EffectKind.Grow),
            Halfway(Lit, EffectKind.Dissolve),
            Halfway(Lit, EffectKind.Band),
            Halfway(Unlit, EffectKind.Fill),
            Halfway(Unlit, EffectKind.Dissolve),
            Halfway(Unlit with { Blend = Blend.Transparent }, EffectKind.Band),
        ];
        foreach (var surface in materials.Select(Plain).Append(Over(Mud, Lit)).Append(Over(Mud, Patterned)))
            yield return (surface, WorldPass.AnySurroundings(surface));
        yield return (Plain(Lit), Features.None);
        yield return (Plain(Patterned), Features.None);
        yield return (Plain(Lit), Features.Shadowed);
        yield return (Plain(Lit), Features.Fogged);
        foreach (var fog in (Features[])[Features.None, Features.Fogged])
        {
            yield return (Over(Mud, Lit), Features.Ground | Features.Shadowed | fog);
            yield return (Over(Mud, Tiled), Features.Ground | Features.Shadowed | fog);
        }
        yield return (Over(Lit, Patterned), Features.Ground | Features.Shadowed);

        // Dirt that nothing has been wiped off yet is drawn as if it had no mask.
        foreach (var fog in (Features[])[Features.None, Features.Fogged])
            yield return (Plain(Mud), Features.Ground | Features.Shadowed | fog);
        yield return (Over(Lit, Patterned, isWhole: true), Features.Ground | Features.Shadowed);
    }

    /// <summary>A quad of each kind, too small to be seen, with each place where the game draws it.</summary>
    public static IEnumerable<(Quad Quad, QuadPlace Place)> Quads()
    {
        var box = new Quad { Kind = QuadKind.Box };
        foreach (var place in Enum.GetValues<QuadPlace>())
            yield return (box, place);
        var plain = new Quad { Kind = QuadKind.Image };
        yield return (plain, QuadPlace.UnderModel);
        yield return (plain, QuadPlace.OverAll);

        // Letters come in the shape of the font's picture, and images in the shapes of theirs.
        (QuadKind Kind, Texture Picture, QuadPlace[] Places)[] pictured =
        [
            (QuadKind.Field, Odd, [QuadPlace.World, QuadPlace.UnderModel, QuadPlace.OverAll]),
            (QuadKind.Field, Tall, Enum.GetValues<QuadPlace>()),
            (QuadKind.Field, Square, [QuadPlace.UnderModel, QuadPlace.OverAll]),
            (QuadKind.Image, Odd, [QuadPlace.UnderModel, QuadPlace.OverAll]),
            (QuadKind.Image, Wide, [QuadPlace.OverAll]),
            (QuadKind.Image, Square, [QuadPlace.World, QuadPlace.UnderModel, QuadPlace.OverAll]),
        ];
        foreach (var (kind, picture, places) in pictured)
        {
            foreach (var place in places)
                yield return (new Quad { Kind = kind, Picture = picture }, place);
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

    /// <param name="isWhole">Whether the mask is still untouched, rather than wiped in places.</param>
    private static Surface Over(Material dirt, Material skin, bool isWhole = false)
    {
        var mask = new PaintMask(5, 5, Matrix4x4.Identity);
        if (!isWhole)
            mask.Texels[0] = 0;
        var renderer = new MeshRenderer(Triangle, dirt) { Under = skin, Mask = mask };
        return new Surface(new MeshDraw(renderer, Matrix4x4.Identity));
    }
}
