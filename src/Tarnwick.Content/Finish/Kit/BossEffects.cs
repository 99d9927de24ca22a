namespace Tarnwick.Content;

/// <summary>The particles, labels and tags of the fights.</summary>
internal static class BossEffects
{
    public static readonly ParticleStyle Rubble = Bursts.Chunks with
    {
        Count = 20,
        Size = (0.6, 1.3),
        Speed = (8, 17),
        Area = new Vector3(1.4f),
        Lifetime = (1, 1.4),
    };

    public static readonly ParticleStyle Coins = Rubble with
    {
        Mesh = MeshBuilder.Shared(b =>
            b.Cylinder(Color.White.Glowing(0.3f), (0, -0.07, 0), (0, 0.07, 0), 0.5, sides: 10, round: 0)
        ),
        Size = (0.7, 0.9),
        Spread = 40,
        Colors = [Palette.Gold, Palette.Yellow],
    };

    /// <summary>What a hit knocks out of something soft; it is meant to be tinted.</summary>
    public static readonly ParticleStyle Drops = new()
    {
        Picture = Sprites.Dot,
        Count = 4,
        Lifetime = (0.4, 0.7),
        Speed = (5, 10),
        Size = (0.3, 0.6),
        Direction = Vector3.Normalize(new Vector3(0, 1, -1)),
        Spread = 70,
        Area = new Vector3(0.8f),
        Gravity = 22,
    };

    public static readonly Template Miss = new("Miss", root =>
        RisingWords.Add(root.Scaled(1.9), TextStyles.Body.Colored(Palette.Yellow)).Text = "MISS"
    );

    private static readonly Lazy<Mesh> Splinters = MeshBuilder.Shared(b =>
        b.Flat(Color.White, 0, Outlines.Star(9, 4.2, 1.5), 0.02)
    );

    private static readonly Material Stain = new()
    {
        Color = Palette.Ink.WithAlpha(0.3f),
        Shading = Shading.Unlit,
        Blend = Blend.Transparent,
    };

    /// <summary>The mark that a landing leaves in the floor for a while.</summary>
    public static readonly Template Crack = new("Crack", root =>
    {
        const float lifetime = 3.5f;
        var mark = root.Model("Mark", Splinters, material: Stain);
        mark.CastsShadow = false;

        // It lies under the dust of the landing, whichever of the two is nearer.
        mark.Node.Add(new SetRenderQueue { m_queues = [Material.DefaultOrder - 1] });
        var spread = Fx.Size(mark.Node, new Curve((0, 0.3f), (0.03f, 1), (0.85f, 1), (1, 0)), lifetime);
        root.FeedbacksOnEnable(spread, Fx.Call(root.Destroy, lifetime));
    });

    /// <summary>A bar with a number in it, two units wide.</summary>
    public static HealthTag HealthTag(this Node parent, Xyz at, float size = 1)
    {
        var canvas = Canvas.InWorld(parent, at, new Vector2(200, 90), 100 / size);
        var bar = canvas.Bar("Bar", At.Center(0, -22, 190, 36), Palette.Red);
        var label = canvas.Text(At.Center(0, 32, 200, 100), "", TextStyles.Heading);
        return canvas.Add(new HealthTag { m_HealthSlider = bar, m_HealthText = label });
    }

    /// <summary>A box that bullets hit.</summary>
    public static BoxCollider Hitbox(this Node parent, Xyz center, Xyz size)
    {
        var node = parent.Child("Hitbox");
        node.Layer = Layers.Enemy;
        return node.Add(
            new BoxCollider
            {
                IsTrigger = true,
                Center = center,
                Size = size,
            }
        );
    }

    /// <summary>Readies a model to come loose, with a box round it that is off until then.</summary>
    public static Node Detachable(this MeshRenderer model)
    {
        var bounds = model.Mesh.Bounds;
        model.Node.Add(
            new BoxCollider
            {
                Center = bounds.Center,
                Size = (bounds.Max - bounds.Min) * 0.85f,
                Enabled = false,
            }
        );
        return model.Node;
    }
}
