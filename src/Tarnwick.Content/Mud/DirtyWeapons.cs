/*
 * Turns a weapon's data into the template of its dirty form. Ordinary and Legendary both call Lay
 * for the rig and its trigger, build an item with the feedbacks from Leap, and pass it to Finish,
 * which adds the id, pose and praise before the rig wires the rest. MudItems uses Ordinary only
 * for a weapon without an m_DirtyPrefab.
 */
namespace Tarnwick.Content;

/// <summary>The dirty form of any weapon of the <see cref="Arsenal"/>.</summary>
public static class DirtyWeapons
{
    private const float LeapTime = 0.4f;

    private static readonly Material Lit = new() { Color = Palette.Gold, Gloss = 0.8f };
    private static readonly Material Dim = new() { Color = Palette.Gunmetal };
    private static readonly Lazy<Mesh> StarMesh = MeshBuilder.Shared(b =>
        b.Slab(Color.White.Glowing(0.4f), 0, Outlines.Star(5, 0.28, 0.145), 0.1)
    );
    private static readonly Template Star = new("Star", root =>
        root.Add(new MeshRenderer(StarMesh.Value, Dim) { CastsShadow = false })
    );

    private static readonly string[] Praises = ["Shiny!", "Spotless!", "Sparkling!", "Like new!", "Squeaky clean!"];

    private static readonly Template Praise = new("Praise", root =>
        root.Add(new CleanedTextUI { m_StringList = Praises, m_Text = RisingWords.Add(root, TextStyles.Title) })
    );

    /// <summary>An ordinary weapon, whose level and stars the tuning lists under its remote id.</summary>
    public static Template Ordinary(WeaponData weapon) => new(weapon.m_RemoteId, root =>
        {
            var rig = Lay(root, weapon);
            var item = new DirtyWeapon
            {
                m_Mesh = rig.Mesh,
                m_WeaponData = weapon,
                m_AddWeaponFeedbacks = Leap(root, rig),
                m_StarPrefab = Star,
                m_ActiveStarMat = Lit,
                m_StarPointList = rig.AddStarPoints(),
            };
            Finish(root, rig, item);
        });

    public static Template Legendary(WeaponData weapon) => new(weapon.m_RemoteId, root =>
        {
            var rig = Lay(root, weapon);
            Finish(
                root,
                rig,
                new DirtyLegendaryWeapon
                {
                    m_Mesh = rig.Mesh,
                    m_WeaponData = weapon,
                    m_AddWeaponFeedbacks = Leap(root, rig),
                }
            );
            // Must follow Finish: Mark looks the item up on the root, where Finish puts it, and
            // replaces the green that Finish gives it with purple.
            DirtyLegends.Mark(root, rig, "LEGENDARY");
        });

    // It lies aslant on its side, which is the outline it is known by.
    private static DirtyRig Lay(Node root, WeaponData weapon)
    {
        var design = Arsenal.Get(weapon.m_Id);
        // The scale is the smallest of 2, the room on the plate and the limit on thickness. A
        // model lying 1 wide, 0.2 thick and 0.8 long gets 1.75, from the width of 1.75.
        var rig = new DirtyRig(root, design.Mesh, (0, 52, 90), isLong: true, maxScale: 2);
        // The rig's constructor sets a plain gleam under the dirt, so the weapon's own material
        // has to be set after it.
        rig.Renderer.Under = design.Material;

        var target = root.Add(new BoxCollider { IsTrigger = true, Center = new(0, DirtyRig.Height, 0) });
        (target.Size, root.Layer) = (rig.Size, Layers.Dirty);
        return rig;
    }

    private static void Finish(Node root, DirtyRig rig, DirtyRowWeapon item)
    {
        item.m_Id = item.m_WeaponData.m_RemoteId;
        item.m_StartRotation = Arsenal.Get(item.m_WeaponData.m_Id).Ammo.Handling.Pose;
        (item.m_CleanedUI, item.m_CleanUIPoint) = (Praise, root.At("PraisePoint", (0, 2.2, 1.4)));
        // Unlike the coins and cards, no step here shrinks the Holder, since the mesh is still
        // needed for the leap.
        rig.Finish(item, hasBadge: item is DirtyWeapon, rig.Rise(1.9f, 0.35f), Fx.Pulse(rig.Holder, 0.25f, 0.35f));
    }

    // By now the row has put the mesh under its place, if it had one free; otherwise it just fades from the plate.
    private static FeedbackPlayer Leap(Node root, DirtyRig rig)
    {
        // Read while the template is built, before anything rescales the mesh. The parent is
        // checked at each step: from a size of 1.5, a mesh still under the Holder is at 0.75 when
        // t is 0.5.
        var size = rig.Mesh.LocalScale.X;
        return root.Feedbacks(
            new MoveFeedback(null, Vector3.Zero, LeapTime) { Hop = 1, Ease = Curve.EaseInOut },
            new TurnFeedback(null, Vector3.Zero, LeapTime),
            Fx.Over(LeapTime, t =>
                rig.Mesh.Scaled(float.Lerp(size, rig.Mesh.Parent == rig.Holder ? 0 : WeaponTemplates.RowScale, t))
            ),
            Fx.Sound(Sounds.Whoosh)
        );
    }
}
