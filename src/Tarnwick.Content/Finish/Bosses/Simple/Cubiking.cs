/*
 * Builds a boss as a thin stick body with separate jelly meshes hung on its joints, so that single
 * pieces can come away and leave the sticks bare. The Finish callback makes the body, attaches the
 * pieces through Part, then wraps six of them with Shed for the BossController_Blob, each with a
 * percentage, a stagger animation and its own burst. The skull and face are left out of that list.
 * Way supplies the clips and Arena the ship. Fields initialise in written order, so Armed must
 * precede Way, and Arena must precede Finish.
 */
using static Tarnwick.Content.Joints;
using static Tarnwick.Content.Moves;
using static Tarnwick.Content.Palette;

namespace Tarnwick.Content;

/// <summary>A sea raider of jelly cubes on a frame of sticks, aboard his longship. The cubes are shot off him.</summary>
internal static class Cubiking
{
    /// <summary>
    /// Links the overlay state added to the animator with the m_AnimName of each shed piece; both
    /// sides must use this name.
    /// </summary>
    private const string Stagger = "Stagger";

    private static readonly Color Gel = Color.Hex(0x5BE05A);
    private static readonly Color Deck = Color.Hex(0xD9A066);
    /// <summary>
    /// Supplies the green of the body pieces, whose cubes are themselves built in plain white.
    /// </summary>
    private static readonly Material Jelly = new() { Color = Gel, Gloss = 0.9f };

    private static readonly Physique Frame = new(Cream)
    {
        Skin = Cream,
        HeadRadius = 0.25f,
        ChestHeight = 0.85f,
        ChestRadius = 0.14f,
        BellyRadius = 0.12f,
        ArmLength = 0.95f,
        ArmRadius = 0.05f,
        HandRadius = 0.07f,
        LegLength = 0.6f,
        LegRadius = 0.06f,
    };

    /// <summary>
    /// Lays four cubes out two by two: i % 2 picks the column and the whole-number i / 2 the row,
    /// so i = 3 lands at (0.23, 0.21). The spacing of 0.46 by 0.42 is less than the cube size of
    /// 0.48, which makes neighbours overlap and leaves no gap.
    /// </summary>
    private static readonly Lazy<Mesh> Trunk = MeshBuilder.Shared(b =>
        b.Repeat(4, i => b.Cube((i % 2 * 0.46 - 0.23, i / 2 * 0.42 - 0.21, 0), 0.48))
    );
    private static readonly Lazy<Mesh> Limb = MeshBuilder.Shared(b =>
        b.Cube((0, 0.14, 0), 0.3).Cube((0, -0.19, 0), 0.42)
    );
    private static readonly Lazy<Mesh> Boot = MeshBuilder.Shared(b =>
        b.Cube((0, 0.25, 0), 0.26).Cube((0, -0.03, 0.04), 0.36)
    );
    private static readonly Lazy<Mesh> Skull = MeshBuilder.Shared(b => b.Cube(0, 0.68));

    /// <summary>
    /// Keeps its own colours, so it is a separate mesh from the jelly skull. The two braids are
    /// three diamonds each, shrinking from 0.19 to 0.16 to 0.13 as they go down, with the last one
    /// gold.
    /// </summary>
    private static readonly Lazy<Mesh> Face = MeshBuilder.Shared(b =>
        b.Eyes((0.16, 0.06, 0.33), 0.11, Orange)
            .Mouth((0, -0.16, 0.4), 0.14)
            .Box(Orange, (0, -0.27, 0.3), (0.66, 0.36, 0.2))
            .Mirrored(side =>
                side.Repeat(3, i =>
                    side.Box(i == 2 ? Gold : Orange, (0.17, -0.52 - i * 0.14, 0.34), 0.19 - i * 0.03, euler: (0, 0, 45))
                )
            )
    );

