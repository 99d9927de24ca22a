/*
 * Builds a boss made up of germs that divide. BuildGerm makes both the first germ, placed directly
 * in the stage, and the later ones, through the Child template. Finish gives the first germ a
 * filling material and a clear membrane, then hands it, the template and the parent node for
 * children to BossController_Division. On its first frame each germ is sized from its division
 * factor by SizedByFactor, which also lowers it to the floor.
 */
using static Tarnwick.Content.Joints;
using static Tarnwick.Content.Moves;
using static Tarnwick.Content.Palette;

namespace Tarnwick.Content;

/// <summary>A one-eyed germ in a laboratory dish, with a division sign on its belly.</summary>
internal static class Divider
{
    /// <summary>
    /// Scales the model but not the hitbox, health tag or aim point, whose numbers are chosen to
    /// fit it: the cell is 2.1 tall, which becomes 6.5 beside a hitbox of 6.8. Adjust those by hand
    /// if this changes.
    /// </summary>
    private const float Size = 3.1f;

    private static readonly Color Plasma = Color.Hex(0xFF5FA8);
    private static readonly Color Agar = Color.Hex(0x9BE8E0);

    /// <summary>White, to take each child's colour.</summary>
    private static readonly Lazy<Mesh> Cell = MeshBuilder.Shared(b =>
        b.Ball(Color.White, (0, 1.05, 0), (0.88, 1.05, 0.75))
            .Repeat(11, i =>
                b.Group((0, 1.05, 0), (0, 0, i * 27 - 135), feeler =>
                    feeler
                        .Cylinder(Color.White, (0, 0.8, 0), (0, 1.22, 0), 0.09, 0.05, round: 0)
                        .Ball(Color.White.Darker(0.2f), (0, 1.25, 0), 0.12)
                )
            )
            .Mirrored(side => side.Dome(Color.White.Darker(0.2f), (0.36, 0, 0.25), (0.26, 0.22, 0.36)))
    );

    /// <summary>
    /// Kept apart from the cell's mesh so that a tint on the white cell leaves the eye, the mouth
    /// and the division sign in their own colours.
    /// </summary>
    private static readonly Lazy<Mesh> Face = MeshBuilder.Shared(b =>
        b.Eye((0, 1.52, 0.6), 0.3, Ink, scowl: 0)
            .Mouth((0, 1.05, 0.7), 0.32, teeth: 3)
            .Box(White, (0, 0.58, 0.68), (0.46, 0.09, 0.08), euler: (20, 0, 0))
            .Ball(White, (0, 0.73, 0.7), 0.07)
            .Ball(White, (0, 0.43, 0.6), 0.07)
    );

    private static readonly Material Jelly = new() { Gloss = 0.8f };
    /// <summary>
    /// Copies Jelly's gloss and adds a growing effect over height, from 0 up to the controller's
    /// FullHeight, so the limit is shared with the code that uses it.
    /// </summary>
    private static readonly Material Filling = Jelly with
    {
        Effect = new(EffectKind.Grow, ShaderNames.Height, 0, BossController_Division.FullHeight),
    };
    private static readonly Material Membrane = Jelly with
    {
        Blend = Blend.Transparent,
        Color = Plasma.WithAlpha(0.35f),
    };

    /// <summary>
    /// The first and last scale keys are equal, so the loop joins without a jump. The body is
    /// squashed to 0.82 at the ends of the hop and stretched to 1.08 at 0.3, on the way up.
    /// </summary>
    private static readonly Clip Hopping = Clip.Loop(0.6f)
        .Move(Base, t => Vector3.UnitY * 0.22f * Curve.Arc.Evaluate(t))
        .Scale(Base, (0, 1.14, 0.82, 1.14), (0.3, 0.94, 1.08, 0.94), (0.8, 1, 1, 1), (1, 1.14, 0.82, 1.14));

    /// <summary>
    /// Key times are fractions, so changing Length replays the same hop more slowly at 1.1 or
    /// faster at 0.4. Each germ's animator is given this same array.
    /// </summary>
    private static readonly AnimationState[] States =
    [
        new(AnimatorParameters.Idle, Standing),
        new(BossAnimations.Scream, (Hopping with { Length = 1.1f }).Event(0, BossMoves.Step)),
        new(BossAnimations.Run, Hopping) { SpeedParameter = BossAnimations.RunSpeed },
        new(BossAnimations.Victory, (Hopping with { Length = 0.4f }).Turn(Base, t => new Vector3(0, 0, 12 * Swing(t)))),
        new(BossAnimations.Hit, Clip.Once(0.25f).Turn(Base, (0, 0, 0, 0), (0.3, -8, 0, 0), (1, 0, 0, 0)))
        {
            IsOverlay = true,
        },
    ];

