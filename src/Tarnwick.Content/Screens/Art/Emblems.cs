/*
 * Models the large pictures as meshes in code and turns them into portraits. Each public field
 * pairs a recipe with a viewing angle and a pixel size, and Of wraps the recipe for Icons. The
 * recipes share one convention: the viewer looks from negative z, so details meant to be seen sit
 * at negative z.
 */
namespace Tarnwick.Content;

/// <summary>The large pictures of the logo and of a level's end.</summary>
public static class Emblems
{
    // Partly self-lit, so that they stay bright over a dimmed world.
    private const float Shine = 0.45f;

    public static readonly Portrait WaterGun = Of(BuildWaterGun, (0, -14, 14), 640, 480);
    public static readonly Portrait Cup = Of(BuildCup, (-8, 0, 0), 512, 512);
    public static readonly Portrait DazedFace = Of(BuildDazedFace, 0, 384, 384);

    /// <summary>
    /// The mesh is made inside a lambda, so Of itself builds nothing; Icons decides when to call
    /// it. The recipe goes into a group scaled by 3, which lets the recipes be written in units of
    /// about 1.
    /// </summary>
    private static Portrait Of(Action<MeshBuilder> recipe, Xyz euler, int width, int height) =>
        Icons.Of(() => MeshBuilder.Make(mesh => mesh.Group(0, 0, 3, recipe)), euler, width, height);

    private static void BuildWaterGun(MeshBuilder mesh)
    {
        var (body, trim) = (Palette.Orange.Glowing(Shine), Palette.White.Glowing(Shine));
        var (grip, nozzle) = (Palette.Blue.Glowing(Shine), Palette.Lime.Glowing(Shine));
        // The gun points along positive x. Neighbouring parts overlap so that no gaps show: the
        // barrel ends at 1.45 and the nozzle starts at 1.35. The bands have a radius of 0.4
        // against the tank's 0.36, so they stand out from it.
        mesh.Box(body, 0, (2, 0.66, 0.56), 0.26)
            .Box(trim, (-0.1, 0, -0.27), (1.2, 0.16, 0.08), 0.04)
            .Box(grip, (-0.66, -0.58, 0), (0.46, 0.95, 0.42), 0.16, (0, 0, -16))
            .Tube(trim, [(-0.5, -0.68, 0), (-0.05, -0.66, 0), (0.08, -0.3, 0)], 0.06)
            .Capsule(nozzle, (-0.22, -0.3, 0), (-0.24, -0.47, 0), 0.06)
            .Cylinder(trim, (0.9, 0.02, 0), (1.45, 0.02, 0), 0.19, sides: 20)
            .Cylinder(nozzle, (1.35, 0.02, 0), (1.7, 0.02, 0), 0.22, 0.33, sides: 20)
            .Capsule(grip, (0.45, -0.38, 0), (0.95, -0.38, 0), 0.16)
            .Capsule(Palette.Water.Glowing(Shine), (-0.62, 0.62, 0), (0.22, 0.62, 0), 0.36)
            .Row(2, (0.64, 0, 0), band => band.Cylinder(grip, (-0.59, 0.62, 0), (-0.45, 0.62, 0), 0.4, sides: 20));
    }

    private static void BuildCup(MeshBuilder mesh)
    {
        var (gold, amber) = (Palette.Gold.Glowing(Shine), Palette.Amber.Glowing(Shine));
        // Built upwards from the plinth, whose top is at 0.16 + 0.18 = 0.34, just where the foot
        // begins. Lathe profiles are pairs of radius and height. The stem reaches 0.9, into the
        // bowl that starts at 0.78, and the bowl's last point drops from the rim at 1.95 to 1.5 in
        // the middle, which makes it hollow. The handles' ends lie inside the bowl's wall, so they
        // look attached.
        mesh.Box(Palette.Purple.Glowing(Shine), (0, 0.16, 0), (1.15, 0.36, 0.9), 0.09)
            .Box(Palette.Cream.Glowing(Shine), (0, 0.16, -0.45), (0.6, 0.16, 0.04))
            .Lathe(amber, 0, [(0, 0.34), (0.42, 0.34), (0.38, 0.44), (0.16, 0.54), (0.13, 0.9), (0, 0.9)], sides: 28)
            .Lathe(
                gold,
                0,
                [
                    (0, 0.78),
                    (0.24, 0.82),
                    (0.46, 0.97),
                    (0.62, 1.22),
                    (0.7, 1.55),
                    (0.73, 1.95),
                    (0.64, 1.95),
                    (0, 1.5),
                ],
                sides: 28
            )
            .Ring(Palette.Yellow.Glowing(Shine), (0, 1.95, 0), 0.71, 0.08)
            .Slab(Palette.White.Glowing(0.8f), (0, 1.42, -0.7), Outlines.Star(5, 0.34, 0.17), 0.12, 0.04)
            .Mirrored(side =>
                side.Tube(amber, [(0.66, 1.72, 0), (1.04, 1.76, 0), (1.08, 1.38, 0), (0.5, 1.06, 0)], 0.09)
            );
    }

    /// <summary>
    /// Half a circle of radius 1, turned on the lathe, gives the ball. Eyes and mouth must lie at
    /// about that distance from the centre or they would sink in or float: the point (0.2, 0.3,
    /// -0.96) is 1.02 away. Two crossed strokes make an eye, and the mouth's ends are lower than
    /// its middle, so it frowns.
    /// </summary>
    private static void BuildDazedFace(MeshBuilder mesh) =>
        mesh.Lathe(Palette.Blue.Lighter(0.25f).Glowing(Shine), 0, Outlines.Arc(default, 1, -90, 90, 20), sides: 40)
            .Mirrored(side =>
                side.Capsule(Palette.Ink, (0.2, 0.3, -0.96), (0.52, -0.02, -0.9), 0.06)
                    .Capsule(Palette.Ink, (0.52, 0.3, -0.9), (0.2, -0.02, -0.98), 0.06)
            )
            .Tube(
                Palette.Ink,
                [(-0.3, -0.52, -0.85), (-0.15, -0.4, -0.94), (0.15, -0.4, -0.94), (0.3, -0.52, -0.85)],
                0.06
            )
            .Group((-0.36, 0.66, -0.72), (25, 20, 25), plaster =>
                plaster
                    .Box(Palette.Cream.Glowing(Shine), 0, (0.62, 0.22, 0.1), 0.05)
                    .Box(Palette.Pink, (0, 0, -0.03), (0.2, 0.18, 0.08))
            );
}
