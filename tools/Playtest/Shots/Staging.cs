namespace Tarnwick.Playtest;

/// <summary>The short cuts by which scripts bring the whole game to the moment that they want to picture.</summary>
internal static class Staging
{
    public static readonly string[] FairRow = ["wd_rifle", "wd_uzi", "wd_shotgun", "wd_crossbow"];

    /// <summary>While launching: makes this the player's save.</summary>
    public static void Resume(World world, GameData save) =>
        world.Registry.Get<IDataFolder>().Write(PlayerData.FileName, RecordJson.Write(save));

    /// <summary>Launches with another level's layout in place of the first's.</summary>
    public static void LaunchOn(this Studio studio, string level) =>
        studio.Launch(_ => LevelDataList.Required.m_Datas["Level_1"] = LevelDataList.Required.m_Datas[level]);

    public static void UntilMenu(this Studio studio) =>
        studio.Until(() => GameManager.Required.m_State == GameManager.State.WaitingTapToPlay);

    /// <summary>From the menu, passes the two waiting steps without their screens, and steps until the level runs.</summary>
    public static void StartPlaying(this Studio studio)
    {
        LevelLoopStateDB.Required.TapToPlay?.m_IsTapToPlayPassed = true;
        GameManager.Required.m_IsPlayerAct = true;
        studio.Until(() => GameManager.IsPlaying);
    }

    public static void Arm(this Runner runner, params string[] weaponIds)
    {
        foreach (var id in weaponIds)
            runner.m_WeaponController2.WeaponAdd(WeaponDataList.Required.GetWeaponData(id));
    }

    /// <summary>Lets the autopilot play until the condition holds.</summary>
    public static void PlayUntil(this Studio studio, Autopilot pilot, Func<bool> until) =>
        studio.Until(() =>
        {
            pilot.Act();
            return until();
        });

    public static void TakeAfter(this Studio studio, float seconds, string? part = null)
    {
        studio.Seconds(seconds);
        studio.Take(part);
    }
}
