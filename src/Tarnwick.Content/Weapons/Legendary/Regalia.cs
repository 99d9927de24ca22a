namespace Tarnwick.Content;

/// <summary>
/// The colours and ornaments of one legendary set. Each ornament is drawn at the origin in the <see cref="Gunsmith"/>'s
/// side view, for a weapon's frame to put in its place.
/// </summary>
public abstract class Regalia(LegendaryWeaponType type, int main, int second, int trim, int light)
{
    public LegendaryWeaponType Type => type;
    public Color Main { get; } = Color.Hex(main);
    public Color Second { get; } = Color.Hex(second);
    public Color Trim { get; } = Color.Hex(trim);

    /// <summary>The colour of what glows on it, and of its shots.</summary>
    public Color Light { get; } = Color.Hex(light);

    public Coat Glow => Light.Glowing(0.55f);

    /// <summary>A muzzle that looks along +z and ends near z = 0.5.</summary>
    public abstract void Head(MeshBuilder b);

    /// <summary>A gun's middle, from z = -0.5 to 0.5.</summary>
    public abstract void Body(MeshBuilder b);

    /// <summary>A stock or pommel that trails back to about z = -0.7.</summary>
    public abstract void Tail(MeshBuilder b);

    /// <summary>A fin that rises to about y = 0.7 and sweeps back.</summary>
    public abstract void Wing(MeshBuilder b);

    /// <summary>A barrel or handle along the line of fire.</summary>
    public abstract void Shaft(MeshBuilder b, double from, double to, double radius);

    /// <summary>A jewel in its setting, shown on both sides.</summary>
    public void Gem(MeshBuilder b) =>
        b.Stud(Trim, (0, 0), 0.16, 0.42).Mirrored(_ => b.Cone(Glow, (0.2, 0, 0), (0.3, 0, 0), 0.115, sides: 6));

    /// <summary>Places spread evenly along a shaft, clear of its ends.</summary>
    protected static double[] Along(double from, double to, double gap)
    {
        var count = Math.Max(1, (int)((to - from) / gap));
        return [.. Enumerable.Range(0, count).Select(i => from + (to - from) * (i + 0.5) / count)];
    }
}
