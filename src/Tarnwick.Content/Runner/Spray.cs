/*
 * Holds the looks and the sound of the jet, and builds its moving parts. Build lays a fan from the
 * tool's mouth to the landing point, with emitters at one or both ends, and Flutter then shakes
 * the fan on each frame. Splatter hangs mud and bubbles on a brush and shows them only while it
 * wipes, and AddHiss makes the hidden node that carries the sound. Nothing here decides when a jet
 * runs: the caller does so by showing or hiding the nodes.
 */
namespace Tarnwick.Content;

/// <summary>What comes out of the cleaning tool, and what flies up where it lands.</summary>
public static class Spray
{
    /// <summary>
    /// Neither layer of noise decays, so the hiss stays level as it loops.
    /// </summary>
    public static readonly SoundClip Hiss = Synth.Loop("Spray", 1.2f, 0.11, s =>
        s.Noise(1900, 1900, 2, decay: 0, focus: 1.2)
            .Noise(700, 700, 2, gain: 0.6, decay: 0)
            .Scatter(Wave.Sine, 26, (500, 1300), 0.04, 1.5, gain: 0.6, glide: 1.7)
    );

    public static readonly ParticleStyle MudClods = new()
    {
        Picture = Sprites.Dot,
        Count = 6,
        Stretch = 0.015f,
        Lifetime = (0.35, 0.6),
        Speed = (4, 7),
        Size = (0.12, 0.3),
        Spread = 60,
        Area = new Vector3(0.4f, 0, 0.4f),
        Gravity = 20,
        Colors = [Palette.Mud, Palette.DarkWood, Palette.Mud.Darker(0.2f)],
    };

    public static readonly ParticleStyle Droplets = new()
    {
        Picture = Sprites.Dot,
        Count = 14,
        Lifetime = (0.3, 0.55),
        Speed = (3.5, 6.5),
        Size = (0.08, 0.19),
        Direction = new Vector3(0, 1, 0.45f).Normalized(),
        Spread = 65,
        Area = new Vector3(0.7f, 0, 0.2f),
        Gravity = 18,
        Stretch = 0.02f,
        Colors = [Palette.White, Palette.Water, Palette.Ice],
    };

    // The fan is drawn one unit long, and one unit to each side at its far end.
    private static readonly Lazy<Mesh> Fan = MeshBuilder.Shared(b =>
        b.Repeat(5, i =>
            b.Tube(
                i % 2 == 0 ? Palette.White : Palette.Ice,
                [((i - 2) * 0.03, 0, 0), ((i - 2) * 0.15, 0.07, 0.5), ((i - 2) * 0.36, 0, 1)],
                0.05,
                0.16
            )
        )
    );

    /// <summary>
    /// Each water jet is given this same material, so Flutter sets its pulse through the fan's
    /// renderer and not here.
    /// </summary>
    private static readonly Material Water = Beam(Color.Hex(0x38B6FF, 0.62f));
    private static readonly Material Light = Beam(Palette.Pink.WithAlpha(0.75f));

    private static readonly ParticleStyle Foam = new()
    {
        Picture = Sprites.Puff,
        Lifetime = (0.2, 0.35),
        Speed = (0.8, 2),
        Size = (0.3, 0.6),
        Spin = (40, 160),
        Spread = 85,
        Area = new Vector3(0.7f, 0.05f, 0.12f),
        Colors = [Palette.White, Palette.White, Palette.Ice],
        FollowsEmitter = true,
    };

    private static readonly ParticleStyle Streaks = new()
    {
        Picture = Sprites.Dot,
        Lifetime = (0.2, 0.24),
        Speed = (8, 10),
        Size = (0.07, 0.15),
        Direction = Vector3.UnitZ,
        Spread = 17,
        Stretch = 0.04f,
        Colors = [Palette.White, Palette.White, Palette.Ice, Palette.Blue.Lighter(0.3f)],
        FollowsEmitter = true,
    };

    private static readonly ParticleStyle Gleams = Bursts.Twinkles with
    {
        Speed = 0,
        Size = (0.25, 0.45),
        Area = new Vector3(0.7f, 0, 0.3f),
        Colors = [Palette.White],
    };

    /// <summary>
    /// Copies Droplets in all but colour. Static fields are set in the order they are written, so a
    /// style must stay above its copies, as MudClods must above EdgeClods.
    /// </summary>
    private static readonly ParticleStyle Embers = Droplets with
    {
        Colors = [Palette.Pink, Palette.Yellow, Palette.White],
    };

