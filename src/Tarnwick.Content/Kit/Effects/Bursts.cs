/*
 * Defines particle looks as shared static values, which effect code passes to Fx.Burst along with
 * a tint and a scale. Several styles are copies of another made with a with expression, so a
 * change to Pop or Smoke also reaches the styles copied from it, except where they set their own
 * value. Static fields are set from top to bottom, so FadeOut and Swell must stay above Pop, and
 * each base style above its copies.
 */
namespace Tarnwick.Content;

/// <summary>The particle styles that many things share. The white ones are meant to be tinted.</summary>
public static class Bursts
{
    /// <summary>
    /// The opaque stop is repeated so that the fade waits for the last stretch. The clear stop is
    /// still white, so a particle does not darken as it goes.
    /// </summary>
    public static readonly Gradient FadeOut = new(Color.White, Color.White, Color.White.WithAlpha(0));
    /// <summary>
    /// Starts at a quarter of full size, since a ring growing from nothing would be too small to
    /// see at first: with an ease from 0 to 1, Pop grows from 0.65 to 2.6.
    /// </summary>
    public static readonly Curve Swell = Curve.Of(t => 0.25f + 0.75f * Curve.EaseOut.Evaluate(t));

    /// <summary>A hit.</summary>
    public static readonly ParticleStyle Sparks = new()
    {
        Picture = Sprites.Dot,
        Count = 5,
        Lifetime = (0.15, 0.28),
        Speed = (6, 11),
        Size = (0.1, 0.18),
        Drag = 6,
        Stretch = 0.045f,
        Colors = [Palette.Yellow, Palette.Orange, Palette.Gold],
    };

    /// <summary>A shot or an impact: one spiky blink that stays with its emitter.</summary>
    public static readonly ParticleStyle Flash = new()
    {
        Picture = Sprites.Flash,
        Count = 1,
        Lifetime = 0.1,
        Speed = 0,
        Size = (0.8, 1),
        Spin = 60,
        Colors = [Palette.Yellow],
        FollowsEmitter = true,
    };

    /// <summary>A pick-up, or something come clean.</summary>
    public static readonly ParticleStyle Twinkles = new()
    {
        Picture = Sprites.Twinkle,
        Count = 10,
        Lifetime = (0.4, 0.75),
        Speed = (3, 7),
        Size = (0.35, 0.7),
        Drag = 4,
        Colors = [Palette.White, Palette.Yellow, Palette.Gold],
    };

    /// <summary>A ring that races outward, facing the camera.</summary>
    public static readonly ParticleStyle Pop = new()
    {
        Picture = Sprites.Ring,
        Count = 1,
        Lifetime = 0.3,
        Speed = 0,
        Size = 2.6,
        Growth = Swell,
        Fade = FadeOut,
    };

    /// <summary>A ring that races over the ground; play it a little above.</summary>
    public static readonly ParticleStyle ShockWave = Pop with { Size = 9, Lifetime = 0.45, LiesFlat = true };

    /// <summary>The pieces of something broken.</summary>
    public static readonly ParticleStyle Chunks = new()
    {
        Mesh = MeshBuilder.Shared(b =>
            b.Lathe(Color.White, 0, [(0, -0.4), (0.55, -0.25), (0.45, 0.3), (0, 0.4)], sides: 4)
        ),
        Count = 16,
        Lifetime = (0.7, 1.1),
        Speed = (5, 11),
        Size = (0.3, 0.65),
        Spin = (200, 600),
        Spread = 70,
        Area = new Vector3(0.6f),
        Gravity = 26,
        Floor = 0.15f,
        Colors = [Color.White, Color.Hex(0xDDDDE8)],
    };

    /// <summary>
    /// Negative gravity makes it drift upward. Dust and Fireball inherit that, along with the
    /// picture and spin.
    /// </summary>
    public static readonly ParticleStyle Smoke = new()
    {
        Picture = Sprites.Puff,
        Count = 7,
        Lifetime = (0.35, 0.6),
        Speed = (2, 5),
        Size = (0.8, 1.4),
        Spin = (20, 70),
        Area = new Vector3(0.4f),
        Gravity = -3,
        Drag = 4,
    };

    /// <summary>Thrown out along the ground by a landing.</summary>
    public static readonly ParticleStyle Dust = Smoke with
    {
        Count = 16,
        IsRing = true,
        Speed = (8, 12),
        Lifetime = (0.5, 0.8),
        Area = new Vector3(0.4f, 0, 0.4f),
        Colors = [Palette.Cream, Palette.White],
    };

    /// <summary>
    /// Its colour comes from Fade and not from Colors, so each puff cools from cream to grey as it
    /// ages.
    /// </summary>
    public static readonly ParticleStyle Fireball = Smoke with
    {
        Count = 14,
        Speed = (4, 11),
        Size = (1.3, 2.3),
        Drag = 6,
        Fade = new Gradient(Palette.Cream, Palette.Yellow, Palette.Orange, Palette.Red, Palette.Grey),
    };

    /// <summary>
    /// A sheet has only one side, so it is stood on edge and mirrored into two faces, back to back,
    /// which keeps a piece visible as it tumbles.
    /// </summary>
    public static readonly ParticleStyle Confetti = new()
    {
        Mesh = MeshBuilder.Shared(b => b.Mirrored(side => side.Sheet(Color.White, 0, (0.6, 1), (0, 0, 90)))),
        Count = 90,
        Lifetime = (1.8, 2.8),
        Speed = (9, 22),
        Size = (0.3, 0.45),
        Spin = (250, 700),
        Spread = 38,
        Gravity = 9,
        Drag = 2,
        Colors = [Palette.Red, Palette.Gold, Palette.Green, Palette.Blue, Palette.Pink, Palette.Purple],
    };
}
