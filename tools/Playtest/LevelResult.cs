namespace Tarnwick.Playtest;

/// <summary>What one level came to.</summary>
/// <param name="Outcome">Won or lost in its fight, done without one, or failed on the way.</param>
/// <param name="Fought">How long the fight lasted against the boss's walk; waves and barrels come on top of that.</param>
/// <param name="Shot">The mean of the row's weapons at the finish line.</param>
internal sealed record LevelResult(
    int Number,
    string Scene,
    FinishType Finish,
    string Outcome,
    int Weapons,
    long Coins,
    float Seconds,
    float Fought,
    (float Damage, float FireRate) Shot
)
{
    /// <summary>What the autopilot answered and watched on its way into the level and out of it.</summary>
    public IReadOnlyList<string> Notes { get; init; } = [];

    public override string ToString() =>
        $"{Number, 3}  {Scene, -14}  {Finish, -16}  {Outcome, -6}  {Weapons} weapons  {Coins, 7} coins  {Seconds, 5:F1} s  fight {Fought * 100, 3:F0}%  shot {Shot.Damage, 3:F0} x {Shot.FireRate:F1}";
}
