namespace Tarnwick.Tests;

/// <summary>Texts of saves to start a <see cref="TestGame"/> from.</summary>
public static class Saves
{
    /// <summary>A player whose jet is good enough to play, so that no hint locks the menu.</summary>
    public static string PastTheTutorial(long coins = 0, int bossIndex = 0) =>
        $$"""
            {
              "m_BossIndex": {{bossIndex}},
              "m_Currencies": { "m_Coin": { "m_Value": {{coins}} } },
              "m_IncrementalData": { "m_Data": [{ "m_Id": "Level", "m_LevelIndex": 2 }] }
            }
            """;
}
