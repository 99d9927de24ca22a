namespace Tarnwick.Content;

/// <summary>What a shape is painted with. A plain <see cref="Engine.Color"/> is one.</summary>
public readonly record struct Coat(Color Color, float Glow = 0, bool TakesSkin = false)
{
    public static implicit operator Coat(Color color) => new(color);
}

public static class Coats
{
    /// <summary>Shines in its own colour, whatever the light.</summary>
    public static Coat Glowing(this Color color, float glow = 1) => new(color, glow);

    /// <summary>Gives way to the pattern of a weapon skin.</summary>
    public static Coat Skinnable(this Color color) => new(color, TakesSkin: true);
}
