/*
 * Plays the run-up of obstacle rows before the boss, from the remote settings to the saved result.
 * Solo starts a game with the run-up switched on and the given rows, Run arms the player and puts
 * the runner just short of the first row, and PlayOut waits for the level to end and checks that
 * the run-up and the ending came once. The tests set healths so high or so low that the outcome is
 * certain, then read the director, the save and the reports.
 */
namespace Tarnwick.Tests;

public sealed class SoloRunUpTests
{
    private static FinishControllerV2 Director => FinishControllerV2.Required;

    [Fact]
    public void It_is_off_until_the_general_switch_is_on()
    {
        // No remote settings are passed, so the run-up keeps its default, and the boss container
        // must stay at zero instead of being pushed back behind rows.
        using var game = new TestGame().StartPlaying();
        game.Seconds(1);

        Assert.Empty(game.World.Scenes.FindComponents<ObstacleFinishScript>());
        Assert.Equal(0, Director.m_BossContainer.LocalPosition.Z);
    }

    [Theory]
    [InlineData(0, 0, FinishObstacleType.Hexagon, new[] { 15, 30 })]
    [InlineData(1, 1, FinishObstacleType.Dart, new[] { 21 })]
    [InlineData(0, 9, FinishObstacleType.Hexagon, new[] { 30, 60 })]
    [InlineData(2, 0, FinishObstacleType.Hexagon, new int[0])]
    public void The_rows_follow_the_boss_index_and_the_loop(int boss, int loop, FinishObstacleType type, int[] healths)
    {
        // The boss index picks the list and the loop index picks the multiplier, held at the last
        // one: 10 and 20 become 15 and 30 in loop 0, and 30 and 60 in loop 9. Boss 1 in loop 1
        // gives 7 * 3 = 21.
        using var game = Solo(
            $"'m_ObstacleType': {(int)type}, 'm_BossLoopMultiply': [1.5, 3]",
            [
                [10, 20],
                [7],
                [],
            ],
            $"'m_BossIndex': {boss}, 'm_BossLoopIndex': {loop}"
        );
        var solo = game.Find<SoloLevelController>();
        var walls = solo.m_EnemyList.ConvertAll(wall => wall.Get<ObstacleFinishScript>());

        // A row is three walls of equal health, 3.5 apart across the track, and rows stand 5
        // apart. The colour is taken at row / count, so with two rows the gradient is read at 0
        // and 0.5 and its end is not reached.
        Assert.Equal(
            healths.SelectMany(
                (health, row) =>
                    ((float[])[-3.5f, 0, 3.5f]).Select(x =>
                        (health, new Vector3(x, 1, row * 5), solo.SourceGradient.Evaluate((float)row / healths.Length))
                    )
            ),
            walls.Select(wall => (wall.m_Health, wall.Node.LocalPosition, wall.m_Mesh.Color))
        );
        Assert.All(walls, wall => Assert.Same(solo.m_ObstaclePrefab[(int)type], wall.Node.Template));
        // The boss stands 30 behind the space taken by the rows: two rows put it at 40, and an
        // empty list at 30.
        Assert.Equal(healths.Length * 5 + 30, Director.m_BossContainer.LocalPosition.Z);
    }

    [Fact]
    public void A_wall_shows_every_digit_of_its_health()
    {
        using var game = Solo(
            "",
            [
                [6600],
            ]
        );
        var wall = game.Find<ObstacleFinishScript>();
        var label = wall.Node.Find<ObstacleGauge>()!.m_Text;
        game.Frames();
        Assert.Equal("6600", label.Text);

        wall.Damage(1234);
        game.Frames();
        Assert.Equal("5366", label.Text);
    }

    [Theory]
    [InlineData(-1, 5, "60.0 m")]
    [InlineData(25, 25, "260.0 m")]
    public void A_wall_too_strong_takes_the_row_and_ends_the_level_with_the_high_score_marked(
        int before,
        int after,
        string shown
    )
    {
        using var game = Solo(
            "",
            [
                [1, 1, 9999, 1],
            ],
            $"'m_HighScore': {before}"
        );
        var marker = game.Find<HighScoreController>();
        // A saved high score of -1 means that there is none yet, so the marker starts hidden.
        Assert.Equal(before != -1, marker.m_Container.Active);

        Run(game).Until(() => Director.m_WeaponController.m_Weapons.Count == 0);
        game.Seconds(1);
        // The third row cannot be shot down, so the last one cleared is row 1 at 1 * 5 = 5. That
        // beats -1 but not 25, which must stay. The text shows (score + 1) * 10 metres, so 5 reads
        // as 60.0 m.
        Assert.Equal((after, shown), (game.Saved.m_HighScore, marker.HighScoreText.Text));
        // The marker's own position and its container's offset are added up; together they lie
        // halfway to the next row, at 7.5 for a score of 5.
        Assert.Equal(new Vector3(-1, 0, after + 2.5f), marker.Node.LocalPosition + marker.m_Container.LocalPosition);

        PlayOut(game);
        // The boss was never reached, so the fight has no result: null, not false.
        Assert.Equal((null, 0), (Director.IsWon, game.Saved.m_BossIndex));
    }

