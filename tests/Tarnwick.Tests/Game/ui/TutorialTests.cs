/*
 * Checks the hints that guide a player: when they appear, what they block and what makes them go.
 * The tests bring a game to the menu or into a run, set off a hint by taps, upgrades or an event
 * such as MudExit, let time pass and look at the hint's node. WithinReach is the other probe: it
 * names the buttons a finger could hit, so a hint that blocks the rest shows up as a short list.
 */
using Step = Tarnwick.UI.TutorialScreen.Step;

namespace Tarnwick.Tests;

public sealed class TutorialTests
{
    [Fact]
    public void Tapping_where_the_hand_points_leads_a_new_player_into_the_first_level_without_an_advert()
    {
        using var game = new TestGame().UntilReady();
        game.Seconds(1);
        // The hint leaves the Level button as the single one that can be reached.
        Assert.Equal([PropertyIds.Level], WithinReach(game));

        for (var taps = 0; taps < 4; taps++)
        {
            // Looked up anew in each round, since the hand moves on with the hint. Single also
            // fails if two hands are active at once, and the tap goes to the hand's position, not
            // to a button known by name.
            var hands = game.World.Scenes.Loaded.SelectMany(scene => scene.Root.Subtree());
            game.Tap(
                Assert.Single(hands, node => node is { Name: "Hand", IsActiveInScene: true }).Position.AsVector2()
            );
            game.Seconds(0.7f);
            Assert.Null(game.Adverts.Card);
        }

        Assert.True(GameManager.IsPlaying);
        Assert.Contains("Settings", WithinReach(game));
    }

    [Theory]
    [InlineData(10, GameManager.State.WaitingPlayerAct)]
    [InlineData(200, GameManager.State.Playing)]
    public void A_touch_on_the_menu_shows_how_to_steer_and_a_drag_sets_off_at_once(
        float travel,
        GameManager.State state
    )
    {
        using var game = new TestGame().UntilReady();
        // The menu lets a new player set off only after this many upgrades.
        for (var taps = 0; taps < TapToPlayScreen.LevelIndexToPlay; taps++)
        {
            game.Seconds(1);
            game.Tap(TapToPlayScreen.Required.Button(PropertyIds.Level));
        }
        game.Seconds(1);

        // A travel of 10 counts as a mere touch and leads to the waiting state; 200 is a drag and
        // starts the run without a second touch.
        game.Drag(default, new Vector2(travel, 0), seconds: 0.5f);
        game.Seconds(0.5f);
        Assert.Equal(state, game.Manager.m_State);
    }

    [Fact]
    public void A_player_without_coins_can_close_or_watch_the_advert_under_the_hard_hint()
    {
        // With an empty purse the upgrade cannot be paid for in coins, which is what brings the
        // advert in.
        using var game = new TestGame("""{ "m_Currencies": { "m_Coin": { "m_Value": 0 } } }""").UntilReady();
        var (hint, jet) = (
            TutorialScreen.Required[Step.LevelUpgrade],
            TapToPlayScreen.Required.Button(PropertyIds.Level)
        );
        game.Seconds(1);
        game.Tap(jet);
        game.Seconds(1);

        // As if the card had been up before the hint.
        hint.DeActiveAllItems();
        game.Tap(game.Find<AdvertView>().Button("Close"));
        game.Seconds(1);
        // After the closed card the same button is tapped again, and Play is tried once this
        // advert has been watched to its end.
        game.Tap(jet);
        game.WatchAdvert();

        game.Tap(TapToPlayScreen.Required.Button("Play"));
        game.Until(GameManager.State.WaitingPlayerAct, seconds: 1);
    }

    [Theory]
    [InlineData(true, 0.3f)]
    [InlineData(false, null)]
    public void The_jet_hint_stays_away_if_it_is_switched_off_or_obeyed_on_its_way(bool isOn, float? upgradeAt)
    {
        // Stops before the menu opens, because the toggle has to be set by the time
        // WaitTapToPlayStart is raised.
        using var game = new TestGame().UntilEvent(GameEvents.LevelSetupStart);
        RemoteVariables.Parameters.m_TutorialTapToggle = isOn;
        game.UntilEvent(GameEvents.WaitTapToPlayStart);
        if (upgradeAt is { } seconds)
        {
            // The upgrade comes 0.3 seconds after the menu opens, while the hint is still on its
            // way; a null skips it and leaves the toggle as the sole reason for the hint's
            // absence.
            game.Seconds(seconds);
            IncrementalManager.Required.IncrementValue(PropertyIds.Level, isRewarded: true);
        }

        game.Seconds(1);

        Assert.False(TutorialScreen.Required[Step.LevelUpgrade].m_Tutorial.Active);
        Assert.Contains("Play", WithinReach(game));
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void Few_weapons_out_of_the_mud_bring_a_passing_hint(int weapons, bool isShown)
    {
        using var game = new TestGame().StartPlaying();
        game.Arm("wd_knife", weapons);
        var hint = TutorialScreen.Required[Step.Mud].m_Tutorial;

        EventManager.TriggerEvent(GameEvents.MudExit);
        game.Seconds(1);
        Assert.Equal(isShown, hint.Active);
        // By now 2.1 seconds have passed since MudExit, so a hint that was up after one second
        // must have gone by itself.
        game.Seconds(1.1f);
        Assert.False(hint.Active);
    }

    [Fact]
    public void A_restart_leaves_the_mud_hint_behind()
    {
        using var game = new TestGame().StartPlaying();
        var hint = TutorialScreen.Required[TutorialScreen.Step.Mud];
        EventManager.TriggerEvent(GameEvents.MudExit);
        // The restart has to come while the hint is up, or the last assertion would hold without
        // proving anything.
        game.Until(() => hint.m_isShowing);

        GameScreen.Required.OnClickRestartButton();
        game.UntilReady();

        Assert.False(hint.m_isShowing);
    }

    [Fact]
    public void A_hint_with_an_id_answers_to_that_id_alone()
    {
        using var game = new TestGame().UntilReady();
        var marker = LevelManager.Required.Node.Child("Marker");
        LevelManager.Required.Node.Add(new TutorialObject { m_Id = "gate", m_TutorialObject = marker });

        TutorialManager.Required.ShowTutorial("boss");
        Assert.False(marker.Active);
        TutorialManager.Required.ShowTutorial("gate");
        Assert.True(marker.Active);
        TutorialManager.Required.HideTutorial("gate");
        Assert.False(marker.Active);
    }

    /// <summary>
    /// Reach gives null for a button that something else covers, so being active in the scene is
    /// not enough to be listed.
    /// </summary>
    private static IEnumerable<string> WithinReach(TestGame game) =>
        from scene in game.World.Scenes.Loaded
        from button in scene.Root.FindAllInChildren<Button>()
        where game.World.Ui.Reach(button) != null
        select button.Node.Name;
}
