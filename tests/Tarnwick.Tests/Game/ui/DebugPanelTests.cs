/*
 * Works the debug panel through key presses and taps on named buttons, and checks what this does
 * to the save, the log and the scene. Opened starts a game past the tutorial with debugging on and
 * presses F1, and Panel looks up the first loaded scene at each call, so a button is found even
 * after scenes have changed. A few tests set DebugOptions.Current directly instead. Where a level
 * was loaded or the data reset, PlayThrough then wins a level to show that the game still works.
 */
namespace Tarnwick.Tests;

public sealed class DebugPanelTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_panel_the_console_and_the_frame_counter_come_only_with_the_debug_switch(bool debug)
    {
        // The tuning asks for the console in both cases, so the debug switch alone makes the
        // difference.
        using var game = new TestGame(
            remote: TestGame.Parameters("\"m_DebugConsole\": true"),
            debug: debug
        ).UntilReady();
        Type(game, ConsoleKey.F1);

        Assert.Equal(debug, game.World.Scenes.FindComponent<TextField>() != null);
        Assert.Equal(debug, game.World.Scenes.FindComponent<FrameCounter>() != null);
        // With no logger or no text the left side is null, which compares as false and so matches
        // the case without debugging.
        Assert.Equal(debug, Logger.Instance?.logText?.Text.Contains("Game Manager Init End") == true);
    }

    [Fact]
    public void A_typed_level_is_loaded_and_plays()
    {
        using var game = Opened();
        game.Tap(Panel(game).Button("Field"));
        // The 7 is erased and 4 is entered. The tap on More then raises it to 5, which is saved as
        // index 4 because the index counts from zero.
        Type(game, ConsoleKey.D7, ConsoleKey.Backspace, ConsoleKey.D4, ConsoleKey.Enter);
        game.Tap(Panel(game).Button("More"));

        game.Tap(Panel(game).Button(nameof(DebugOptions.LoadLevel)));

        // The text field disappears with the panel, which shows that the load has begun.
        game.Until(() => game.World.Scenes.FindComponent<TextField>() == null);
        Assert.Equal(4, game.Saved.m_CurrentLevelIndex);
        Assert.Contains("[Debug] Current Level value changed to 5", game.Lines);
        PlayThrough(game);
    }

    [Fact]
    public void A_typed_level_that_is_no_number_is_named_once_and_changes_nothing()
    {
        using var game = Opened();
        game.Tap(Panel(game).Button("Field"));
        // Entries logged before this point are skipped below, so a start-up message cannot be
        // taken for the complaint about the input.
        var seen = game.Log.Count;

        Type(game, ConsoleKey.D1, ConsoleKey.X, ConsoleKey.Enter);

        Assert.Equal(1, DebugOptions.Current.CurrentLevel);
        Assert.Contains("\"1x\"", Assert.Single(game.Log.Skip(seen)).Message);
    }

    [Fact]
    public void A_reset_in_the_middle_of_a_run_leaves_a_new_player_who_can_play()
    {
        using var game = Opened().StartPlaying();
        // A balance far from a new player's 250 makes it plain that the reset took effect.
        DebugOptions.Current.CoinAmount = 5000;

        game.Tap(Panel(game).Button(nameof(DebugOptions.ResetPlayerData)));

        game.UntilReady().Seconds(1);
        Assert.Equal((250, 0), (game.Saved.Purse.m_Value, IncrementalManager.IndexOf(PropertyIds.Level)));
        game.Tap(TapToPlayScreen.Required.Button(PropertyIds.Level));
        game.Tap(TapToPlayScreen.Required.Button(PropertyIds.Level));
        PlayThrough(game);
    }

    [Fact]
    public void A_typed_weapon_is_crafted_and_its_letters_are_not_development_keys()
    {
        using var game = Opened();
        // Two weapons are on offer, so crafting the wrong one, or both, would fail the last check.
        game.Saved.m_CraftLocalData.m_Data.AddRange([new() { m_Id = "a_1" }, new() { m_Id = "b_1" }]);
        game.Tap(Panel(game).Button("Craft Settings"));
        // The level option has a button named Field too, so the search first narrows to the weapon
        // option.
        game.Tap(Panel(game).Subtree().First(node => node.Name == nameof(DebugOptions.WeaponID)).Button("Field"));

        Type(game, ConsoleKey.A, ConsoleKey.OemMinus, ConsoleKey.D1, ConsoleKey.Enter);
        // Letters typed into the field must not also count as key presses in the game.
        Assert.False(game.World.Input.WasPressed(ConsoleKey.A));
        game.Tap(Panel(game).Button(nameof(DebugOptions.CraftWeapon)));

        Assert.Equal("a_1", Assert.Single(game.Saved.m_CraftLocalData.m_Data, weapon => weapon.m_isCrafted).m_Id);
    }

    /// <summary>
    /// 27A4F2 is the fog colour already in place, so a rejected text must leave it. The rejected
    /// ones are a colour name, four digits, and six characters of which one is a space.
    /// </summary>
    [Theory]
    [InlineData("ff8000", 0xFF8000)]
    [InlineData("orange", 0x27A4F2)]
    [InlineData("ff80", 0x27A4F2)]
    [InlineData(" ff800", 0x27A4F2)]
    public void A_colour_is_applied_only_if_it_parses_and_one_that_does_not_is_named_once(string text, int expected)
    {
        using var game = Opened();
        var seen = game.Log.Count;

        DebugOptions.Current.FogColor = text;

        Assert.Equal(Color.Hex(expected).Pack(), LevelManager.Required.Atmosphere.FogColor.Pack());
        Assert.Equal($"{expected:X6}", DebugOptions.Current.FogColor, ignoreCase: true);
        // Success and failure each write exactly one line, and a failure quotes the text as it was
        // typed, space included.
        var line = Assert.Single(game.Log.Skip(seen)).Message;
        Assert.Contains(expected == 0xFF8000 ? "Fog Color value changed to ff8000" : $"\"{text}\"", line);
    }

    [Fact]
    public void It_opens_again_on_the_tab_where_it_was_left()
    {
        using var game = Opened();
        game.Tap(Panel(game).Button("Later"));
        game.Seconds(0.5f);
        game.Tap(Panel(game).Button("Fog Settings"));
        // The first F1 closes the panel and the second opens it again, each with a second for the
        // change to finish.
        Type(game, ConsoleKey.F1);
        game.Seconds(1);
        Type(game, ConsoleKey.F1);
        game.Seconds(1);

        // No tab is chosen after reopening, so this switch turns the fog off only if the fog tab
        // is the one showing.
        game.Tap(Panel(game).Button("Switch"));

        Assert.False(LevelManager.Required.Atmosphere.HasFog);
    }

    /// <summary>
    /// The caller owns the game and must dispose it. The closing wait lets the panel settle before
    /// the first tap.
    /// </summary>
    private static TestGame Opened()
    {
        var game = new TestGame(Saves.PastTheTutorial(), debug: true).UntilReady();
        Type(game, ConsoleKey.F1);
        game.Seconds(1);
        return game;
    }

    private static Node Panel(TestGame game) => game.World.Scenes.Loaded[0].Root;

    private static void Type(TestGame game, params ConsoleKey[] keys)
    {
        // The keys are all reported before any frame runs, so they must be handled in order as one
        // batch.
        Array.ForEach(keys, game.World.Input.ReportKey);
        game.Frames();
    }

    private static void PlayThrough(TestGame game)
    {
        // Read before the run, because winning moves the saved index on by one.
        var level = game.Saved.m_CurrentLevelIndex;
        game.UntilReady().Seconds(1);
        Press(TapToPlayScreen.Required, "Play");
        Press(WaitPlayerActScreen.Required, "Start");
        Press(GameScreen.Required, "WIN");
        Press(CompletedScreen.Required, "Next");
        Press(CompletedScreen.Required, "Collect");
        Assert.Equal(level + 1, game.UntilReady().Saved.m_CurrentLevelIndex);

        // Each screen is looked up only when its own line is reached, so the second waited here
        // gives the next screen time to appear.
        void Press(Component screen, string name)
        {
            game.Tap(screen.Button(name));
            game.Seconds(1);
        }
    }
}
