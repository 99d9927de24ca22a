namespace Tarnwick.RunnerGenerator;

/// <summary>The ids by which the rules and the layouts tell rewards apart.</summary>
public static class RewardIds
{
    public const string Damage = "sd_damage";
    public const string FireRate = "sd_firerate";
    public const string Money = "sd_money";
    public const string Range = "sd_range";
    public const string Spread = "sd_spread";
    public const string BonusMoney = "sd_b_money";
    public const string BonusWeapon = "sd_b_weapon";
}
