/*
 * Holds the templates of the bomb, the cannon and the mortar. Each starts with a FeatureRig, which
 * gives the body and the colliders, hangs its models on that body, and ends with Finish, which
 * takes the script and its sounds. The bomb is built on its own, while Gun makes both guns and
 * Shot their balls, with one flag to tell a lobbed shot from a straight one. Gun is called while
 * the static fields are being set, so the mount and tube meshes must stay above the two guns.
 */
using static Tarnwick.Content.Palette;

namespace Tarnwick.Content;

/// <summary>The features that store up the row's damage and let it loose on something else.</summary>
public static class Artillery
{
    /// <summary>
    /// Turns only the mortar's muzzle, and so the line of the shot. The pot's own lean of 10 is
    /// part of its mesh.
    /// </summary>
    private const float MortarPitch = -28;

    /// <summary>
    /// Runs from the free end to the cap, where the last point, at 2.3, lies inside the metal. The
    /// mesh, the flame's start and the flame's path all use it, so they stay together when it
    /// changes.
    /// </summary>
    private static readonly Xyz[] FusePath = [(0.85, 2.95, 0), (0.45, 3.05, 0), (0.1, 2.8, 0), (0, 2.3, 0)];

    /// <summary>
    /// White, because the colour comes from the Iron material and from the script's start and end
    /// colours; a coloured mesh could tint them.
    /// </summary>
    private static readonly Lazy<Mesh> BombShell = MeshBuilder.Shared(b => b.Ball(White, (0, 1.1, 0), 1.1));

    /// <summary>
    /// A model of its own, so the shell can change colour while the cap stays gold.
    /// </summary>
    private static readonly Lazy<Mesh> BombCap = MeshBuilder.Shared(b =>
        b.Cylinder(Gold, (0, 2.05, 0), (0, 2.42, 0), 0.38).Ring(Yellow, (0, 1.85, 0), 0.78, 0.07)
    );

    private static readonly Lazy<Mesh> Fuse = MeshBuilder.Shared(b => b.Tube(Wood.Lighter(0.2f), FusePath, 0.1));

    private static readonly Material Iron = new() { Color = Gunmetal, Gloss = 0.8f };

    /// <summary>
    /// Works along x, the way the fuse runs from 0.85 at its free end to 0 at the cap.
    /// BurntDissolve is the script's own constant, so a change there reaches this material too.
    /// </summary>
    private static readonly Material Burning = new()
    {
        Effect = new(EffectKind.Grow, ShaderNames.DissolveAmount, BombFeatureScript.BurntDissolve, 0)
        {
            Initial = 0,
            Direction = Vector3.UnitX,
            Color = Orange,
        },
    };

    /// <summary>A dashed circle of radius 1.</summary>
    private static readonly Lazy<Mesh> BlastMark = MeshBuilder.Shared(b =>
        b.Around(24, (0, 1, 0), dash => dash.Sheet(Orange.Glowing(0.5f), (0, 0.03, 1), (0.16, 0.04)))
    );

    private static readonly Lazy<Mesh> Carriage = MeshBuilder.Shared(b =>
        b.Box(Wood, (0, 0.5, -0.1), (1.3, 0.5, 1.9))
            .Mirrored(side =>
                side.Ring(DarkWood, (0.95, 0.72, 0.2), 0.58, 0.15, (0, 0, 90))
                    .Cylinder(Gold, (0.6, 0.72, 0.2), (1.18, 0.72, 0.2), 0.17)
                    .Group((0.95, 0.72, 0.2), wheel =>
                        wheel.Around(3, (1, 0, 0), spoke => spoke.Box(Wood, 0, (0.12, 1.1, 0.12), 0))
                    )
            )
    );

    /// <summary>
    /// Lies along z around its own origin, the point it is tilted about and kicked from when placed
    /// on the carriage.
    /// </summary>
    private static readonly Lazy<Mesh> CannonBarrel = MeshBuilder.Shared(b =>
        b.Capsule(Blue, (0, 0, -0.5), (0, 0, 1.5), 0.66, 0.44)
            .Ball(Gold, (0, 0, -1.25), 0.22)
            .Ring(Gold, (0, 0, -0.2), 0.63, 0.08, (90, 0, 0))
            .Ring(Gold, (0, 0, 0.8), 0.52, 0.07, (90, 0, 0))
            .Cylinder(Gold, (0, 0, 1.7), (0, 0, 2.05), 0.5, 0.62)
    );

    private static readonly Lazy<Mesh> MortarBed = MeshBuilder.Shared(b =>
        b.Cylinder(Gunmetal, 0, (0, 0.3, 0), 1.25)
            .Mirrored(side =>
                side.Side(Steel, (0.92, 0.3, 0), [(-0.7, 0), (0.7, 0), (0.25, 0.95), (-0.25, 0.95)], 0.22)
                    .Ball(Gold, (1.05, 0.95, 0), 0.2)
            )
    );

    private static readonly Lazy<Mesh> MortarPot = MeshBuilder.Shared(b =>
        b.Group(0, (10, 0, 0), pot =>
            pot.Lathe(
                    Green,
                    0,
                    [(0, -0.65), (0.55, -0.55), (0.85, -0.15), (0.82, 0.25), (0.58, 0.65), (0.72, 1.2), (0, 1.2)]
                )
                .Cylinder(Ink, (0, 1.1, 0), (0, 1.24, 0), 0.7, round: 0)
                .Ring(Gold, (0, 1.22, 0), 0.78, 0.15)
                .Ring(Gold, (0, 0.65, 0), 0.6, 0.07)
                .Ball(Gunmetal, (0, 1.2, 0), 0.45)
        )
    );

