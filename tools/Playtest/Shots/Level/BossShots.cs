/*
 * Photographs boss fights, with a new launch for each so that one fight does not run into the
 * next. Approach cuts the boss table down to one type, arms the runner and sets it down before the
 * line; Reach adds the wait for the fight to open to the player. The shots time their pictures
 * from there, from the end of the fight, or from a change in the row.
 */
namespace Tarnwick.Playtest;

/// <summary>Every boss entering, fighting, dying and winning, and the ways of aiming at one.</summary>
internal static class BossShots
{
    private static FinishControllerV2 Director => FinishControllerV2.Required;

    [Shot("boss")]
    private static void Bosses(Studio studio)
    {
        foreach (var type in Enum.GetValues<FinishType>())
        {
            var name = $"{(int)type:00}";
            Reach(studio, type);
            studio.TakeAfter(0.55f, name + "-landing");
            studio.TakeAfter(2.2f, name + "-entering");
            // The finger goes down after the entrance pictures and is not lifted here, so it stays
            // down for the rest of the fight.
            studio.World.Input.ReportFinger(default, isDown: true);
            studio.TakeAfter(4.5f, name + "-fighting");
            studio.TakeAfter(1.3f, name + "-later");
            studio.Until(() => Director.IsFightOver);
            studio.TakeAfter(0.65f, name + "-dying");
            studio.TakeAfter(0.7f, name + "-burst");
            studio.TakeAfter(1.1f, name + "-prize");
        }
    }

    [Shot("triumph")]
    private static void Triumphs(Studio studio)
    {
        foreach (var type in Enum.GetValues<FinishType>().Where(type => type != FinishType.Finish_Bonus))
        {
            Reach(studio, type);
            // No finger is reported in this shot, unlike in Bosses, so the fight runs to its end
            // without a touch.
            studio.Until(() => Director.IsFightOver);
            studio.TakeAfter(1.4f, $"{(int)type:00}");
        }
    }

    [Shot("hook")]
    private static void Hook(Studio studio)
    {
        Reach(studio, FinishType.Finish_Collector);
        studio.World.Input.ReportFinger(default, isDown: true);
        // Approach arms the full fair row, so a count below its length means that a weapon has
        // gone.
        studio.Until(() => Director.m_WeaponController.m_Weapons.Count < Staging.FairRow.Length);
        studio.TakeAfter(0.1f, "caught");
        studio.TakeAfter(0.35f, "dragged");
    }

    [Shot("arena")]
    private static void Approaches(Studio studio)
    {
        foreach (var type in (FinishType[])[FinishType.Finish_2, FinishType.Finish_7, FinishType.Finish_IceMan])
        {
            // Approach does not wait for the fight, so the 0.8 seconds count from setting the
            // runner down.
            Approach(studio, type);
            studio.TakeAfter(0.8f, $"{(int)type:00}");
        }
    }

    [Shot("aiming")]
    private static void Aiming(Studio studio)
    {
        Reach(studio, FinishType.Finish_1, parameters => parameters.m_isFinishCrosshair = true);
        studio.TakeAfter(3, "crosshair");
        Reach(studio, FinishType.Finish_1, parameters => parameters.m_isFinishSwipe = true);
        studio.TakeAfter(6, "swipe");
    }

    public static void Reach(Studio studio, FinishType type, Action<Parameters>? tune = null)
    {
        Approach(studio, type, tune);
        studio.Until(() => Director.m_isFinishInteraction);
    }

    /// <summary>Puts a runner with a fair row just before the line.</summary>
    private static void Approach(Studio studio, FinishType type, Action<Parameters>? tune = null)
    {
        studio.Launch(_ =>
        {
            // With the other types gone, whichever entry the level picks is of the wanted type.
            RemoteVariables.Required.m_BossData.m_Datas.RemoveAll(entry => entry.m_FinishType != type);
            tune?.Invoke(RemoteVariables.Parameters);
        });
        studio.UntilMenu();
        studio.StartPlaying();

        var runner = LevelManager.Required.m_Runner;
        runner.Arm(Staging.FairRow);
        // The row is armed first, so the runner leaves the mud with weapons in hand.
        runner.MudExit();
        runner.m_SplineController.Position = Director.Node.Position.Z - 12;
    }
}
