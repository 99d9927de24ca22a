/*
 * Plays a game from a save whose purses are nearly full and checks that adding or taking coins
 * stops at the limits of a long instead of wrapping round. It covers coins collected in flight,
 * direct changes to the level's purse, the banking at the level's end and a relaunch from the
 * save.
 */
namespace Tarnwick.Tests;

public sealed class CoinSumTests
{
    [Fact]
    public void Coins_won_at_the_top_of_the_purse_stop_there_and_never_turn_into_a_debt()
    {
        // Doubled braces mark interpolated values in this string, so the closing braces of the
        // JSON are kept apart by spaces.
        using var game = new TestGame(
            $$"""{"m_Currencies":{"m_Coin":{"m_Value":{{long.MaxValue - 5}},"m_UltimateCoin":{{long.MaxValue - 1}} } } }"""
        ).StartPlaying();
        GameScreen.Required.CreateUltimateIncome(3, LevelManager.Required.m_Runner.Node);
        // Gives the income time to be credited: long.MaxValue - 1 plus 3 would overflow, and must
        // stop at the top.
        game.Seconds(3);
        game.Saved.LevelPurse.m_Value = long.MaxValue - 1;
        PlayerData.Required.IncreaseInGameCoin(int.MaxValue, "");
        Assert.Equal((long.MaxValue, long.MaxValue), (game.Saved.LevelPurse.m_Value, game.Saved.Purse.m_UltimateCoin));

        // The level's end banks its coins.
        game.Saved.LevelPurse.m_Value = 10;
        game.WinLevel();
        Assert.Equal(long.MaxValue, game.Saved.Purse.m_Value);
        Assert.Equal(long.MaxValue, game.Relaunch().UntilReady().Saved.Purse.m_Value);

        // The lower end holds as well: one above the least value, less int.MaxValue, stops at
        // long.MinValue.
        game.Saved.LevelPurse.m_Value = long.MinValue + 1;
        PlayerData.Required.DecreaseInGameCoin(int.MaxValue, "");
        Assert.Equal(long.MinValue, game.Saved.LevelPurse.m_Value);
    }
}
