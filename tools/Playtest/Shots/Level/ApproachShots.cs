/*
 * Photographs the stretch before a boss by setting the runner down near it and letting it run past
 * chosen distances. Solo does so twice in Level_1 with solo levels switched on, Approaches once in
 * the test level. In both, Begin launches the level and plays until the runner's state is Runner,
 * and Pass then skips ahead and takes the pictures.
 */
namespace Tarnwick.Playtest;

/// <summary>What may lie before a boss: the solo run-up, the drum, the sandcastles and the score tiles.</summary>
internal static class ApproachShots
{
    private static Runner Runner => LevelManager.Required.m_Runner;

    [Shot("solo")]
    private static void Solo(Studio studio)
    {
        RunUp(
            studio,
            FinishObstacleType.Hexagon,
            damage: 40,
            ("line", -8),
            ("walls", 14),
            ("guard", 50),
            ("through", 62)
        );
        RunUp(studio, FinishObstacleType.Dart, damage: 1, ("darts", 2), ("best", 18));
        // Waits for an empty row, so the picture comes a second after the last weapon is gone.
        studio.Until(() => Runner.m_WeaponController2.m_Weapons.Count == 0);
        studio.TakeAfter(1, "stopped");
    }

    [Shot("approaches")]
    private static void Approaches(Studio studio)
    {
        Begin(studio, SceneNames.TestLevel, () => PlayerData.Current.m_HighScore = 4);
        Runner.Arm("wd_flamethrower", "wd_watergun");
        Pass(
            studio,
            1115,
            ("button", -7),
            ("spin", 7),
            ("face", 19),
            ("castles", 40),
            ("sprayed", 49),
            ("lockers", 61),
            ("tiles", 88),
            ("line", 116)
        );
    }

    private static void RunUp(
        Studio studio,
        FinishObstacleType walls,
        float damage,
        params (string Name, float Z)[] stops
    )
    {
        Begin(studio, "Level_1", () =>
        {
            (RemoteVariables.Parameters.m_isSoloLevelActive, PlayerData.Current.m_HighScore) = (true, 20);
            RemoteVariables.Required.m_BossData.m_ObstacleType = walls;
        });
        // Reaches only the weapons in the row at this moment, so it has to follow Begin.
        Runner.m_WeaponController2.m_Weapons.ForEach(weapon => weapon.m_ExtraDamage = damage);
        Pass(studio, LevelManager.Required.m_FinishBossZVector, stops);
    }

    /// <summary>Plays a level until its mud is behind the runner.</summary>
    private static void Begin(Studio studio, string level, Action tune)
    {
        studio.LaunchOn(level);
        // A missing instance fails the pattern too, so the wait also covers the time before the
        // variables that tune changes exist.
        studio.Until(() => RemoteVariables.Instance is { m_IsReady: true });
        tune();
        studio.UntilMenu();
        studio.StartPlaying();
        studio.Until(() => Runner.m_State == Runner.State.Runner);
    }

    /// <summary>Skips to a little before a place, and takes each picture so far beyond it.</summary>
    private static void Pass(Studio studio, float place, params (string Name, float Z)[] stops)
    {
        Runner.m_SplineController.Position = place - 20;
        foreach (var (name, z) in stops)
        {
            // Stops must be in rising order, as one already passed is taken at once. For place
            // 1115 the runner is set at 1095, and "button" at -7 waits for 1108.
            studio.Until(() => Runner.Node.Position.Z >= place + z);
            studio.Take(name);
        }
    }
}
