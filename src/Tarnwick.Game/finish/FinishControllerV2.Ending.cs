namespace Tarnwick.Game;

// How a finish ends: the pay, the report and the level's completion.
public sealed partial class FinishControllerV2
{
    private const string BossIncome = "boss_kill";
    private const float EndDelay = 2.5f;

    /// <summary>Null until the fight is over.</summary>
    public bool? IsWon { get; private set; }

    public bool IsFightOver => IsWon != null;

    /// <summary>Whether a win has moved the saved boss index on, which it does as the level is saved as past.</summary>
    public bool HasBossMovedOn { get; private set; }

    /// <summary>
    /// The boss index that a win leads to; after the last of the list it starts again. A boss past the end of a list
    /// that the tuning has made shorter stays where it is, as a level bought past a shorter table does, so that the
    /// save keeps its place and its loop for when the list is long again; counting on, it could pass the end of that
    /// list too and never start again.
    /// </summary>
    public static int NextBossIndex
    {
        get
        {
            var (index, count) = (PlayerData.Current.m_BossIndex, Tuning.m_ObstacleHealthList.Count);
            return count == 0 || index == count - 1 ? 0
                : index >= count ? index
                : index + 1;
        }
    }

    public void WinFight() => CheckFinishComplete(BossIncome, EndDelay, isWin: true);

    /// <summary>An enemy has got through, and scatters the row.</summary>
    public void LoseFight(float delay = EndDelay)
    {
        if (IsFightOver || !GameManager.IsPlaying)
            return;
        m_WeaponController.AllWeaponFall();
        CheckFinishComplete(BossIncome, delay, isWin: false);
        DiedCam();
    }

    /// <summary>Pays and reports the finish, and completes the level after a delay. Only the first call counts.</summary>
    public void CheckFinishComplete(string incomeSource, float delay, bool isWin)
    {
        if (IsFightOver || !GameManager.IsPlaying)
            return;
        IsWon = isWin;

        PayCoins(incomeSource);
        Analytics.BossKilled(m_CurrentFinishType);
        m_WeaponController.m_FinishTapTapController.UnRegisterTap();
        HideFightDisplay();
        CompleteLevelAfter(delay);
    }

    /// <summary>Ends a solo level, which pays nothing more.</summary>
    public void CheckSoloLevelComplete(float delay)
    {
        if (IsSoloLevel)
            m_SoloLevelController?.m_HighScoreController.SetHighScore();
        CompleteLevelAfter(delay);
    }

    /// <summary>
    /// After a win, moves the boss index on, once. It waits for the level's end, so that a save in between keeps the
    /// boss together with the level that is still to be won.
    /// </summary>
    public void MoveBossOn()
    {
        if (IsWon != true || HasBossMovedOn)
            return;
        HasBossMovedOn = true;
        var saved = PlayerData.Current;
        saved.m_BossIndex = NextBossIndex;
        if (saved.m_BossIndex == 0)
            saved.m_BossLoopIndex++;
        if (RemoteVariables.Parameters.m_isHighscoreReset)
            saved.m_HighScore = -1;
    }

    // Both conversions to 32 bits saturate.
    private void PayCoins(string incomeSource)
    {
        var player = PlayerData.Required;
        // A win pays at the loop that it leads to.
        var bossLoop = player.m_Data.m_BossLoopIndex + (IsWon == true && NextBossIndex == 0 ? 1 : 0);
        var loop = RemoteVariables.Parameters.m_isSoloLevelActive ? bossLoop : GetLoopLevelIndex();
        player.IncreaseInGameCoin(
            (int)(m_CurrentBossData.m_CoinValue * Tuning.GetLoopCoinMultiplier(loop)),
            incomeSource
        );

        var earned = player.m_Data.LevelPurse.m_Value;
        var raised = (long)(IncrementalManager.ValueOf(PropertyIds.Income) * earned);
        player.IncreaseInGameCoin(int.CreateSaturating(raised - earned), "income_coin");
    }

    private void CompleteLevelAfter(float delay)
    {
        AdsManager.Required.OfferInterstitial(InterstitialPlacement.LevelEnd);
        CustomUtilities.DelayedCall(delay, CompleteIfPlaying, this);

        static void CompleteIfPlaying()
        {
            if (GameManager.IsPlaying)
                GameManager.Required.CompleteLevel();
        }
    }
}
