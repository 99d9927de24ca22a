namespace Tarnwick.Engine;

/// <summary>Shows a mesh at its node. Colours and numbers set here affect this renderer alone.</summary>
public sealed class MeshRenderer(Mesh mesh, Material? material = null) : Component
{
    public Mesh Mesh { get; set; } = mesh;

    /// <summary>The first slot: the only one, or the dirt over <see cref="Under"/>.</summary>
    public Material Material { get; set; } = material ?? Material.Default;

    /// <summary>The second slot, seen where <see cref="Mask"/> has been wiped.</summary>
    public Material? Under { get; set; }

    /// <summary>With a mask the first slot is drawn as mud, or as a skin spattered with it; with no second slot, wiping leaves a hole.</summary>
    public PaintMask? Mask { get; set; }

    public ShaderProperties Properties { get; } = new();
    public Vector2 TextureScale { get; set; } = Vector2.One;
    public Vector2 TextureOffset { get; set; }
    public bool CastsShadow { get; set; } = true;

    /// <summary>Scenery that the eye does not dwell on: it is lit coarsely, and no shadow falls on it.</summary>
    public bool IsBackdrop { get; set; }

    /// <summary>A colour washed over the lit surface, as strong as its alpha: the blink of a hit.</summary>
    public Color Flash { get; set; }

    /// <summary>The first material's colour, as this renderer shows it.</summary>
    public Color Color
    {
        get => Properties.GetColor(Material.ColorProperty, Material.Color);
        set => Properties.SetColor(Material.ColorProperty, value);
    }

    /// <summary>How far the first material's effect has gone, 0 to 1.</summary>
    public float EffectAmount =>
        Material.Effect is { } effect ? Scalar.InverseLerp(effect.From, effect.To, GetFloat(effect.Property)) : 0;

    public Bounds WorldBounds => Mesh.Bounds.Transformed(Node.Matrix);

    /// <summary>Leaves only the second material, if it has one.</summary>
    public void RemoveDirt() => (Material, Under, Mask) = (Under ?? Material, null, null);

    public void SetFloat(string name, float value) => Properties.SetFloat(name, value);

    public float GetFloat(string name) =>
        Properties.GetFloat(name, Material.Effect is { } effect && effect.Property == name ? effect.Initial : 0);

    protected override void OnDraw(DrawList list)
    {
        // On the screen its canvas draws it, in its turn.
        if (!Node.IsOnScreen)
            list.Add(new MeshDraw(this, Node.Matrix));
    }
}
