namespace Tarnwick.Core;

/// <summary>The tags by which the rules tell nodes apart.</summary>
public static class Tags
{
    /// <summary>The runner's own body, as against the weapons it carries.</summary>
    public const string Player = "Player";

    public const string Weapon = "Weapon";
    public const string Bullet = "Bullet";
    public const string Enemy = "Enemy";
    public const string BossStickman = "BossStickman";
    public const string ObstacleFinish = "ObstacleFinish";
    public const string RayObject = "RayObject";

    // Features that treat a bullet in their own way.
    public const string Replicator = "Replicator";
    public const string Portal = "Portal";
    public const string Stairs = "Stairs";
    public const string CoinGlass = "CoinGlass";

    // Volumes that the runner passes through.
    public const string MudEnter = "MudEnter";
    public const string MudExit = "MudExit";
    public const string SpinButton = "SpinButton";
    public const string FinishSpin = "FinishSpin";
    public const string Finish = "Finish";
    public const string SoloLevel = "SoloLevel";
    public const string StairStart = "StairStart";
    public const string StairExit = "StairExit";
    public const string FanStart = "FanStart";
    public const string FanExit = "FanExit";
}
