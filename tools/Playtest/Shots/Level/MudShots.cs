/*
 * Photographs the mud and the runner's cameras in the first level, with a mud laid out by each
 * shot. Enter launches the game, clears the track and spawns the items it is given, each as a
 * table index with x and z; it returns the runner still waiting at the menu. The shots then start
 * play and take pictures as the runner passes given z values, so those values must rise.
 * WeaponShots also uses Enter and Steer.
 */
namespace Tarnwick.Playtest;

/// <summary>The mud, the water jet and the runner's cameras.</summary>
internal static class MudShots
{
    // Places in the table of mud items: a pistol, a rifle, a knife, money and a card.
    private static readonly (int, float, float)[] Mixed =
    [
        (1, 0, 8),
        (5, 3, 12.5f),
        (0, -3, 13),
        (28, -3, 8.5f),
        (31, 0, 16),
        (32, -1.2f, 20),
        (63, 1.4f, 20),
    ];

    [Shot("mud-gifts")]
    private static void Gifts(Studio studio)
    {
        var runner = Enter(
            studio,
            [(33, 0, 8), (62, -3, 10), (64, 3, 10), (63, 0, 14), (7, -3, 15), (8, 3, 15), (2, 0, 19)]
        );
        studio.StartPlaying();
        foreach (var (z, moment) in new[] { (1f, "dirty"), (5.4f, "box"), (10.1f, "card"), (12.2f, "words") })
        {
            // Each z lies a little before or beyond an item of the layout above, so moving an item
            // means moving its moment too.
            studio.Until(() => runner.Node.Position.Z > z);
            studio.Take(moment);
        }
    }

    /// <summary>Every weapon under its mud, as far off as the player has to choose between them.</summary>
    [Shot("mud-weapons")]
    private static void Weapons(Studio studio)
    {
        // Filters the indexes, not the names, because Enter needs each item's place in the table.
        var weapons = Enumerable
            .Range(0, MudWeaponCreator.ItemNames.Length)
            .Where(i => MudWeaponCreator.ItemNames[i].StartsWith("DirtyWeapon_", StringComparison.Ordinal));
        foreach (var (page, chunk) in weapons.Chunk(9).Index())
        {
            // Nine to a page, in rows of three: x is -3, 0 or 3, and each row lies 4.5 further on.
            // Item 4 of a page gets x 0 and z 14.5, since 4 / 3 is cut to 1.
            var runner = Enter(studio, [.. chunk.Select((item, i) => (item, i % 3 * 3f - 3, 10f + i / 3 * 4.5f))]);
            studio.StartPlaying();
            studio.Until(() => runner.Node.Position.Z > 2);
            studio.Take($"{page + 1}");
        }
    }

    [Shot("mud")]
    private static void Mud(Studio studio)
    {
        var runner = Enter(studio, Mixed);
        studio.Take("waiting");
        studio.StartPlaying();
        foreach (var (z, moment) in new[] { (2.6f, "half"), (3.8f, "clean"), (4.5f, "joining") })
        {
            studio.Until(() => runner.Node.Position.Z > z);
            studio.Take(moment);
        }
        // Moves over to x 3, where Mixed has item 5 at z 12.5, so that the jet is on it for the
        // picture at 8.
        Steer(studio, runner, 3);
        studio.Until(() => runner.Node.Position.Z > 8f);
        studio.Take("weak");
        Steer(studio, runner, 0);
        studio.Until(() => runner.Node.Position.Z > 11.4f);
        studio.Take("coin");
        // Switched on after the "coin" picture, so that the earlier ones show the single jet.
        runner.m_WaterJet.ActiveDoubleJet();
        studio.Until(() => runner.Node.Position.Z > 15.3f);
        studio.Take("double");
    }

