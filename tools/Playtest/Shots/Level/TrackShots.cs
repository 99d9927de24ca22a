namespace Tarnwick.Playtest;

/// <summary>The gates, obstacles and pick-ups in action, from the game's own camera.</summary>
internal static class TrackShots
{
    [Shot("gates")]
    private static void Gates(Studio studio) =>
        Tour(
            studio,
            SceneNames.TestLevel,
            ("pickups", 43),
            ("pair", 70),
            ("passed", 81),
            ("bonus", 85),
            ("evolve", 104),
            ("colour", 132),
            ("dyed", 144)
        );

    [Shot("obstacles")]
    private static void Obstacles(Studio studio) =>
        Tour(
            studio,
            SceneNames.TestLevel,
            ("blocks", 143),
            ("burst", 149),
            ("ice", 163),
            ("wall", 180),
            ("chains", 197),
            ("towers", 214),
            ("roundabout", 238),
            ("divider", 258)
        );

    [Shot("slots")]
    private static void Slots(Studio studio) =>
        Tour(
            studio,
            SceneNames.TestLevel,
            ("spinning", 369),
            ("mixed", 381),
            ("pair", 421),
            ("trap", 461),
            ("jackpot", 499),
            ("bonus", 543),
            ("road", 553)
        );

    [Shot("features")]
    private static void Features(Studio studio) =>
        Tour(
            studio,
            SceneNames.TestLevel,
            ("prizes", 572),
            ("jar", 583),
            ("bomb", 607),
            ("blast", 613),
            ("guns", 635),
            ("portal", 683),
            ("replicator", 707),
            ("bands", 726),
            ("fallen", 767),
            ("goblins", 784),
            ("chase", 793),
            ("door", 822),
            ("stairs", 836),
            ("climb", 849),
            ("terrace", 858),
            ("down", 889),
            ("fan", 907),
            ("lift", 923),
            ("skyway", 932),
            ("drop", 966)
        );

    /// <summary>A pair of gates, frame by frame as they fold behind the runner.</summary>
    [Shot("gates-folding")]
    private static void Folding(Studio studio) =>
        Tour(studio, SceneNames.TestLevel, [.. Enumerable.Range(0, 6).Select(i => ($"{i}", 80.4f + i * 0.25f))]);

    /// <summary>The same props before anything has hit them.</summary>
    [Shot("features-whole")]
    private static void WholeFeatures(Studio studio)
    {
        Tour(studio, SceneNames.TestLevel, ("start", 30));
        var runner = LevelManager.Required.m_Runner;
        (runner.m_inSafeZone, runner.m_SplineController.Speed) = (true, 0);
        foreach (var z in (float[])[590, 620, 644, 692, 772, 796, 840])
        {
            runner.m_SplineController.Position = z - 9;
            studio.TakeAfter(1.1f, $"{z}");
        }
    }

    /// <summary>
    /// The enemies under the fire of the starting row, and the aiming one firing back. The full row of the tour breaks
    /// them long before they come into view.
    /// </summary>
    [Shot("features-enemies")]
    private static void Enemies(Studio studio)
    {
        Tour(studio, SceneNames.TestLevel);
        var runner = LevelManager.Required.m_Runner;
        studio.Until(() => runner.Node.Position.Z > 30);
        runner.m_SplineController.Speed = 0;
        runner.m_SplineController.Position = 772 - 13;
        studio.TakeAfter(0.6f);
        studio.TakeAfter(0.6f, "later");
    }

    /// <summary>Runs down the middle of a level, and takes each picture at its z.</summary>
    private static void Tour(Studio studio, string level, params (string Name, float Z)[] stops)
    {
        studio.LaunchOn(level);
        studio.UntilMenu();
        studio.Seconds(1);
        studio.StartPlaying();
        foreach (var (name, z) in stops)
        {
            studio.Until(() => LevelManager.Required.m_Runner.Node.Position.Z >= z);
            studio.Take(name);
        }
    }
}
