namespace Tarnwick.Desktop;

/// <summary>
/// A sample of each kind of surface in the game. A driver finishes compiling a shader only when it is drawn with, so
/// drawing these at start-up spares the stall in play. A kind that is missing here merely stalls once.
/// </summary>
internal static class Swatches
{
    private const string Amount = "_Amount";

    private static readonly Mesh Triangle = new(new Vertex[3], [0, 1, 2]);
    private static readonly Texture Weave = Texture.Paint(4, 4, _ => Color.White, repeats: true);
    private static readonly Material Lit = Material.Default;
    private static readonly Material Unlit = new() { Shading = Shading.Unlit };
    private static readonly Material Mud = new() { Shading = Shading.Mud };
    private static readonly Material Patterned = new() { Pattern = Weave };

    public static List<MeshCopy> Copies => [new(Triangle, Matrix4x4.Identity, Color.White)];

    public static Portrait Portrait => new(() => Triangle, 6, 6) { Material = Patterned };

    /// <summary>Each with the surroundings that it is drawn in.</summary>
    public static IEnumerable<(Surface Surface, Features Surroundings)> All()
    {
        Material[] materials =
        [
            Lit,
            Patterned,
            Lit with
            {
                Texture = Weave,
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
        yield return (Over(Mud, Patterned), Features.Ground | Features.Shadowed);
        yield return (Over(Mud, Patterned), Features.Ground | Features.Shadowed | Features.Fogged);
        yield return (Over(Lit, Patterned), Features.Shadowed | Features.Fogged);
        yield return (Over(Patterned, Patterned), Features.Shadowed | Features.Fogged);
    }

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
