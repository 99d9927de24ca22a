/*
 * Builds the treasure chest that ends a boss fight and the display that shows the weapon won.
 * BossStage calls Build first, keeps the returned script to play the opening and glides its prize
 * camera to the script's chest camera. It calls Prize only after the boss's recipe has run,
 * because the recipe may have put another node in PrizeHolder.
 */
using static Tarnwick.Content.Palette;

namespace Tarnwick.Content;

/// <summary>The treasure chest behind a boss, and the weapon that hovers over it.</summary>
internal static class RewardCase
{
    /// <summary>
    /// The coins lie in rows of four, by integer division: coin 10 is in column 2 of row 2, at x =
    /// 0.32, y = 2.66, z = 0.2. The middle row is shifted by 0.1, and the remainder of i * 37 gives
    /// each coin a different roll.
    /// </summary>
    private static readonly Lazy<Mesh> Chest = MeshBuilder.Shared(b =>
        b.Cylinder(White, 0, (0, 0.35, 0), 2.9)
            .Cylinder(Purple, (0, 0.35, 0), (0, 0.6, 0), 2.5)
            .Box(Wood, (0, 1.4, 0), (3.3, 1.6, 2.1), round: 0.15)
            .Box(Gold, (0, 2.1, 0), (3.45, 0.24, 2.25))
            .Mirrored(side => side.Box(Gold, (1.15, 1.38, 0), (0.36, 1.6, 2.22)))
            .Dome(Amber.Glowing(0.4f), (0, 2.2, 0), (1.45, 0.45, 0.9))
            .Repeat(11, i =>
                b.Group(
                    (i % 4 * 0.66 - 1 + i / 4 % 2 * 0.1, 2.42 + i / 4 * 0.12, i / 4 * 0.4 - 0.6),
                    (-28, 0, i * 37 % 50 - 25),
                    coin =>
                        coin.Cylinder(
                            (i % 2 == 0 ? Gold : Yellow).Glowing(0.5f),
                            0,
                            (0, 0.1, 0),
                            0.33,
                            round: 0,
                            sides: 9
                        )
                )
            )
    );

    // About its hinge.
    private static readonly Lazy<Mesh> Lid = MeshBuilder.Shared(b =>
        b.Side(Wood, (0, 0, -1.05), Outlines.Arc((0, 0), 1.05, 0, 180, 8), 3.3)
            .Mirrored(side => side.Side(Gold, (1.15, 0, -1.05), Outlines.Arc((0, 0), 1.13, 0, 180, 8), 0.36))
            .Box(Gold, (0, -0.05, -2.17), (0.6, 0.75, 0.2))
            .Ball(Ink, (0, -0.1, -2.26), (0.1, 0.16, 0.05))
    );

    /// <summary>
    /// One recipe per weapon, in the order of Arsenal.All and named by the design's key.
    /// </summary>
    private static readonly Template[] Prizes =
    [
        .. Arsenal.All.Select(design => new Template(design.Key, root =>
            root.Model("Model", design.Mesh, 0, WeaponDesign.IconEuler, design.Material)
        )),
    ];

    public static CaseScript Build(Node parent)
    {
        var root = parent.Child("Case").Hidden();
        var chest = root.Model("Chest", Chest).Node;
        // The lid's mesh reaches from z = 0 towards the front, so its node sits on the top back
        // edge of the wooden box (1.4 + 1.6 / 2 = 2.2 high, 2.1 / 2 = 1.05 back) and turning the
        // node swings it open.
        var lid = chest.Model("Lid", Lid, (0, 2.2, 1.05)).Node;
        var mouth = root.At("Mouth", (0, 2.6, 0));
        // The squash comes first, the lid follows at 0.2 s and the bursts at 0.3 s, when there is
        // a gap for them to come out of.
        var opening = new FeedbackPlayer(
            new TurnFeedback(lid, new Vector3(110, 0, 0), 0.45f) { Ease = Curve.Overshoot, Delay = 0.2f },
            Fx.Squash(chest),
            Fx.Sound(Sounds.Coins, delay: 0.2f),
            Fx.Sound(Sounds.Sparkle, delay: 0.2f),
            Fx.Burst(BossEffects.Coins with { Area = new Vector3(0.6f), Speed = (9, 14) }, mouth, delay: 0.3f),
            Fx.Burst(Bursts.Twinkles, mouth, scale: 2, delay: 0.3f),
            Fx.Burst(Bursts.Confetti, mouth, scale: 0.8f, delay: 0.3f)
        )
        {
            // It opens once, whoever asks.
            Cooldown = float.MaxValue,
        };
        // The tilt and field of view equal those of BossStage's cameras, because the glide to this
        // place changes only the position.
        return root.Add(
            new CaseScript
            {
                m_ChestCam = root.At("ChestCamera", (0, 6.4, -15), (10.5, 0, 0))
                    .Add(new VirtualCamera { FieldOfView = 50 }),
                m_CaseOpenFeedback = root.Add(opening),
            }
        );
    }

    public static SoloFinishWeaponShowScript Prize(Node holder, VirtualCamera camera)
    {
        var display = holder.At("Prize", (0, 6.3, -1)).Scaled(2.6);
        display.Add(new Bobber(new Vector3(0, 0.2f, 0), 2));
        display.Add(new ParticleEmitter(Bursts.Twinkles with { Speed = (2, 4) }, 8));
        return display.Add(new SoloFinishWeaponShowScript { m_WeaponCam = camera, m_WeaponMeshList = Prizes });
    }
}