    /// <summary>
    /// BuildGerm runs for each germ made from the template, so each gets its own nodes and
    /// component, while the meshes are shared.
    /// </summary>
    private static readonly Template Child = new("Germ", root => BuildGerm(root));

    /// <summary>
    /// The dish's spots are scattered by sine and cosine with unlike steps, 2.4 and 1.7, so they
    /// look random but come out the same each time. The tubes' liquid tops at 5.5, 6.5 and 7.5, and
    /// clear glass fills the rest up to 9.5.
    /// </summary>
    private static readonly Arena Arena = new(
        TrackDark,
        Teal,
        floor =>
            floor.Group((0, 0, 15), 0, (1, 1, 1.5), dish =>
                dish.Spot(Agar, (0, 0), 7.2)
                    .Ring(Water, 0, 7.2, 0.25)
                    .Repeat(14, i =>
                        dish.Spot(
                            i % 2 == 0 ? Teal.Lighter(0.35f) : Cream,
                            (5.6 * Math.Sin(i * 2.4), 5.4 * Math.Cos(i * 1.7)),
                            0.3 + i % 3 * 0.2,
                            1 + i % 2,
                            12
                        )
                    )
            ),
        props =>
            props
                .Prop((-5.6, 33), 4.4, flask => Flask(flask, Lime))
                .Prop((-8, 24), 1.8, flask => Flask(flask, Orange))
                .Prop((8, 22), 1.5, flask => Flask(flask, Blue))
                .Box(Wood, (5.2, 4, 33), (8, 0.6, 2.4))
                .Box(Wood, (5.2, 0.3, 33), (8, 0.6, 2.4))
                .Repeat(3, i =>
                    props
                        .Capsule(
                            ((Color[])[Purple, Yellow, Red])[i].Glowing(0.3f),
                            (2.9 + i * 2.3, 1.4, 33),
                            (2.9 + i * 2.3, 5.5 + i, 33),
                            0.8
                        )
                        .Cylinder(Ice, (2.9 + i * 2.3, 5.5 + i, 33), (2.9 + i * 2.3, 9.5, 33), 0.82)
                        .Cylinder(Wood, (2.9 + i * 2.3, 9.5, 33), (2.9 + i * 2.3, 10.3, 33), 0.6, 0.72)
                )
    );

    public static readonly Template Finish = BossStage.Finish(nameof(Divider), Arena, stage =>
    {
        var children = stage.Boss.Child("Children");
        // Raised by RunHeight like a running germ, because SizedByFactor takes that height off
        // again; at 0 this one would sink below the floor.
        var first = BuildGerm(children.At("Germ", (0, BossHelpers.RunHeight, 0)));
        first.m_Renderer.Material = Filling;
        // A second copy of the cell over the first, shrunk to 0.99 so that the two surfaces do not
        // coincide and flicker. It shows the outline where the filling has not yet grown.
        var membrane = first.m_Renderer.Node.Model("Membrane", Cell, material: Membrane).Node.Scaled(0.99);
        var rig = stage.Rig(
            stage.Voiced(first.m_BossAnimator),
            [first.m_Renderer],
            width: 0,
            [Fx.Sound(BossSounds.Groan, pitch: 1.6f), Fx.Shake()]
        );

        // Only its children can be hit.
        rig.m_Colliders.Clear();
        rig.m_BossSpawned = stage.Boss.Feedbacks(Fx.Hide(membrane), Fx.Sound(Sounds.Roar, pitch: 1.5f));
        // The first germ's renderer is passed twice, inside the germ and as m_MeshRend, so both
        // lead to the same object. Jelly goes along as the default material because that renderer
        // is now wearing Filling.
        return new BossController_Division
        {
            m_Rig = rig,
            m_CreatePoint = children,
            m_RefChildBoss = Child,
            m_FirstChildBoss = first,
            m_MeshRend = first.m_Renderer,
            m_DefaultMat = Jelly,
            m_DefaultColor = Plasma,
            SourceGradient = new Gradient(Purple, Blue, Lime, Yellow, Orange),
        };
    });

