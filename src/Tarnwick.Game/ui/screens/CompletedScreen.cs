/*
 * LevelCompleteStart offers an interstitial and then shows the screen with its reward box, and
 * LevelCompleteEnd hides it. The next button does not leave the screen: it swaps the reward box
 * for the skin panel and has that panel check its fill. StartRewardAndWait stands apart from this
 * path and does nothing unless the production type is Prototype.
 */
namespace Tarnwick.UI;

/// <summary>Greets a won level and leads on to the next.</summary>
public sealed class CompletedScreen : Screen<CompletedScreen>
{
    public required RewardAnimator m_RewardAnimator;
    public required CurrencyBar m_CurrencyBar;
    public required SkinPanelController m_SkinPanelController;
    public required Label m_LevelText;
    public required Node m_RewardBox;
    public required Node m_IncrementalsContainer;

    public override void Show()
    {
        // OnClickNextBtn leaves the skin panel open, so it must be closed here before the screen
        // is used for another level.
        m_SkinPanelController.Node.Active = false;
        base.Show();
        m_RewardBox.Active = true;
        m_LevelText.Text = $"STAGE {PlayerData.Current.LevelNumber}\nCOMPLETED!";
        m_IncrementalsContainer.Active = RemoteVariables.Parameters.m_LevelCompleteIncrementals;
    }

    public void OnClickNextBtn()
    {
        m_RewardBox.Active = m_IncrementalsContainer.Active = false;
        m_SkinPanelController.Node.Active = true;
        m_SkinPanelController.CheckFillImage();
    }

    /// <summary>The prototype's way of paying: the counter runs up as the coins set out.</summary>
    public void StartRewardAndWait()
    {
        if (LocalVariables.Required.m_ProductionType == ProductionType.Prototype)
            m_RewardAnimator.StartAnim(CountUp, () => m_RewardBox.Active = true);

        void CountUp()
        {
            // Both purses are read when the animator calls back, not when the animation is
            // requested.
            var saved = PlayerData.Current.Purse.m_Value;
            var total = saved + PlayerData.Current.LevelPurse.m_Value;
            m_CurrencyBar.AnimateCurrency(
                saved,
                (long)((decimal)IncrementalManager.ValueOf(PropertyIds.Income) * total)
            );
        }
    }

    protected override void OnEnabled()
    {
        this.Listen(GameEvents.LevelCompleteStart, OnLevelComplete);
        this.Listen(GameEvents.LevelCompleteEnd, Hide);
    }

    private void OnLevelComplete()
    {
        AdsManager.Instance?.OfferInterstitial(InterstitialPlacement.LevelEnd);
        Show();
    }
}
