/*
 * Builds the two kinds of tower, which differ in their rule component, rubble colour and paints.
 * Of does the shared work: it lays out a socket and hole, nests the pile in a squeezed and a
 * sinking node, and calls the given factory once those nodes exist. It then sets the hat's
 * placeholder and passes the tower to rig.Finish with effects that hide the pile and bring the hat
 * down.
 */
namespace Tarnwick.Content;

/// <summary>The piles of discs that sink by one at every hit.</summary>
public static class Towers
{
    private const float Radius = 1.1f;

    // The rules sink a tower by two units a hit; squeezed like this, a tower of a dozen discs still fits the picture.
    private const float Squeeze = 0.14f;

    /// <summary>
    /// Shades each disc darkest at its top and bottom edges. The cube keeps the shade narrow: 0.38
    /// at the edge, about 0.05 a quarter of the way in, none in the middle.
    /// </summary>
    private static readonly Texture Disc = Texture.Paint(
        4,
        32,
        uv => Color.White.Darker(0.38f * MathF.Pow(1 - MathF.Abs(uv.Y * 2 - 1), 3)),
        repeats: true
    );
    /// <summary>
    /// Paint reads Disc, and static fields are set in the order written, so Paints and Gilt must
    /// stay below it.
    /// </summary>
    private static readonly Material[] Paints =
    [
        .. new[] { Palette.Teal, Palette.Pink, Palette.Orange, Palette.Lime }.Select(Paint),
    ];
    private static readonly Material Gilt = Paint(Palette.Gold);
    /// <summary>
    /// White, so that the material alone gives the colour, and two units high, the distance of one
    /// hit.
    /// </summary>
    private static readonly Lazy<Mesh> Pile = MeshBuilder.Shared(b =>
        b.Lathe(Color.White, 0, [(Radius, 0), (Radius, 2), (0, 2)])
    );
    private static readonly Lazy<Mesh> Socket = MeshBuilder.Shared(b =>
        b.Ring(Palette.Gunmetal, (0, 0.05, 0), Radius + 0.1, 0.17)
    );

    private static readonly Lazy<Mesh> Hole = MeshBuilder.Shared(b =>
        b.Cylinder(Palette.Ink, 0, (0, 0.03, 0), Radius, round: 0)
    );

    private static readonly Lazy<Mesh> Lid = MeshBuilder.Shared(b =>
        b.Cylinder(Palette.White, (0, -0.1, 0), (0, 0.06, 0), Radius + 0.12)
            .Flat(Palette.Gold, (0, 0.07, 0), Outlines.Star(5, 0.75, 0.38), 0.05)
    );

    public static readonly Template Plain = Of("Tower", Palette.Teal, (rig, pile, sinking) => new TowerObstacle
        {
            m_Colliders = rig.Colliders,
            m_Container = rig.Body,
            m_ScaledMesh = pile.Node,
            m_Cylinder = pile,
            m_MeshContainer = sinking,
            m_TowerMaterialList = Paints,
        });

    public static readonly Template Golden = Of("TowerIncremental", Palette.Gold, (rig, pile, sinking) =>
        new TowerIncrementalObstacle
        {
            m_Colliders = rig.Colliders,
            m_Container = rig.Body,
            m_ScaledMesh = pile.Node,
            m_Cylinder = pile,
            m_MeshContainer = sinking,
        }
    );

    private static Material Paint(Color color) =>
        new()
        {
            Color = color,
            Texture = Disc,
            Gloss = 0.5f,
        };

    private static Template Of(string name, Color rubble, Func<ObstacleRig, MeshRenderer, Node, BaseTower> rule) =>
        new(name, root =>
        {
            var rig = new ObstacleRig(root, (2.3, 3, 2.7)) { Rubble = [rubble, Palette.White] };
            rig.Body.Add(
                new FakeHole
                {
                    m_Hole = rig.Body.Model("Hole", Hole).Node,
                    m_FrameObjects = [rig.Body.Model("Socket", Socket).Node],
                }
            );
            rig.Struck = root.Child("Tower");
            // Only this node flattens. Below it distances stay in the rules' units: a drop of 2 is
            // seen as 0.28, and twelve discs, 24 units, stand 3.36 high.
            var squeezed = rig.Struck.Child("Squeezed").Scaled((1, Squeeze, 1));
            var sinking = squeezed.Child("Sinking");
            var pile = sinking.Model("Pile", Pile, material: Gilt);
            // The inverse scale, about 7.14, cancels the squeeze so that whatever the hat holds
            // keeps its shape. The hat's own position is still measured in squeezed units.
            var hat = sinking.Child("Hat").Scaled((1, 1 / Squeeze, 1));
            var lid = hat.Model("Lid", Lid).Node;

            var tower = rule(rig, pile, sinking);
            tower.m_HatPlaceholder = hat;
            // The effect reads m_HitCounter while it plays, not now. If twelve hits have lowered
            // Sinking by 24, moving the hat up to 24 within it sets the hat back at the tower's
            // foot.
            rig.Finish(
                tower,
                rig.Number(1.05f),
                Fx.Hide(pile.Node),
                Fx.Hide(lid),
                Fx.Over(0.4f, t =>
                    hat.LocalPosition = Vector3.Lerp(hat.LocalPosition, Vector3.UnitY * 2 * tower.m_HitCounter, t)
                )
            );
        });
}