    private static readonly Lazy<Mesh> Helmet = MeshBuilder.Shared(b =>
        b.Box(Steel, (0, 0.08, 0), (0.72, 0.28, 0.72), round: 0.1)
            .Box(Gold, (0, -0.04, 0), (0.78, 0.1, 0.78))
            .Mirrored(side =>
                side.Tube(Cream, [(0.33, 0.08, 0), (0.62, 0.14, 0), (0.72, 0.42, 0), (0.62, 0.66, 0)], 0.12, 0.01)
            )
    );

    private static readonly Lazy<Mesh> Axe = MeshBuilder.Shared(b =>
        b.Cylinder(DarkWood, (0, -0.2, 0), (0, 1, 0), 0.045)
            .Slab(
                Steel,
                (0, 0.78, 0),
                Outlines.Symmetric((0.08, 0.08), (0.34, 0.24), (0.42, 0), (0.34, -0.24), (0.08, -0.08)),
                0.08
            )
    );

    /// <summary>
    /// Base style for both the hit burst and the shed bursts, which copy it using with and change
    /// only the copy. The white mesh leaves the colour to the style or tint.
    /// </summary>
    private static readonly ParticleStyle Cubes = BossEffects.Rubble with
    {
        Mesh = MeshBuilder.Shared(b => b.Box(Color.White, 0, 0.7, round: 0)),
    };

    private static readonly Clip Armed = Clip.Loop(1).Arms(0, 52, -25);

    /// <summary>
    /// The intro wobble is multiplied by 1 - t, so it dies away and Base is back at full height
    /// when t reaches 1. In the gait the chest widens as it flattens: at Swing = 1 it is 1.05 wide
    /// and 0.95 high, which reads as wobbling jelly.
    /// </summary>
    private static readonly BossMoves Way = new(
        Intro: BossMoves
            .Roaring(0.5f)
            .Arms(0, 28, 0)
            .Scale(Base, t => new Vector3(1, 1 + 0.05f * Swing(9 * t) * (1 - t), 1)),
        Gait: BossMoves
            .Heavy(Stomp)
            .Arms(0, 24, 10)
            .Scale(Chest, t => new Vector3(1 + 0.05f * Swing(4 * t), 1 - 0.05f * Swing(4 * t), 1)),
        Triumph: Cheer,
        Death: BossMoves.Keeling
    )
    {
        // Adds the arm pose that holds the axe to the plain standing clip.
        Waiting = Standing.And(Armed),
    };

    /// <summary>
    /// Planks are 1.45 deep at steps of 1.6, leaving a seam of 0.15. The sail is seven strips, 2.14
    /// wide at steps of 2.1 so that they overlap. Squaring i - 3 bows it: the middle strip sits at
    /// z 32.4 and the outer two at 33.12.
    /// </summary>
    private static readonly Arena Arena = new(
        Deck,
        DarkWood,
        floor =>
            floor.Repeat(20, i =>
                floor.Patch(i % 2 == 0 ? Deck.Darker(0.1f) : Deck.Lighter(0.08f), (0, 5 + i * 1.6), (14, 1.45))
            ),
        props =>
            props
                .Cylinder(DarkWood, (0, 0, 34), (0, 14.5, 34), 0.45)
                .Cylinder(DarkWood, (-8, 12.5, 33.4), (8, 12.5, 33.4), 0.3)
                .Repeat(7, i =>
                    props.Box(
                        i % 2 == 0 ? Red : Cream,
                        (i * 2.1 - 6.3, 8.2, 32.4 + 0.08 * (i - 3) * (i - 3)),
                        (2.14, 8.4, 0.3)
                    )
                )
                .Mirrored(side =>
                    side.Box(DarkWood, (7.4, 0.8, 20), (0.6, 1.6, 26))
                        .Tube(DarkWood, [(7.4, 1, 31), (8.6, 3, 31), (9, 6, 31), (8, 7, 31), (7.6, 6, 31)], 0.6, 0.25)
                        .Repeat(6, i =>
                            side.Group((6.9, 1.5, 11 + i * 3.3), (0, 50, 0), shield =>
                                shield
                                    .Slab(i % 2 == 0 ? Blue : Gold, 0, Outlines.Polygon(14, 1.1), 0.2)
                                    .Ball(Steel, (0, 0, -0.1), (0.35, 0.35, 0.25))
                            )
                        )
                )
    );

