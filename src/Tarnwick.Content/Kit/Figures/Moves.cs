using static Tarnwick.Content.Joints;

namespace Tarnwick.Content;

/// <summary>What every figure can do. Change a clip's pace with <c>with { Length = … }</c>, and mix two with <c>And</c>.</summary>
public static class Moves
{
    /// <summary>Breathing, arms left free for a pose.</summary>
    public static readonly Clip Standing = Clip.Loop(2.2f)
        .Scale(Base, t => new Vector3(1, 1 + 0.018f * Swing(t), 1))
        .Turn(Head, t => new Vector3(2 * Swing(t + 0.15f), 0, 0))
        .Legs(0, 4, 0);

    public static readonly Clip Idle = Standing.Arms(0, 14, -14);

    /// <summary>The legs and sway of a run, arms left free for a pose.</summary>
    public static readonly Clip RunningLegs = Gait(0.5f, stride: 48, knee: 85, bounce: 0.09f)
        .Hold(Chest, 9)
        .Hold(Head, -6);

    public static readonly Clip WalkingLegs = Gait(1, stride: 27, knee: 42, bounce: 0.04f);

    public static readonly Clip Run = RunningLegs.SwingArms(52, elbow: -80);
    public static readonly Clip Walk = WalkingLegs.SwingArms(26, elbow: -25);

    /// <summary>A giant's walk, rolling from foot to foot.</summary>
    public static readonly Clip Stomp = Gait(1.3f, stride: 28, knee: 52, bounce: 0.06f)
        .SwingArms(24, elbow: -40)
        .Arms(0, 14, 0)
        .Turn(Base, t => new Vector3(4, 0, 5 * Swing(t + 0.25f)));

    /// <summary>Both arms out in front, holding or pushing.</summary>
    public static readonly Clip HoldingAhead = Clip.Loop(1).Arms(-58, 2, -36);

    public static readonly Clip HoldingOverhead = Clip.Loop(1).Arms(0, 152, -12);

    public static readonly Clip Carry = RunningLegs.And(HoldingAhead);
    public static readonly Clip CarryOverhead = RunningLegs.And(HoldingOverhead);

    public static readonly Clip Sit = Standing.Arms(-35, 10, -35).Legs(-85, 6, 70).Move(Hips, (0, 0, -0.4, 0));

    public static readonly Clip Point = Standing
        .Turn(ArmR, t => new Vector3(-98 + 6 * Swing(2 * t), 0, 4))
        .Hold(ArmL, 15, 0, -38)
        .Hold(ForearmL, 0, 0, 80);

    /// <summary>In the air, flailing.</summary>
    public static readonly Clip Fall = Clip.Loop(0.45f)
        .Turn(ArmL, t => new Vector3(0, 0, -125 - 20 * Swing(t)))
        .Turn(ArmR, t => new Vector3(0, 0, 125 - 20 * Swing(t)))
        .Turn(LegL, t => new Vector3(-25 + 18 * Swing(t), 0, -10))
        .Turn(LegR, t => new Vector3(-25 - 18 * Swing(t), 0, 10))
        .Legs(0, 0, 50);

    public static readonly Clip Land = Clip.Once(0.7f)
        .Scale(Base, (0, 1, 1, 1), (0.15, 1.22, 0.72, 1.22), (0.55, 0.96, 1.07, 0.96), (1, 1, 1, 1))
        .Turn(Chest, (0, 0, 0, 0), (0.2, 28, 0, 0), (1, 0, 0, 0))
        .Turn(ArmL, (0, 0, 0, -110), (0.25, -20, 0, -35), (1, 0, 0, -14))
        .Turn(ArmR, (0, 0, 0, 110), (0.25, -20, 0, 35), (1, 0, 0, 14));

    /// <summary>Meant as an overlay.</summary>
    public static readonly Clip Flinch = Clip.Once(0.28f)
        .Turn(Chest, (0, 0, 0, 0), (0.25, -13, 4, 0), (1, 0, 0, 0))
        .Turn(Head, (0, 0, 0, 0), (0.35, -16, 0, 5), (1, 0, 0, 0));

    /// <summary>Knocked off its feet, and flat on its back with a bounce.</summary>
    public static readonly Clip Die = Clip.Once(1)
        .Turn(Base, (0, 0, 0, 0), (0.2, -28, 0, 0), (0.55, -90, 0, 0), (0.72, -80, 0, 0), (0.88, -90, 0, 0))
        .Move(
            Base,
            (0, 0, 0, 0),
            (0.28, 0, 0.55, -0.3),
            (0.55, 0, 0.24, -0.6),
            (0.72, 0, 0.36, -0.7),
            (0.88, 0, 0.26, -0.75)
        )
        .Turn(ArmL, (0, 0, 0, -20), (0.35, -80, 0, -70), (0.8, 0, 0, -112))
        .Turn(ArmR, (0, 0, 0, 20), (0.35, -95, 0, 60), (0.8, 0, 0, 98))
        .Turn(LegL, (0, 0, 0, 0), (0.6, -62, 0, -14), (1, 0, 0, -20))
        .Turn(LegR, (0, 0, 0, 0), (0.5, -45, 0, 10), (0.92, 0, 0, 16))
        .Turn(Head, (0, 0, 0, 0), (0.3, -25, 0, 0), (1, 10, 35, 0));