    /// <summary>The warning of a jet too weak for the weapon before it, at either edge of the track.</summary>
    [Shot("mud-edges")]
    private static void Weak(Studio studio)
    {
        var runner = Enter(studio, [(5, 4, 9), (5, -4, 17)]);
        studio.StartPlaying();
        // A swift drag: the camera is still on its way.
        foreach (var (x, z, moment) in new[] { (4f, 4f, "right"), (-4f, 12f, "left") })
        {
            // Both pictures begin 5 short of their item: z 4 for the one at 9, and z 12 for the
            // one at 17.
            studio.Until(() => runner.Node.Position.Z > z);
            runner.m_MovementSystem.HorizontalPos = x;
            studio.TakeAfter(0.4f, moment);
        }
    }

    [Shot("mud-cleaners")]
    private static void Cleaners(Studio studio)
    {
        foreach (var type in Enum.GetValues<EntryTool.CleanerType>())
        {
            // The cleaner is set during the launch, so each type needs a game of its own; the
            // empty layout leaves nothing in the mud to hide it.
            var runner = Enter(studio, [], tuning => tuning.m_CleanerType = (int)type);
            studio.StartPlaying();
            studio.Seconds(1.5f);
            runner.Node.At("Camera", (4.5, 4.5, 8), (33, -142, 0)).Add(new VirtualCamera { Priority = 2 });
            studio.TakeAfter(0.6f, type.ToString().ToLowerInvariant());
        }
    }

    [Shot("runner")]
    private static void Run(Studio studio)
    {
        var runner = Enter(studio, [(1, 0, 8), (0, 0, 12), (1, 0, 16)]);
        Template[] pads = [Effectors.SpeedUp, Effectors.SlowDown, Effectors.Jump, Effectors.Fly];
        // Two by two: pads 0 and 1 stand at x -3 and 3 on z 37, pads 2 and 3 likewise on z 42.
        foreach (var (i, pad) in pads.Index())
            pad.Spawn(new(i % 2 * 6 - 3, 0, 37 + i / 2 * 5), Quaternion.Identity, runner.Node.Parent);
        Effectors.SafeZoneEnter.Spawn(new(0, 0, 48), Quaternion.Identity, runner.Node.Parent);
        studio.StartPlaying();
        studio.Until(() => runner.Node.Position.Z > 31);
        studio.Take("pads");
        runner.m_FlySystem.Fly(1.25f);
        // The finish camera is chosen by hand, as the runner is nowhere near a finish when it is
        // lifted.
        LevelManager.Required.SelectCamera(runner.m_VCamFinish, 1, 0);
        studio.TakeAfter(1.3f, "lifted");
    }

    /// <summary>The first level, waiting to be played, with a mud of its own and nothing else on the track.</summary>
    internal static Runner Enter(Studio studio, (int Item, float X, float Z)[] layout, Action<Parameters>? tune = null)
    {
        studio.Launch(prepare: _ =>
        {
            RemoteVariables.Parameters.m_TutorialTapToggle = false;
            // Runs after the tutorial tap is turned off, so a caller's tune has the last word on
            // the parameters.
            tune?.Invoke(RemoteVariables.Parameters);
        });
        studio.UntilMenu();
        var runner = LevelManager.Required.m_Runner;
        // Has to wait for the menu, when the level's own props are loaded and can be found.
        studio.World.Scenes.FindComponents<SaveableBehaviour>().ForEach(prop => prop.Node.Destroy());
        var mud = MudArea.Template.Spawn(runner.Node.Parent);
        var items = MudItems.Table();
        // A table entry that is null leaves its spot empty, while an index outside the table
        // throws.
        foreach (var (index, x, z) in layout)
            items[index]?.Spawn(new(x, 0, z), Quaternion.Identity, mud);
        studio.Seconds(1);
        return runner;
    }

    internal static void Steer(Studio studio, Runner runner, float x)
    {
        var steering = runner.m_MovementSystem;
        // Moves 0.1 a frame, so 0 to 3 takes about thirty frames, during which the game runs on.
        // The comparison is exact: x must be a position the runner can really hold, or the loop
        // does not end.
        while (steering.HorizontalPos != x)
        {
            steering.HorizontalPos = Scalar.MoveTowards(steering.HorizontalPos, x, 0.1f);
            studio.Frames();
        }
    }
}
