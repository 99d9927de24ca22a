namespace Tarnwick.Playtest;

/// <summary>A new player's whole campaign, as the autopilot plays it: a picture every few seconds.</summary>
internal static class JourneyShots
{
    private const int Levels = 30;
    private const float Interval = 2.5f;

    [Shot("journey")]
    private static void Journey(Studio studio)
    {
        var world = studio.Launch();
        var pilot = new Autopilot(world, new PilotStyle());
        for (var level = 1; level <= Levels; level++)
        {
            for (var picture = 1; PlayerData.Current.LevelNumber == level; picture++)
            {
                // The first picture of a level comes soon enough to catch its menu.
                var due = world.Clock.UnscaledTime + (picture == 1 ? 0.3f : Interval);
                studio.PlayUntil(pilot, () =>
                    world.Clock.UnscaledTime >= due || PlayerData.Current.LevelNumber != level
                );
                studio.Take($"{level:00}-{picture:00}");
            }
        }
    }

    [Shot("country")]
    private static void Countries(Studio studio)
    {
        for (var level = 1; level <= Levels; level += 5)
        {
            Scenery.Build(studio.Stage(), 160, level);
            studio.Look(from: new(0, 10, 20), at: new(0, 0, 40));
            studio.TakeAfter(0.1f, $"{level:00}");
        }
    }
}