    private static readonly ParticleStyle EdgeClods = MudClods with
    {
        Spread = 25,
        Area = new Vector3(0.2f, 0, 0.2f),
        Colors = [Palette.Mud.Darker(0.35f), Palette.Wood, Palette.Mud.Lighter(0.25f)],
    };

    private static readonly ParticleStyle Bubbles = new()
    {
        Picture = Sprites.Ring,
        Lifetime = (0.6, 1.1),
        Speed = (0.5, 1.6),
        Size = (0.14, 0.34),
        Spread = 70,
        Drag = 1,
        Area = new Vector3(0.9f, 0, 0.2f),
        Colors = [Palette.White, Palette.Water, Palette.Ice],
    };

    /// <summary>Throws mud out to both sides of a brush for as long as it takes any off, and leaves bubbles behind it.</summary>
    public static void Splatter(Brush brush, float reach)
    {
        var splatter = brush.Node.Child("Splatter");
        splatter.Add(new ParticleEmitter(Bubbles, 14));
        // With a reach of 1.2, the edges stand 0.9 to each side, and each tilts 35 degrees away
        // from the middle.
        foreach (var side in (int[])[-1, 1])
            splatter
                .At("Edge", (side * reach * 0.75, 0, 0.3), (20, 0, side * -35))
                .Add(new ParticleEmitter(EdgeClods, 26));
        // All three must hold, so a brush that is on but wiping nothing, or at half opacity or
        // less, shows neither mud nor bubbles.
        splatter.ShownWhile(() => brush is { Enabled: true, IsWiping: true, Opacity: > 0.5f });
    }

    /// <summary>A hidden node that hisses while it is shown.</summary>
    public static Node AddHiss(Node parent) =>
        parent
            .Child("CleanSound")
            .Hidden()
            .Add(
                new SoundSource
                {
                    Clip = Hiss,
                    Loops = true,
                    PlaysOnEnable = true,
                }
            )
            .Node;

    /// <summary>Fills a node with a jet between two of its points, so far to each side where it lands.</summary>
    public static void Build(Node parent, Vector3 from, Vector3 to, float reach, bool isLaser = false)
    {
        var mouth = parent.Child("Mouth", from);
        // Turning the mouth lays its z axis along the jet, which is the way that both the fan and
        // the streaks run. The two points must differ, or there is no direction to look in.
        mouth.LocalRotation = Rotations.Look(to - from);
        var fan = mouth.Model("Fan", Fan, material: isLaser ? Light : Water);
        fan.CastsShadow = false;
        // The fan is one unit long, so the distance between the points serves as its scale along
        // z, and the reach as its scale across.
        fan.Node.Add(new Flutter(fan, new Vector3(reach, 1, Vector3.Distance(from, to))));

        var splash = parent.Child("Splash", to);
        splash.Add(new ParticleEmitter(isLaser ? Embers : Droplets, 80) { Scale = reach });
        splash.Add(new ParticleEmitter(Gleams, 5));
        // The laser has embers and gleams where it lands, but no streaks or foam.
        if (isLaser)
            return;
        mouth.Add(new ParticleEmitter(Streaks, 110));
        splash.Add(new ParticleEmitter(Foam, 45) { Scale = reach });
    }

    private static Material Beam(Color color) =>
        new()
        {
            Color = color,
            Shading = Shading.Unlit,
            Blend = Blend.Transparent,
            Effect = new MaterialEffect(EffectKind.Band, ShaderNames.Panner) { Color = Color.White.WithAlpha(0.55f) },
        };

    /// <summary>Keeps the fan trembling, with pulses racing down it.</summary>
    private sealed class Flutter(MeshRenderer fan, Vector3 size) : Component
    {
        protected override void OnAnimate()
        {
            var time = World.Clock.Time;
            // Width sways by 7 percent and thickness by 20, each at its own rate. Length is left
            // alone, so the far end stays on the landing point. Starting from size each time keeps
            // the wobble from adding up.
            Node.LocalScale = size * new Vector3(1 + 0.07f * MathF.Sin(time * 43), 1 + 0.2f * MathF.Sin(time * 29), 1);
            // Climbs from 0 to 1 five times a second: at 0.3 seconds, 1.5 wraps round to 0.5.
            fan.SetFloat(ShaderNames.Panner, Scalar.Repeat(time * 5, 1));
        }
    }
}
