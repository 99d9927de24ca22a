namespace Tarnwick.Content;

/// <summary>The colours and small pieces that everything about legendary weapons shares.</summary>
public static class CraftLook
{
    public static readonly Color Night = Color.Hex(0x3A2385);
    public static readonly Color Dusk = Color.Hex(0x5B3DB8);
    public static readonly Color Lilac = Color.Hex(0xDCC4FF);

    /// <summary>The ultimate's colour at each of its tiers.</summary>
    public static readonly Color[] TierColors = [Color.Hex(0xB968FF), Color.Hex(0xFF55C8), Palette.Gold];

    private static readonly Picture[] BadgeIcons = [Symbols.Star, Symbols.Up];

    /// <summary>A throbbing badge on the parent's top right corner, there while something can be crafted or upgraded.</summary>
    public static AlertHolder CraftBadge(this Node parent, AlertHolder.Type watched, float size)
    {
        var holder = parent.Child("Badge", At.TopRight(-size / 3, -size / 4, size, size));
        var body = holder.Child("Body", At.Fill()).Pulsing(0.1f, 0.8f).Hidden();
        body.Tile(At.Fill(), Palette.Red).Outline = size / 13;
        return holder.Add(
            new AlertHolder
            {
                m_TriggerType = watched,
                m_Container = body,
                m_Icon = body.Add(At.Fill(size * 0.16f), new Icon(Symbols.Star)),
                m_TriggerSpecificList = BadgeIcons,
            }
        );
    }

    public static Node UltimateCounter(this Node parent, Placement at)
    {
        var holder = parent.Child("UltimateBar", at);
        var text = holder.Counter("Counter", At.Size(at.Size.X, at.Size.Y), HudIcons.UltimateCoin);
        return holder.Add(new UltimateBarScript { m_CurrencyText = text }).Node;
    }

    /// <summary>Twinkles that fly apart when it is played.</summary>
    public static ParticleImage Sparkles(this Node parent, Placement at, int count, float scatter) =>
        parent.Add(
            at,
            new ParticleImage(Sprites.Twinkle)
            {
                Count = count,
                Size = 76,
                Lifetime = 0.8f,
                Stagger = 0.1f,
                Scatter = scatter,
                Colors = [Palette.White, Palette.Yellow, Lilac],
                IsUnscaled = true,
            }
        );

    /// <summary>Stars that come and go all over the parent.</summary>
    public static Node Glittering(this Node parent, int count, Color color)
    {
        var glitter = parent.Child("Glitter", At.Fill());
        for (var i = 0; i < count; i++)
        {
            // Irrational steps spread them evenly, in place and in time, with no visible pattern.
            var (x, y, phase) = (0.06f + i * 0.755f % 1 * 0.88f, 0.22f + i * 0.57f % 1 * 0.6f, i * 0.618f);
            var star = glitter.Sprite(
                At.Share(x, y, x, y) with
                {
                    Size = new(36 + i % 3 * 16),
                },
                Sprites.Twinkle,
                color
            );
            star.Node.Looping(2.2f, t => star.Node.Scaled(MathF.Max(0, MathF.Sin((t + phase) * MathF.Tau))));
        }
        return glitter;
    }
}