    /// <summary>Head back and fists up.</summary>
    public static readonly Clip Roar = Clip.Loop(0.5f)
        .Hold(Chest, -14)
        .Turn(Head, t => new Vector3(-18, 9 * Swing(t), 0))
        .Turn(ArmL, t => new Vector3(0, 0, -85 - 7 * Swing(2 * t)))
        .Turn(ArmR, t => new Vector3(0, 0, 85 + 7 * Swing(2 * t)))
        .Hold(ForearmL, 0, 0, -75)
        .Hold(ForearmR, 0, 0, 75)
        .Legs(0, 13, 0);

    /// <summary>Hopping for joy.</summary>
    public static readonly Clip Cheer = Clip.Loop(0.55f)
        .Move(Base, t => Vector3.UnitY * 0.35f * Curve.Arc.Evaluate(t))
        .Scale(Base, (0, 1.1, 0.86, 1.1), (0.25, 0.96, 1.06, 0.96), (0.8, 1, 1, 1), (1, 1.1, 0.86, 1.1))
        .Turn(ArmL, (0, 0, 0, -105), (0.5, 0, 0, -150), (1, 0, 0, -105))
        .Turn(ArmR, (0, 0, 0, 105), (0.5, 0, 0, 150), (1, 0, 0, 105))
        .Legs(-8, 9, 22);

    /// <summary>An overarm throw with the right hand, which lets go at phase 0.55.</summary>
    public static readonly Clip Throw = Clip.Once(0.9f)
        .Turn(ArmR, (0, 0, 0, 14), (0.4, -205, 0, -15), (0.62, -55, 0, 0), (1, 0, 0, 14))
        .Turn(ForearmR, (0, -14, 0, 0), (0.4, -65, 0, 0), (0.6, 0, 0, 0), (1, -14, 0, 0))
        .Turn(ArmL, (0, 0, 0, -14), (0.4, -65, 0, -14), (0.65, 30, 0, -20), (1, 0, 0, -14))
        .Turn(Chest, (0, 0, 0, 0), (0.4, -14, 26, 0), (0.62, 22, -24, 0), (1, 0, 0, 0));

    /// <summary>One wave a cycle, from -1 to 1.</summary>
    public static float Swing(float phase) => MathF.Sin(phase * MathF.Tau);

    /// <summary>Holds both arms alike: swung back by <paramref name="pitch"/>, lifted outward, and bent.</summary>
    public static Clip Arms(this Clip clip, float pitch, float outward, float elbow) =>
        clip.Hold(ArmL, pitch, 0, -outward).Hold(ArmR, pitch, 0, outward).Hold(ForearmL, elbow).Hold(ForearmR, elbow);

    public static Clip Legs(this Clip clip, float pitch, float outward, float knee) =>
        clip.Hold(LegL, pitch, 0, -outward).Hold(LegR, pitch, 0, outward).Hold(ShinL, knee).Hold(ShinR, knee);

    /// <summary>Swings the arms against the legs of a gait.</summary>
    public static Clip SwingArms(this Clip clip, float reach, float elbow) =>
        clip.Turn(ArmL, t => Vector3.UnitX * reach * Swing(t))
            .Turn(ArmR, t => Vector3.UnitX * -reach * Swing(t))
            .Arms(0, 13, elbow);

    /// <summary>Two steps. The feet come down at phases 0.25 and 0.75.</summary>
    public static Clip Gait(float seconds, float stride, float knee, float bounce)
    {
        return Clip.Loop(seconds)
            .Turn(LegL, t => Thigh(t))
            .Turn(LegR, t => Thigh(t + 0.5f))
            .Turn(ShinL, t => Knee(t))
            .Turn(ShinR, t => Knee(t + 0.5f))
            .Move(Hips, t => Vector3.UnitY * bounce * (MathF.Abs(Swing(t - 0.1f)) - 0.6f))
            .Turn(Chest, t => Vector3.UnitY * -7 * Swing(t));

        Vector3 Thigh(float t) => Vector3.UnitX * -stride * (Swing(t) + 0.2f);

        // The knee folds while its leg swings forward, and is nearly straight under the body's weight.
        Vector3 Knee(float t) => Vector3.UnitX * knee * (0.12f + MathF.Max(0, Swing(t + 0.32f)));
    }
}
