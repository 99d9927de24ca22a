/*
 * Assembles the node trees of weapons and bullets from a WeaponDesign. RowForm puts the look, the
 * rule component and the animator on one root; Bullet dresses a bullet's model and hands the node
 * to Projectile, which makes it fly and hit. A shot starts in the animator: the looping Firing
 * state raises Tick, Tick calls the weapon's ShootTrigger, and the shoot feedbacks wired here play
 * recoil, barrel spin, flash and sound. The meshes, the ice material and the Firing state are
 * static, so a change to one reaches every weapon that uses it.
 */
namespace Tarnwick.Content;

/// <summary>Builds and wires any weapon as it stands in the row, and its bullet.</summary>
internal static class WeaponTemplates
{
    /// <summary>The size of a model in the row, at which five stand side by side.</summary>
    public const float RowScale = 0.88f;

    /// <summary>
    /// Ties the event in Firing to the handler that RowForm registers; with two different strings
    /// the loop would run without calling ShootTrigger.
    /// </summary>
    private const string Tick = "Tick";
    private const string Recoil = "Recoil";

    /// <summary>On a bullet of mass 1, for one step: 40 units a second.</summary>
    private const float BulletForce = 2400;

    /// <summary>A bullet's first step is not swept, so it starts this far inside the barrel.</summary>
    private const float MuzzleDepth = 0.6f;

    private const float AuraTwinklesPerSecond = 8;

    // The bullets of a volley start side by side and part slowly.
    private const float SpreadGap = 0.3f;
    private const float SpreadDegrees = 1.8f;

    /// <summary>
    /// The loop is 1 long with its event at 0.5, so each pass gives one tick, half way through, and
    /// FireRate sets the pace by changing the loop's speed.
    /// </summary>
    private static readonly AnimationState Firing = new("Firing", Clip.Loop(1).Event(0.5f, Tick))
    {
        SpeedParameter = AnimatorParameters.FireRate,
    };

    private static readonly Material IceMaterial = new()
    {
        Color = Palette.Water.WithAlpha(0.62f),
        Blend = Blend.Transparent,
        Gloss = 0.9f,
    };

    /// <summary>
    /// Shaped for a model of size 1: the profile reaches 0.66 from its axis and runs from -0.62 to
    /// 0.64, just past the model's half size of 0.5. AddIceShell stretches it to the real size.
    /// </summary>
    private static readonly Lazy<Mesh> IceShell = MeshBuilder.Shared(b =>
        b.Lathe(
                Palette.White,
                0,
                [(0, -0.62), (0.5, -0.5), (0.66, -0.15), (0.6, 0.38), (0.3, 0.58), (0, 0.64)],
                (90, 0, 0),
                sides: 6
            )
            .Around(5, (0, 0.2, 1), _ => b.Cone(Palette.White, (0, 0.4, -0.1), (0, 0.9, 0.05), 0.16, sides: 4))
    );

    private static readonly Lazy<Mesh> Propeller = MeshBuilder.Shared(b => b.Box(Palette.Navy, 0, (0.62, 0.03, 0.1)));

