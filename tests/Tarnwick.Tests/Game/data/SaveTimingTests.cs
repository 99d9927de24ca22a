/*
 * Checks at which moments progress reaches the disk, so that a killed game neither repeats a level
 * nor loses or doubles coins. Each test plays or buys something, reads the level index and coins
 * from the file through OnDisk, and relaunches to see what is loaded. A relaunch with isKilled has
 * just the file to go by, while a plain one saves as it quits.
 */
using System.Text.Json.Nodes;

namespace Tarnwick.Tests;

public sealed class SaveTimingTests
{
    /// <summary>
    /// The level earns 40 coins on top of the 100 in the purse. A win stores the next index and
    /// 140; a loss stores neither.
    /// </summary>
    [Theory]
    [InlineData(true, 1, 140)]
    [InlineData(false, 0, 100)]
    public void A_level_s_end_is_on_disk_as_its_screen_shows_and_a_kill_then_neither_replays_it_nor_pays_twice(
        bool isWon,
        int savedIndex,
        long savedCoins
    )
    {
        using var game = new TestGame(Saves.PastTheTutorial(coins: 100), TestGame.Parameters("\"m_SavePeriod\": 1"));
        game.StartPlaying();
        PlayerData.Required.IncreaseInGameCoin(40, "");
        if (isWon)
            game.Manager.CompleteLevel();
        else
            game.Manager.FailLevel();
        game.UntilEvent(isWon ? GameEvents.LevelCompleteStart : GameEvents.LevelFailStart);
        Assert.Equal((savedIndex, savedCoins), OnDisk(game));
        if (isWon)
            Assert.Equal("STAGE 1\nCOMPLETED!", CompletedScreen.Required.m_LevelText.Text);

        // The periodic save on the level-end screens does not take the file back to the level just played.
        game.Seconds(2.5f);
        // The state in memory still has index 0 after a win, and the period of one second has
        // passed twice, so a plain periodic save would have undone the 1.
        Assert.Equal((savedIndex, savedCoins), OnDisk(game));
        Assert.Equal(0, game.Saved.m_CurrentLevelIndex);

        game.Relaunch(isKilled: true).UntilReady();
        Assert.Equal((savedIndex, savedCoins), (game.Saved.m_CurrentLevelIndex, game.Saved.Purse.m_Value));
    }

    [Fact]
    public void Moving_on_after_a_won_level_saves_the_next_level_once_and_a_quit_on_its_screens_counts_it_won()
    {
        using var game = new TestGame(Saves.PastTheTutorial(coins: 100), TestGame.Parameters("\"m_SavePeriod\": 1"));
        game.StartPlaying();
        game.WinLevel();
        game.Seconds(1.5f);
        // Index 1 in both places shows that moving on did not count the win a second time.
        Assert.Equal((1, 1), (game.Saved.m_CurrentLevelIndex, OnDisk(game).Index));

        game.StartPlaying().Manager.CompleteLevel();
        // The quit comes before the game moves on, yet the second win must count: 1 becomes 2.
        game.UntilEvent(GameEvents.LevelCompleteStart).Relaunch().UntilReady();
        Assert.Equal(2, game.Saved.m_CurrentLevelIndex);
    }

    [Theory]
    [InlineData("upgrade")]
    [InlineData("craft")]
    public void A_purchase_on_a_screen_is_on_disk_at_once_and_a_kill_then_keeps_it(string purchase)
    {
        // The pistol's parts are all found, and its offer has been seen.
        const string parts = """
            "m_CraftLocalData": { "m_Data": [{ "m_Id": "lwd_pistol", "m_ClaimedCount": 3, "m_PopUpShowedCount": 1 }] },
            """;
        using var game = new TestGame(Saves.PastTheTutorial(coins: 5000).Insert(1, parts)).UntilReady();
        RemoteVariables.Required.m_PopupData.m_PopUpData.Clear();
        game.Seconds(1);
        if (purchase == "upgrade")
            game.Tap(TapToPlayScreen.Required.Button(PropertyIds.Damage).Node.Get<PropertyBtn>().m_Btn);
        else
        {
            game.Tap(game.Find<CraftBtn>().Button("Craft"));
            var page = Assert.IsType<PageContent>(game.Find<CraftWeaponPanel>().CurrentPage?.Content);
            Assert.Equal(CraftFixture.Pistol, page.m_WeaponID);
            game.Tap(page.m_BtnCraft);
        }
        var (coins, bought) = (game.Saved.Purse.m_Value, Bought());
        Assert.True(coins < 5000);
        // Read straight after the tap, with no wait for a periodic save.
        Assert.Equal(coins, OnDisk(game).Coins);

        game.Relaunch(isKilled: true).UntilReady();
        // The last pair demands that the purchase took place; without it, two equal failures would
        // pass.
        Assert.Equal((coins, bought, true), (game.Saved.Purse.m_Value, Bought(), bought));

        bool Bought() =>
            purchase == "upgrade"
                ? IncrementalManager.IndexOf(PropertyIds.Damage) == 1
                : CraftFixture.Entry(CraftFixture.Pistol).m_isCrafted;
    }

    private static (int Index, long Coins) OnDisk(TestGame game)
    {
        var saved = JsonNode.Parse(File.ReadAllText(game.SavePath))!;
        return (
            saved["m_CurrentLevelIndex"]!.GetValue<int>(),
            saved["m_Currencies"]!["m_Coin"]!["m_Value"]!.GetValue<long>()
        );
    }
}
