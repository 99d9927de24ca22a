/*
 * Builds one effect template per crafting tier colour, combining looping particles with a burst of
 * sound and light when the effect is enabled. The styles are shared by the tiers, which differ in
 * emission numbers and tint.
 */
namespace Tarnwick.Content;

/// <summary>What a legendary weapon is wrapped in while its ultimate runs; each tier burns higher.</summary>
public static class UltimateEffects
{
    /// <summary>
    /// White, so that the emitter's tint alone sets the hue.
    /// </summary>
    private static readonly ParticleStyle Flames = new()
    {
        Picture = Sprites.Puff,
        Lifetime = (0.3, 0.5),
        Speed = (1.5, 3),
        Size = (0.22, 0.42),
        Spread = 25,
        Spin = (60, 200),
        Colors = [Color.White.WithAlpha(0.75f)],
        Fade = Bursts.FadeOut,
        FollowsEmitter = true,
    };

    private static readonly ParticleStyle Stars = Bursts.Twinkles with
    {
        Speed = (2, 4),
        Size = (0.25, 0.5),
        FollowsEmitter = true,
    };

    private static readonly ParticleStyle Ripple = Bursts.ShockWave with { Size = 3, FollowsEmitter = true };

    public static List<Template> ByTier() => [.. CraftLook.TierColors.Select(Tier)];

    /// <summary>
    /// The tier counts from 0 while the name counts from 1: the first is UltimateFx_1, with 50
    /// flames and 12 stars, and the third has 90 and 28.
    /// </summary>
    private static Template Tier(Color color, int tier) => new($"UltimateFx_{tier + 1}", root =>
        {
            root.Add(new ParticleEmitter(Ripple, 3 + tier) { Tint = color });
            // Adding an emitter also returns it, so these two are both children of the root and
            // entries in the script's list. The ripple is left out of that list.
            root.Add(
                new UltimateFxScript
                {
                    m_ParticleList =
                    [
                        root.Add(new ParticleEmitter(Flames, 50 + 20 * tier) { Tint = color }),
                        root.Add(new ParticleEmitter(Stars, 12 + 8 * tier)),
                    ],
                }
            );
            root.FeedbacksOnEnable(
                Fx.Sound(Sounds.Explosion, 0.5f, 1.4f),
                Fx.Sound(Sounds.Upgrade, pitch: 0.75f),
                Fx.Burst(Bursts.ShockWave, root, color),
                Fx.Burst(Bursts.Twinkles, root, scale: 1.6f),
                Fx.Shake()
            );
        });
}
