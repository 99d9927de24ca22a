namespace Tarnwick.Game;

/// <summary>The triggers and parameters that the rules set on the animators of bosses and their helpers.</summary>
public static class BossAnimations
{
    public const string Falled = "Falled";
    public const string Moving = "Moving";
    public const string MovingSpeed = "MovingSpeed";
    public const string Hit = "Hit";
    public const string Died = "Died";
    public const string Scream = "Scream";

    public const string Stand = "Stand";
    public const string Block = "Block";
    public const string HitBlock = "HitBlock";
    public const string Hook = "Hook";
    public const string IceStart = "IceStart";
    public const string OutOfBarrel = "OutOfBarrel";
    public const string BossWin = "BossWin";
    public const string Spawn = "Spawn";

    public const string Run = "Run";
    public const string RunSpeed = "RunSpeed";
    public const string Victory = "Victory";

    /// <summary>Of a giant's stickman: a half while it climbs, 1 at the top.</summary>
    public const string Climb = "Fnisih";
}