    public static readonly Template Finish = BossStage.Finish(nameof(Cubiking), Arena, stage =>
    {
        (stage.HitSound, stage.Pitch) = (BossSounds.Squelch, 0.85f);
        // Begins and ends at zero, so as an overlay it leaves no lasting tilt on Base.
        var stagger = Clip.Once(0.5f).Turn(Base, (0, 0, 0, 0), (0.3, -14, 18, 6), (1, 0, 0, 0));
        var figure = stage.Body(Frame, 3.7, Way.States(new AnimationState(Stagger, stagger) { IsOverlay = true }));
        // These calls need figure, which the local function Part captures, so they must come after
        // the body is made.
        var trunk = Part(Chest, Trunk, (0, 0.38, 0));
        var skull = Part(Head, Skull, (0, 0.26, 0));
        var (leftArm, rightArm) = (Part(ForearmL, Limb, (0, -0.22, 0)), Part(ForearmR, Limb, (0, -0.22, 0)));
        var (leftBoot, rightBoot) = (Part(ShinL, Boot, (-0.13, -0.13, 0)), Part(ShinR, Boot, (0.13, -0.13, 0)));
        // Face and helmet hang from the skull's node and follow the head. They bypass Part because
        // they must not take the jelly material.
        skull.Node.Model("Face", Face);
        figure[HandR].Model("Axe", Axe, (0, 0, 0.2), (30, 0, -60));
        var helmet = skull.Node.Model("Helmet", Helmet, (0, 0.3, 0));
        // The bodies are listed from the highest percentage to the lowest, 85 down to 12: arms,
        // helmet, trunk, then boots. Keep them descending when adding a piece.
        return new BossController_Blob
        {
            m_Rig = stage.Rig(figure.Animator, [trunk], width: 6.5f, stage.Burst(figure[Chest], Gel, Orange)),
            m_BloodExplosionParticle = Cubes with
            {
                Count = 3,
                Size = (0.4, 0.7),
                Area = new Vector3(0.6f),
                Speed = (5, 10),
            },
            m_Bodies =
            [
                Shed(leftArm, 85, Gel),
                Shed(rightArm, 70, Gel),
                Shed(helmet, 55, Steel),
                Shed(trunk, 38, Gel),
                Shed(leftBoot, 22, Gel),
                Shed(rightBoot, 12, Gel),
            ],
        };

        MeshRenderer Part(string joint, Lazy<Mesh> mesh, Xyz at) =>
            figure[joint].Model("Jelly", mesh, at, material: Jelly);

        // Wraps one renderer as an entry for the controller. The particles and the feedback are
        // both placed at the piece's own node, so the burst comes from the part that is lost; the
        // colour tints it to match, steel for the helmet and gel for the rest.
        BossController_Blob.Bodies Shed(MeshRenderer piece, int percent, Color color) =>
            new()
            {
                m_Piece = piece,
                m_ParticlePos = piece.Node,
                m_Percent = percent,
                m_AnimName = Stagger,
                m_ShedFeedback = piece.Node.Feedbacks(
                    Fx.Sound(Sounds.Splat),
                    Fx.Shake(0.15f),
                    Fx.Burst(Cubes with { Count = 12, Area = new Vector3(0.7f) }, tint: color)
                ),
            };
    });

    /// <summary>
    /// Ties the rounding to the size, so large and small cubes look alike: a 0.48 cube gets a
    /// radius of about 0.067.
    /// </summary>
    private static MeshBuilder Cube(this MeshBuilder b, Xyz at, double size) =>
        b.Box(Color.White, at, size, round: size * 0.14);
}