    public static void RowForm(Node root, WeaponDesign design)
    {
        (root.Tag, root.Layer) = (Tags.Weapon, Layers.Weapon);
        // The size is taken from design.Mesh even where a rotary design shows its Frame instead,
        // and the ice is fitted to it.
        var (ammo, size) = (design.Ammo, design.Mesh.Bounds.Size);
        var body = root.Child(Handling.Joint, euler: ammo.Handling.Pose).Scaled(RowScale);
        var model = body.Model("Model", design.Rotary?.Frame.Value ?? design.Mesh, material: design.Material);
        // Barrels that turn need a node of their own for the flywheel. For other designs this is
        // null, and the shoot feedback skips the push.
        var barrels = design.Rotary is { } rotary
            ? body.Model("Barrels", rotary.Barrels, design.Shift, material: design.Material).Node.Add(new Flywheel())
            : null;
        AddIceShell(model.Node, size);
        if (design is LegendaryDesign legendary)
            root.Add(
                new ParticleEmitter(ShotEffects.Aura, AuraTwinklesPerSecond)
                {
                    Surface = model,
                    Tint = legendary.Set.Light,
                }
            );
        // The muzzle hangs on the root, outside the body's scale and pose, so both are applied to
        // its position by hand: a muzzle 1 from the joint lands 0.88 away. Its own rotation stays
        // that of the root, so the pose does not tilt the shots.
        var muzzle = root.Child("Muzzle", body.LocalRotation.Rotate(design.Muzzle * RowScale));

        var weapon = root.Add(design.NewRule());
        if (weapon is Weapon_Drone drone)
            drone.m_Propellers = [.. HeavyGuns.DroneRotors.Select(hub => AddPropeller(body, hub, design.Shift))];
        var animator = root.Add(
            new Animator(Firing, new AnimationState(Recoil, ammo.Handling.Recoil) { IsOverlay = true })
        );
        weapon.m_Animator = animator.On(Tick, weapon.ShootTrigger);
        weapon.m_Collider = root.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(0.7f, 0.7f, 1.4f) });
        weapon.m_Renderers = [model];
        weapon.m_RefBullet = design.Bullet;
        // Despite the field's name this is a force: 2400 for a step of 1/60 second gives a mass of
        // 1 its 40 units a second.
        weapon.m_BulletSpeed = BulletForce;
        weapon.m_LeastBulletDamage = 1;
        // The index is one less than the number of bullets: the first entry has one point, the
        // last three.
        weapon.m_Spreads = [Spread(muzzle, 1), Spread(muzzle, 2), Spread(muzzle, 3)];
        weapon.m_ShootFeedbacks = root.Feedbacks(
            Fx.Call(() => animator.SetTrigger(Recoil)),
            Fx.Call(() => barrels?.Push()),
            Fx.Burst(ammo.Flash, muzzle, ammo.Tint),
            Fx.Sound(ammo.Sound)
        );
        // Each call turns on from the current rotation, not from the first one, so the turn runs
        // ahead of the share: after calls at 0.25 and 0.5, 0.75 × 0.5 = 0.375 of the angle is
        // left. A share of 1 lands exactly on identity.
        weapon.m_StartWeaponSetupFeedback = root.Feedbacks(
            Fx.Over(0.3f, share =>
                root.LocalRotation = Quaternion.Slerp(root.LocalRotation, Quaternion.Identity, share)
            )
        );
    }

    public static void Bullet(Node root, WeaponDesign design)
    {
        var ammo = design.Ammo;
        // Size and spin go on the model's node, not the root, so they leave the collider's radius
        // and the flight alone.
        var model = root.Model("Model", design.BulletMesh);
        model.Color = ammo.Paint;
        model.Node.Scaled(ammo.Size);
        if (ammo.Spin != 0)
            model.Node.Add(new Rotator(Vector3.UnitY * ammo.Spin));
        if (ammo.Trail is { } trail)
            root.At("Trail", (0, 0, -0.45)).Add(new ParticleEmitter(trail, ammo.TrailRate) { Tint = ammo.Tint });

        Projectile(root, 0.18f, Fx.Burst(ammo.Impact, tint: ammo.Tint));
    }

    /// <summary>Makes a bullet of a node: one that flies straight, and hits what the row's bullets hit.</summary>
    public static ProjectileScript Projectile(Node root, float radius, params Feedback[] impact)
    {
        (root.Tag, root.Layer) = (Tags.Bullet, Layers.Bullet);
        root.Add(new SphereCollider { IsTrigger = true, Radius = radius });
        return root.Add(
            new ProjectileScript
            {
                m_Rb = root.Add(new Body { UsesGravity = false }),
                m_ImpactLayers = Layers.Shootable | LayerMask.Of(Layers.RangeWall),
                m_ImpactFeedbacks = root.Feedbacks(impact),
            }
        );
    }

    /// <summary>
    /// A hub is given in the side view: its X runs along z and its Y is the height. The turn of -90
    /// about z stands the blade upright, with its thin side along x.
    /// </summary>
    private static Node AddPropeller(Node body, Vector2 hub, Vector3 shift) =>
        body.Model("Propeller", Propeller, new Vector3(0.13f, hub.Y, hub.X) + shift, (0, 0, -90)).Node;

    private static void AddIceShell(Node model, Vector3 size)
    {
        // The padding keeps the ice clear of narrow weapons: a size of (0.1, 0.5, 1.5) gives a
        // scale of (0.3, 0.55, 1.5). As a child of the model, the shell takes RowScale as well.
        var shell = model.Model("Ice", IceShell, material: IceMaterial).Node.Scaled(size + new Vector3(0.2f, 0.05f, 0));
        shell.Hidden().Add(new BoxCollider { IsTrigger = true });
    }

    /// <summary>
    /// Centres the points on the muzzle: a count of 2 gives sides -0.5 and 0.5, so 0.15 and 0.9
    /// degrees to either side; a count of 3 gives -1, 0 and 1, so 0.3 and 1.8 degrees.
    /// </summary>
    private static BaseWeapon.Spread Spread(Node muzzle, int count) =>
        new([
            .. Enumerable
                .Range(0, count)
                .Select(i => i - (count - 1) / 2f)
                .Select(side => muzzle.At("Point", (side * SpreadGap, 0, -MuzzleDepth), (0, side * SpreadDegrees, 0))),
        ]);
}