    [Fact]
    public void A_row_that_reaches_the_guard_falls_and_is_paid_once()
    {
        using var game = Solo(
            "",
            [
                [1],
            ]
        );
        // The row falls to one shot but the guard does not, so the guns are lost at the guard
        // after the run-up has been cleared.
        game.Find<EnemyFinishScript>().SetHealth(9999);

        PlayOut(Run(game));

        Assert.Equal((false, 0), (Director.IsWon, Director.m_WeaponController.m_Weapons.Count));
        // The purse may hold other earnings too, so only a lower bound is checked; the single kill
        // report shows that the payment came once.
        Assert.True(game.Saved.LevelPurse.m_Value >= Director.m_CurrentBossData.m_CoinValue);
        Assert.Single(game.Reports, report => report.Name.StartsWith("boss_kill:"));
    }

    [Fact]
    public void A_row_that_shoots_its_way_through_meets_the_boss_on_solid_track()
    {
        using var game = Solo(
            "",
            [
                [.. Enumerable.Repeat(1, 20)],
                [1],
            ]
        );
        var track = game.Find<RunnerGenerator.RunnerGenerator>().Node;

        Run(game).Until(() => Director.m_isFinish);
        // Twenty rows put the boss at 20 * 5 + 30 = 130, and the track's collider has to reach
        // beyond that or the runner would have no ground there.
        Assert.True(track.Get<BoxCollider>().WorldBounds.Max.Z > Director.m_BossContainer.Position.Z);
        game.Press();
        PlayOut(game);

        // The last of the twenty rows stands at 19 * 5 = 95, which becomes the high score.
        Assert.Equal((true, 1, 95), (Director.IsWon, game.Saved.m_BossIndex, game.Saved.m_HighScore));
    }

    [Fact]
    public void A_save_between_the_win_and_the_level_end_keeps_the_boss_with_the_level_still_to_be_won()
    {
        using var game = Solo(
            "",
            [
                [1, 1],
                [1],
            ]
        );
        Run(game).Until(() => Director.m_isFinish);
        game.Press();
        game.Until(() => Director.IsWon == true);

        // The minute's save, or the quit.
        PlayerData.Required.SaveData();
        // Both indexes must still be 0 on disk although the fight is won. If the boss index were
        // saved ahead of the level index, a quit at this point would skip a boss while the level
        // is played again.
        Assert.Equal((0, 0), Saved(game));

        PlayOut(game);
        Assert.Equal((1, 1), Saved(game));
        game.Relaunch().UntilReady();
        Assert.Equal((1, 1), (game.Saved.m_BossIndex, game.Saved.m_CurrentLevelIndex));
    }

    private static (int Boss, int Level) Saved(TestGame game)
    {
        // The save must be finished before the file is read. Its content is laid over fresh data,
        // so a member missing from the file shows its default.
        game.AwaitSave();
        var saved = RecordJson.Overlay(new GameData(), File.ReadAllText(game.SavePath));
        return (saved.m_BossIndex, saved.m_CurrentLevelIndex);
    }

    private static TestGame Solo(string tuning, int[][] runUps, string saved = "")
    {
        var list = string.Join(
            ',',
            runUps.Select(healths => $"{{ 'm_ObstacleHealth': [{string.Join(',', healths)}] }}")
        );
        // With empty tuning the text ends in a comma and a space, which are trimmed to keep the
        // JSON valid.
        var members = $"'m_ObstacleHealthList': [{list}], {tuning}".TrimEnd(' ', ',');
        var remote =
            $"{{ 'Parameters_Default': {{ 'm_isSoloLevelActive': true }}, 'BossData_Default': {{ {members} }} }}";
        // The texts are written with single quotes for ease of reading and turned into JSON here,
        // so no value passed in may contain an apostrophe.
        return new TestGame($"{{ {saved} }}".Replace('\'', '"'), remote.Replace('\'', '"')).StartPlaying();
    }

    /// <summary>Sets three rapid guns off just before the run-up.</summary>
    private static TestGame Run(TestGame game)
    {
        var level = LevelManager.Required;
        game.Arm("wd_uzi", 3);
        level.m_Runner.MudExit();
        // The runner is placed by its spline position, 6 units short of the start of the finish,
        // so the level before it is not played.
        level.m_Runner.m_SplineController.Position = level.m_FinishBossZVector - 6;
        return game;
    }

    private static void PlayOut(TestGame game)
    {
        // The two extra seconds give a repeated event time to turn up before the counts are
        // checked.
        game.UntilEvent(GameEvents.LevelCompleteStart).Seconds(2);
        Assert.Single(game.Events, GameEvents.LevelCompleteStart);
        Assert.Single(game.Events, GameEvents.SoloLevelStart);
    }
}
