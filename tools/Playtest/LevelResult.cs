namespace Tarnwick.Playtest;

/// <summary>What one level came to.</summary>
/// <param name="Outcome">Won or lost in its fight, done without one, or failed on the way.</param>
/// <param name="Fought">How long the fight lasted against the boss's walk; waves and barrels come on top of that.</param>
/// <param name="Shot">The mean of the row's weapons at the finish line.</param>
/// <param name="TopRate">The highest fire rate among them, to be set against the cap.</param>
/// <param name="Help">What the fight had on top of the row itself.</param>
internal sealed record LevelResult(
    int Number,
    string Scene,
    FinishType Finish,
    string Outcome,
    int Weapons,
    long Coins,
    float Seconds,
    float Fought,
    (float Damage, float FireRate) Shot,
    float TopRate,
    FightHelp Help
)
{
    /// <summary>What the autopilot answered and watched on its way into the level and out of it.</summary>
    public IReadOnlyList<string> Notes { get; init; } = [];

    public override string ToString() =>
        $"{Number, 3}  {Scene, -14}  {Finish, -16}  {Outcome, -6}  {Weapons} weapons  {Coins, 7} coins  {Seconds, 5:F1} s  fight {Fought * 100, 3:F0}%  shot {Shot.Damage, 3:F0} x {Shot.FireRate:F1} (top {TopRate:F1})  {Help}";
}

/// <summary>The widest spread that a fight was fought with, and whether the ultimate was fired in it.</summary>
internal readonly record struct FightHelp(int Spread, bool Ultimate)
{
    public override string ToString() => $"spread {Spread}{(Ultimate ? ", ultimate" : "")}";
}
