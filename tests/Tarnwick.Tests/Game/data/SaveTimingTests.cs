using System.Text.Json.Nodes;

namespace Tarnwick.Tests;

public sealed class SaveTimingTests
{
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
        Assert.Equal((1, 1), (game.Saved.m_CurrentLevelIndex, OnDisk(game).Index));

        game.StartPlaying().Manager.CompleteLevel();
        game.UntilEvent(GameEvents.LevelCompleteStart).Relaunch().UntilReady();
        Assert.Equal(2, game.Saved.m_CurrentLevelIndex);
    }

    [Fact]
    public void A_purchase_on_a_screen_is_on_disk_at_once()
    {
        using var game = new TestGame(Saves.PastTheTutorial(coins: 1000)).UntilReady();
        var saved = () => JsonNode.Parse(File.ReadAllText(game.SavePath))!;
        var card = TapToPlayScreen.Required.Button(PropertyIds.Damage).Node.Get<PropertyBtn>();
        game.Seconds(1);
        game.Tap(card.m_Btn);
        Assert.Equal(
            1,
            saved()["m_IncrementalData"]!["m_Data"]!.AsArray().Single(p => $"{p!["m_Id"]}" == "Damage")![
                "m_LevelIndex"
            ]!.GetValue<int>()
        );
        Assert.Equal(game.Saved.Purse.m_Value, OnDisk(game).Coins);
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