    private static readonly Lazy<Mesh> Ball = MeshBuilder.Shared(b =>
        b.Ball(Gunmetal, 0, 0.5).Ring(Orange.Glowing(), 0, 0.47, 0.08, (90, 0, 0))
    );

    public static readonly Template Bomb = new("Bomb", root =>
    {
        var rig = new FeatureRig(root, (2.2, 2.4, 2.2));
        // The shell, cap, fuse, flame and number hang under this node, which the script gets as
        // m_Bomb. The blast mark is a child of the rig's body instead, so moving or hiding the
        // bomb leaves it alone.
        var body = rig.Body.Child("Bomb");
        body.Model("Cap", BombCap);
        // The flame starts on the first point, and the other three become the script's path, so it
        // doesn't begin by going to where it already is.
        var fire = body.At("Fire", FusePath[0]);
        fire.Add(new ParticleEmitter(Obstacles.FuseSparks, 24));
        var mark = rig.Body.Model("BlastMark", BlastMark);
        mark.CastsShadow = false;
        var bomb = new BombFeatureScript
        {
            m_Colliders = rig.Colliders,
            m_Container = rig.Body,
            m_Bomb = body,
            m_Fire = fire,
            m_PathList = [.. FusePath[1..].Select(point => body.At("Path", point))],
            m_BombRenderer = body.Model("Shell", BombShell, material: Iron),
            m_TorchRenderer = body.Model("Fuse", Fuse, material: Burning),
            m_StartColor = Gunmetal,
            m_EndColor = Red,
            m_DamageCountText = body.WorldLabel("0", new(0, 1.4f, -1.15f), 0.95f, 1.7f),
        };
        // The shock wave is worked out when it plays, from the radius at that time. Its largest
        // size becomes the width of the blast: with a radius of 3 and a largest size of 2, the
        // scale is 2 * 3 / 2 = 3, and 3 * 2 = 6 is the diameter.
        rig.Finish(
            bomb,
            Sounds.Clank,
            Fx.Sound(Sounds.Explosion),
            Fx.Shake(0.35f),
            Fx.Burst(Bursts.Fireball, (0, 1.3, 0), scale: 1.4f),
            Fx.Burst(Bursts.Chunks, (0, 1.3, 0), Gunmetal, 1.3f),
            Fx.Call(() =>
                bomb.World.Particles.Burst(
                    Bursts.ShockWave,
                    root.Position + Vector3.UnitY * 0.2f,
                    Orange,
                    2 * bomb.m_DamageRadius / Bursts.ShockWave.Size.Max
                )
            )
        );
        // The mark's mesh has radius 1, so scaling x and z by the damage radius makes it show the
        // true reach; y stays 1 to keep it flat. This waits until the bomb is live, so it uses the
        // radius the bomb has then.
        root.Add(new OnceLive(() => mark.Node.Scaled((bomb.m_DamageRadius, 1, bomb.m_DamageRadius))));
    });

    public static readonly Template Cannon = Gun("Cannon", Carriage, CannonBarrel, lobs: false);
    public static readonly Template Mortar = Gun("Mortar", MortarBed, MortarPot, lobs: true);

    private static Template Gun(string name, Lazy<Mesh> mount, Lazy<Mesh> tube, bool lobs)
    {
        // Made once for each kind of gun, outside the lambda, so all cannons fire from one
        // template and all mortars from another.
        var shot = Shot(name + "Ball", lobs);
        return new Template(name, root =>
        {
            var rig = new FeatureRig(root, (2.3, 2.2, 2.3));
            rig.Body.Model("Mount", mount);
            var barrel = rig.Body.Model("Barrel", tube, (0, lobs ? 0.95 : 1.25, 0), (lobs ? 0 : -6, 0, 0)).Node;
            // The muzzle hangs on the root and not on the barrel, so the kick of one shot doesn't
            // shift the start of the next.
            var muzzle = lobs
                ? root.At("Muzzle", (0, 2.2, 0.6), (MortarPitch, 0, 0))
                : root.At("Muzzle", (0, 1.3, 1.6));
            var gauge = Canvas.InWorld(rig.Body, new(0, 0.4f, -1.7f), new(240, 64));
            var slider = gauge.Bar("Charge", At.Fill(), Yellow);
            // Ground counts as a hit beside targets, so a lobbed ball that comes down short still
            // ends there. The kick follows the gun: the cannon jerks straight back by 0.6, the
            // mortar mostly down.
            rig.Finish(
                new CannonFeatureScript
                {
                    m_Colliders = rig.Colliders,
                    m_Container = rig.Body,
                    m_Spreads = [muzzle],
                    m_ImpactLayers = LayerMask.Of(Layers.Target, Layers.Ground),
                    m_Slider = slider,
                    m_RefBullet = shot,
                    m_ShootFeedback = root.Feedbacks(
                        Fx.Sound(Sounds.Thud, 0.7f, 1.3f),
                        Fx.Kick(barrel, lobs ? (0, -0.35, -0.15) : (0, 0, -0.6)),
                        Fx.Burst(Bursts.Flash, muzzle, scale: 2.5f),
                        Fx.Burst(Bursts.Smoke, muzzle, scale: 0.6f)
                    ),
                },
                Sounds.Blip
            );
        });
    }

    /// <summary>
    /// Both kinds share the ball, the trail and the explosion, and differ only in gravity.
    /// Projectile makes the body, so gravity can be set only on what it returns.
    /// </summary>
    private static Template Shot(string name, bool falls) => new(name, root =>
        {
            root.Model("Model", Ball);
            root.Add(new ParticleEmitter(ShotEffects.SmokeTrail, 40));
            WeaponTemplates
                .Projectile(root, 0.45f, Fx.Sound(Sounds.Explosion, 0.5f), Fx.Burst(Bursts.Fireball))
                .m_Rb.UsesGravity = falls;
        });
}
