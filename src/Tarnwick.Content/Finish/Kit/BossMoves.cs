using static Tarnwick.Content.Joints;
using static Tarnwick.Content.Moves;
using static Tarnwick.Game.BossAnimations;

namespace Tarnwick.Content;

/// <summary>One boss's way of moving, from which its animator's states are made.</summary>
/// <param name="Intro">What it does between landing and walking.</param>
internal sealed record BossMoves(Clip Intro, Clip Gait, Clip Triumph, Clip Death)
{
    // The clip events that every boss gives a sound and an effect.
    public const string Step = "Step";
    public const string Landing = "Landing";
    public const string Cry = "Cry";
    public const string Laugh = "Laugh";

    /// <summary>Seconds from the last hit until it bursts.</summary>
    public const float DeathTime = 1.15f;

    /// <summary>Seconds that an intro lasts, after the landing's squash.</summary>
    public const float IntroTime = 3.3f;

    public static readonly Clip Toppling = Die.Event(0.55f, Landing);

    public static readonly Clip Keeling = Clip.Once(1)
        .Turn(Base, (0, 0, 0, 0), (0.25, -12, 20, -12), (0.62, 0, 0, 86), (0.76, 0, 0, 76), (0.9, 0, 0, 86))
        .Move(Base, (0, 0, 0, 0), (0.3, 0.3, 0.3, -0.3), (0.62, 0.9, 0.4, -0.6))
        .Arms(0, 70, -10)
        .Event(0.62f, Landing);

    public static readonly Clip Whirling = Clip.Once(DeathTime)
        .Turn(Base, t => new Vector3(0, 1100 * t * t, 14 * t))
        .Move(Base, t => new Vector3(0, 0.8f, -1.2f) * t * t)
        .Scale(Base, t => new Vector3(1 - 0.45f * t * t))
        .Arms(0, 88, 0)
        .Legs(0, 25, 0);

    public static readonly Clip Swelling = Clip.Once(DeathTime)
        .Scale(Base, t => Vector3.One + new Vector3(0.4f, 0.1f, 0.2f) * t * t)
        .Turn(Base, t => new Vector3(-10 * t, 0, 7 * t * Swing(9 * t)))
        .Arms(0, 110, -20);

    /// <summary>How it is until it has landed.</summary>
    public Clip Waiting { get; init; } = Fall;

    /// <summary>A gait whose two footfalls shake the ground.</summary>
    public static Clip Heavy(Clip gait) => gait.Event(0.25f, Step).Event(0.75f, Step);

    /// <summary>An intro that ends in a roar, with the fists up from <paramref name="phase"/> on.</summary>
    public static Clip Roaring(float phase = 0.6f)
    {
        var rise = new Curve((phase - 0.1f, 0), (phase, 1), (0.93f, 1), (1, 0.2f));
        return Clip.Once(IntroTime)
            .Turn(Chest, t => new Vector3(-14, 0, 2 * Swing(22 * t)) * rise.Evaluate(t))
            .Turn(ArmL, t => new Vector3(0, 0, -16 - 80 * rise.Evaluate(t)))
            .Turn(ArmR, t => new Vector3(0, 0, 16 + 80 * rise.Evaluate(t)))
            .Turn(ForearmL, t => new Vector3(0, 0, -65 * rise.Evaluate(t)))
            .Turn(ForearmR, t => new Vector3(0, 0, 65 * rise.Evaluate(t)))
            .Legs(0, 9, 0)
            .Event(phase, Cry);
    }

    /// <summary>A state of the same name in <paramref name="own"/> replaces the usual one.</summary>
    public AnimationState[] States(params AnimationState[] own)
    {
        AnimationState[] usual =
        [
            new(nameof(Waiting), Waiting),
            new(Falled, Land.Event(0, Landing)) { Then = nameof(Intro), Fade = 0.05f },
            new(nameof(Intro), Intro),
            new(Moving, Gait) { SpeedParameter = MovingSpeed, Fade = 0.3f },
            new(BossAnimations.Hit, Flinch) { IsOverlay = true },
            new(Scream, (Triumph with { Loops = true }).Event(0, Laugh)) { Fade = 0.25f },
            new(Died, Death) { IsFinal = true },
        ];
        return [.. usual.Where(state => !own.Any(other => other.Name == state.Name)), .. own];
    }
}
