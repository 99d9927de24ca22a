namespace Tarnwick.Playtest;

/// <summary>Every boss entering, fighting, dying and winning, and the ways of aiming at one.</summary>
internal static class BossShots
{
    private static readonly string[] Row = ["wd_rifle", "wd_uzi", "wd_shotgun", "wd_crossbow"];

    private static FinishControllerV2 Director => FinishControllerV2.Required;

    [Shot("boss")]
    public static void Bosses(Studio studio)
    {
        foreach (var type in Enum.GetValues<FinishType>())
        {
            var name = $"{(int)type:00}";
            Reach(studio, type);
            TakeAfter(studio, 0.55f, name + "-landing");
            TakeAfter(studio, 2.2f, name + "-entering");
            studio.World.Input.ReportFinger(default, isDown: true);
            TakeAfter(studio, 4.5f, name + "-fighting");
            TakeAfter(studio, 1.3f, name + "-later");
            studio.Until(() => Director.IsFightOver);
            TakeAfter(studio, 0.65f, name + "-dying");
            TakeAfter(studio, 0.7f, name + "-burst");
            TakeAfter(studio, 1.1f, name + "-prize");
        }
    }

    [Shot("triumph")]
    public static void Triumphs(Studio studio)
    {
        foreach (var type in Enum.GetValues<FinishType>().Where(type => type != FinishType.Finish_Bonus))
        {
            Reach(studio, type);
            studio.Until(() => Director.IsFightOver);
            TakeAfter(studio, 1.4f, $"{(int)type:00}");
        }
    }

    [Shot("hook")]
    public static void Hook(Studio studio)
    {
        Reach(studio, FinishType.Finish_Collector);
        studio.World.Input.ReportFinger(default, isDown: true);
        studio.Until(() => Director.m_WeaponController.m_Weapons.Count < Row.Length);
        TakeAfter(studio, 0.1f, "caught");
        TakeAfter(studio, 0.35f, "dragged");
    }

    [Shot("arena")]
    public static void Approaches(Studio studio)
    {
        foreach (var type in (FinishType[])[FinishType.Finish_2, FinishType.Finish_7, FinishType.Finish_IceMan])
        {
            Approach(studio, type);
            TakeAfter(studio, 0.8f, $"{(int)type:00}");
        }
    }

    [Shot("aiming")]
    public static void Aiming(Studio studio)
    {
        Reach(studio, FinishType.Finish_1, parameters => parameters.m_isFinishCrosshair = true);
        TakeAfter(studio, 3, "crosshair");
        Reach(studio, FinishType.Finish_1, parameters => parameters.m_isFinishSwipe = true);
        TakeAfter(studio, 6, "swipe");
    }

    private static void TakeAfter(Studio studio, float seconds, string part)
    {
        studio.Seconds(seconds);
        studio.Take(part);
    }

    private static void Reach(Studio studio, FinishType type, Action<Parameters>? tune = null)
    {
        Approach(studio, type, tune);
        studio.Until(() => Director.m_isFinishInteraction);
    }

    /// <summary>Puts a runner with a fair row just before the line.</summary>
    private static void Approach(Studio studio, FinishType type, Action<Parameters>? tune = null)
    {
        studio.Launch(_ =>
        {
            RemoteVariables.Required.m_BossData.m_Datas.RemoveAll(entry => entry.m_FinishType != type);
            tune?.Invoke(RemoteVariables.Parameters);
        });
        studio.Until(() => GameManager.Required.m_State == GameManager.State.WaitingTapToPlay);
        LevelLoopStateDB.Required.TapToPlay?.m_IsTapToPlayPassed = GameManager.Required.m_IsPlayerAct = true;
        studio.Until(() => GameManager.IsPlaying);

        var runner = LevelManager.Required.m_Runner;
        foreach (var id in Row)
            runner.m_WeaponController2.WeaponAdd(GameManager.Required.m_WeaponDataList.GetWeaponData(id));
        runner.MudExit();
        runner.m_SplineController.Position = Director.Node.Position.Z - 12;
    }
}
