/*
 * Builds the bench command, which is either timed as a launch, measured in the window or measured
 * without one. Each measurement swaps the playthrough's Stepper for one that puts clock readings
 * around world.Step, then lets Play run the levels. Where stretches are compared, ArmToTheTeeth
 * goes before the step and returns the key under which StretchSamples files the frame, or null to
 * have it dropped. MeasureCampaign times loads instead, and leaves the weapons as the autopilot
 * has them.
 */
using System.CommandLine;
using System.Diagnostics;
using Tarnwick.Desktop;

namespace Tarnwick.Playtest;

/// <summary>
/// Measures every level's run and fight with a full row at the highest rate and spread, and prints the heaviest.
/// </summary>
internal static class BenchVerb
{
    /// <summary>In the window one frame in so many is drawn; drawing all would take as long as playing.</summary>
    private const int DrawInterval = 12;

    public static Command Create()
    {
        var window = new Option<bool>("--window")
        {
            Description =
                "Measures drawing, in the real window, and the start with an empty shader cache and a full one.",
        };
        var levels = new Option<int?>("--levels") { Description = "How many levels; the whole order if not given." };
        levels.Validators.Add(PlayOrder.RefuseNoLevels<int?>);
        var timedLaunch = new Option<bool>(StartUp.LaunchOption) { Hidden = true };
        return PlayOrder.Verb(
            "bench",
            "Prints what the start, the heaviest stretch of track and the heaviest fight cost.",
            [window, levels, timedLaunch],
            (result, order) =>
            {
                // The hidden option is tested first, so a launch that is being timed measures
                // nothing else, even with --window given.
                if (result.GetValue(timedLaunch))
                    StartUp.BeTimed();
                else if (result.GetValue(window))
                {
                    MeasureDrawing(order, result.GetValue(levels));
                    // Last, so that this process's own start counts none of theirs.
                    StartUp.MeasureColdAndWarm();
                }
                else
                    MeasureLogic(order, result.GetValue(levels));
            }
        );
    }

    private static void MeasureLogic(PlayOrder order, int? levels)
    {
        // Comes before the playthrough below, because its load times count only while the models
        // are still cold in this process.
        MeasureCampaign(order, levels);

        using var game = new Playthrough(order);
        var (times, bytes) = (new StretchSamples(), new StretchSamples());
        game.Stepper = (world, seconds) =>
        {
            // Arming comes before both readings, so neither its time nor its allocations count as
            // the game's. The variable allocated first holds the thread's running total and then
            // the difference across the step; work on other threads is not in it.
            var stretch = ArmToTheTeeth();
            var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            world.Step(seconds);
            (var time, allocated) = (
                Stopwatch.GetElapsedTime(start),
                GC.GetAllocatedBytesForCurrentThread() - allocated
            );
            times.Add(stretch, time.TotalMilliseconds);
            bytes.Add(stretch, allocated);
        };
        Play(game, levels);
        // The 99th percentile passes over a rare spike: of 200 samples it takes index (int)(199 *
        // 0.99) = 197, the third largest.
        times.Print("logic_ms_p99", samples => StretchSamples.Percentile(samples, 0.99));
        bytes.Print("alloc_bytes_per_frame", samples => samples.Average());
    }

    /// <summary>An ordinary campaign from a cold start, so a load pays for every model that the preloader has not reached.</summary>
    private static void MeasureCampaign(PlayOrder order, int? levels)
    {
        var watch = Stopwatch.StartNew();
        new Preloader().AwaitStatics();
        using var game = new Playthrough(order);
        var (load, slowestLoad) = (0.0, 0.0);
        game.Stepper = (world, seconds) =>
        {
            // The first level's load lies behind the splash, and is part of start-up.
            var isLoading =
                GameManager.Required is
                { m_IsFirstOpen: false, m_State: GameManager.State.ClearingLevel or GameManager.State.LevelSetingUp };
            // The state is read before the step, which may itself end the load; the frame that
            // ends it is still counted.
            var start = Stopwatch.GetTimestamp();
            world.Step(seconds);
            // Adds up consecutive loading frames and falls back to zero on the first other one.
            // Loading frames of 4, 9 and 2 ms make 15, which slowestLoad keeps after the reset.
            load = isLoading ? load + Stopwatch.GetElapsedTime(start).TotalMilliseconds : 0;
            slowestLoad = Math.Max(slowestLoad, load);
        };
        Play(game, levels);
        Console.WriteLine($"level_load_ms: {slowestLoad:0.#}");
        // Game seconds over wall seconds, the wait for the preloader included: 600 played in 20
        // print 30.
        Console.WriteLine($"times_real_time: {game.Elapsed / watch.Elapsed.TotalSeconds:0}");
    }

    private static void MeasureDrawing(PlayOrder order, int? levels)
    {
        using var process = Process.GetCurrentProcess();
        var preloader = new Preloader();
        using var window = new GameWindow();
        preloader.AwaitStatics();
        using var game = new Playthrough(order);
        game.Step(0);
        window.Show(game.World);
        // Counts from the start of the process, so the runtime's own start is included. StartTime
        // is local time, hence Now and not UtcNow.
        Console.WriteLine($"first_frame_ms: {(DateTime.Now - process.StartTime).TotalMilliseconds:0}");

        var times = new StretchSamples();
        game.Stepper = (world, seconds) =>
        {
            var (stretch, start) = (ArmToTheTeeth(), Stopwatch.GetTimestamp());
            world.Step(seconds);
            // Undrawn frames are armed and stepped but leave no sample, so each sample is one
            // whole frame: step, drawing and polling.
            if (world.Clock.Frame % DrawInterval != 0)
                return;
            window.Show(world);
            window.Poll();
            times.Add(stretch, Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        };
        Play(game, levels);
        times.Print("frame_ms_median", samples => StretchSamples.Percentile(samples, 0.5));
        // Process caches its figures, so without this the peak could be an early one. The shift by
        // 20 turns bytes into mebibytes.
        process.Refresh();
        Console.WriteLine($"peak_memory_mb: {process.PeakWorkingSet64 >> 20}");
    }

    private static void Play(Playthrough game, int? levels)
    {
        // The count of levels is read only once the game is playing. Each call of PlayLevel uses
        // up one of them, whatever its outcome.
        game.PlayUntil(() => GameManager.IsPlaying);
        for (var left = levels ?? GameManager.Required.m_OriginLevels.Count; left > 0; left--)
            game.PlayLevel();
    }

    /// <summary>Keeps the row full and at its fastest and widest, and says which stretch is being played, if any.</summary>
    private static Stretch? ArmToTheTeeth()
    {
        if (
            !GameManager.IsPlaying
            || FinishControllerV2.Required
                is not { IsFightOver: false, m_WeaponController: { m_AllowShoot: true } row } finish
        )
            return null;
        // Places in the row are numbered on from level to level, so that levels differ in their
        // weapons. With 5 places and 8 weapons, level 2 starts at 10 % 8 = 2 and takes 2 to 6.
        // Once the fight has begun no weapon is added, though rate and spread are still set.
        var (weapons, level) = (WeaponDataList.Required.m_Datas, PlayerData.Current.LevelNumber);
        for (
            var place = row.m_UsedWeaponSpawnPoints.Count;
            place < row.m_WeaponSpawnPoints.Count && !finish.m_isFinish;
            place++
        )
            row.WeaponAdd(weapons[(level * row.m_WeaponSpawnPoints.Count + place) % weapons.Count]);
        row.SetFireRate(RemoteVariables.Parameters.m_MaxFireRate);
        row.SetSpread(3);
        return new Stretch(level, IsFight: finish.m_isFinish);
    }
}
