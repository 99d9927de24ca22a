/*
 * Takes one crowded game from the menu through mud, run and fight to the end of the level, once as
 * a player and once with debug on. Begin builds a rich, late save, opens up the optional offers
 * and fills the mud with legendary parts. Tour then plays on, and its steps depend on that set-up:
 * it waits for the three parts laid there and for the one boss type left in the table.
 */
namespace Tarnwick.Playtest;

/// <summary>The screens at their fullest: every button, badge and bar at once, with the longest numbers.</summary>
internal static class CrowdShots
{
    private const long Fortune = 999_900_000_000_000_000;

    private static CraftController Craft => CraftController.Required;

    [Shot("crowded")]
    private static void Player(Studio studio) => Tour(studio, isDebug: false);

    [Shot("crowded-debug")]
    private static void Developer(Studio studio) => Tour(studio, isDebug: true);

    private static void Tour(Studio studio, bool isDebug)
    {
        Begin(studio, isDebug);
        studio.Press("Settings");
        studio.Take("menu");
        // The second press closes the settings again, so that play can start.
        studio.Press("Settings");

        studio.StartPlaying();
        var runner = LevelManager.Required.m_Runner;
        // Begin lays parts 0, 1 and 2 on the middle line, where the runner collects them without
        // steering.
        studio.Until(() => Craft.m_ClaimedPartPool.Count == 3);
        studio.TakeAfter(0.5f, "mud");

        studio.Until(() => runner.m_State != Runner.State.Mud);
        runner.Arm(Staging.FairRow);
        studio.World.Input.ReportFinger(new(-400, 0), isDown: true);
        // The frame between the two reports makes them a drag of 900 to the right, not a single
        // touch.
        studio.Frames();
        studio.World.Input.ReportFinger(new(500, 0), isDown: true);
        studio.TakeAfter(1, "run");

        runner.m_SplineController.Position = FinishControllerV2.Required.Node.Position.Z - 12;
        studio.World.Input.ReportFinger(default, isDown: false);
        studio.Until(() => FinishControllerV2.Required.m_isFinishInteraction);
        studio.TakeAfter(3, "fight");

        PlayerData.Current.LevelPurse.m_Value = Fortune / 5;
        // The two purses add up to Fortune: a fifth, 199,980,000,000,000,000, is the level's and
        // the rest was there before.
        PlayerData.Current.Purse.m_Value = Fortune - Fortune / 5;
        GameManager.Required.CompleteLevel();
        studio.Seconds(3);
        // The advert has to be closed before the win screen can be photographed.
        studio.World.Registry.Get<PlaceholderAdverts>().Close();
        studio.TakeAfter(3, "won");
        studio.Press("Next");
        studio.TakeAfter(3.5f, "level-end");
    }

    private static void Begin(Studio studio, bool isDebug)
    {
        var save = new GameData { m_CurrentLevelIndex = 127 };
        (save.Purse.m_Value, save.Purse.m_UltimateCoin) = (Fortune, 99_999);
        foreach (var id in (string[])[PropertyIds.Damage, PropertyIds.FireRate, PropertyIds.Level, PropertyIds.Income])
            save.m_IncrementalData.m_Data.Add(
                new() { m_Id = id, m_LevelIndex = id == PropertyIds.FireRate ? 999 : 38 }
            );
        studio.Launch(
            world =>
            {
                Staging.Resume(world, save);
                var tuning = RemoteVariables.Required;
                tuning.m_BossData.m_Datas.RemoveAll(entry => entry.m_FinishType != FinishType.Finish_7);
                tuning.m_PopupData.m_RewardedDataList.ForEach(entry => entry.m_isGameScreen = true);
                tuning.m_Parameters.m_LevelCompleteIncrementals = true;
            },
            isDebug
        );
        studio.UntilMenu();
        CraftShots.ArmWith(CraftShots.Dragon);
        Craft.m_CraftLocalData.m_isUltimateTutorial = true;
        CraftShots.LayOut(studio, (0, 9, 0), (0, 10.5f, 1), (0, 12, 2), (0, 16, null));
        // The weapon was crafted by code with the menu already up, so the button is told to check
        // again whether to show.
        studio.World.Scenes.FindComponent<CraftBtn>()?.CheckShoweable();
        studio.Seconds(1.5f);
    }
}