    /// <summary>
    /// Gives each kind of motion its own node: SizedByFactor scales Sized, the spawn pulse acts on
    /// Model, and the clips move Base. Merging two of them would let one overwrite the other.
    /// </summary>
    private static BossChildDivisionScript BuildGerm(Node root)
    {
        var sized = root.Child("Sized");
        var model = sized.At("Model", 0, (0, 180, 0)).Scaled(Size);
        var body = model.Child(Base).Model("Cell", Cell, material: Jelly);
        body.Node.Model("Face", Face);
        // Both hang under Sized, so they shrink with the germ, and both start switched off.
        var (hitbox, tag) = (sized.Hitbox((0, 3.4, 0), (5, 6.8, 3)), sized.HealthTag((0, 8.4, 0), 1.9f));
        (hitbox.Enabled, tag.Node.Active) = (false, false);
        // The model is turned by 180 degrees to face negative z, so -1 puts this point towards the
        // germ's front.
        var middle = sized.At("AimPoint", (0, 3.2, -1));
        // On death the body widens to 1.8 and flattens to 0.6 over SplitDelay, and the splat,
        // burst and shake wait for that same delay, so they strike as the stretch ends.
        var germ = new BossChildDivisionScript
        {
            m_BossAnimator = model.Add(new Animator(States)),
            m_AimPoint = middle,
            m_HealthTag = tag,
            m_Collider = hitbox,
            m_Renderer = body,
            m_BloodExplosionParticle = BossEffects.Drops,
            m_BossSpawned = root.Feedbacks(Fx.Sound(Sounds.Boing), Fx.Pulse(model, 0.3f, 0.5f)),
            m_InteractionFeedback = root.Feedbacks(Fx.Sound(BossSounds.Squelch)),
            m_BossDiedFeedback = root.Feedbacks(
                Fx.Over(BossChildDivisionScript.SplitDelay, t => body.Node.Scaled((1 + 0.8 * t, 1 - 0.4 * t, 1))),
                Fx.Sound(Sounds.Splat, delay: BossChildDivisionScript.SplitDelay),
                Fx.Burst(
                    BossEffects.Drops with
                    {
                        Count = 26,
                        Spread = 120,
                    },
                    middle,
                    Plasma,
                    1.4f,
                    BossChildDivisionScript.SplitDelay
                ),
                Fx.Shake(0.15f, delay: BossChildDivisionScript.SplitDelay)
            ),
        };
        sized.Add(new SizedByFactor(germ));
        return root.Add(germ);
    }

    /// <summary>
    /// The liquid's profile ends at radius 0.55 and height 1, exactly where the glass begins, so
    /// the two meet without a gap. The two balls float above the neck's top at 2.15.
    /// </summary>
    private static void Flask(MeshBuilder b, Color liquid) =>
        b.Lathe(liquid.Glowing(0.3f), 0, [(0, 0), (0.85, 0), (0.95, 0.2), (0.55, 1)])
            .Lathe(Ice, 0, [(0.55, 1), (0.26, 1.55), (0.26, 2.1), (0.34, 2.15), (0, 2.15)])
            .Ball(liquid, (0.05, 2.4, 0), 0.16)
            .Ball(liquid, (-0.15, 2.8, 0), 0.11);

    /// <summary>Makes a germ's share of the health plain to see, and keeps its feet on the floor.</summary>
    private sealed class SizedByFactor(BossChildDivisionScript germ) : Component
    {
        /// <summary>
        /// Waits for the first frame so that a division factor set after the germ is built is the
        /// one read.
        /// </summary>
        protected override void OnFirstFrame()
        {
            // A factor of 8 gives full size, 4 gives 0.54, 1 gives 0.34, and the size never drops
            // below 0.32 for factors from 0 up. A negative factor would give no valid number.
            var size = 0.32f + 0.68f * MathF.Pow(germ.m_DivisionFactor / 8f, 1.6f);
            // The offset is multiplied by the root's scale when placed, so dividing by that scale
            // first makes the drop equal RunHeight exactly. With a root scale of 2, half the
            // height is set and doubled again. The scale must not be zero.
            Node.Scaled(size).LocalPosition = -Vector3.UnitY * BossHelpers.RunHeight / germ.Node.LocalScale.Y;
            // The tag inherits the shrinking, and this gives part of it back, leaving size to the
            // power 0.6: a germ at 0.54 keeps a tag at 0.69, still readable.
            germ.m_HealthTag.Node.LocalScale /= MathF.Pow(size, 0.4f);
        }
    }
}
