namespace Tarnwick.UI;

/// <summary>Greets a won level and leads on to the next.</summary>
public sealed class CompletedScreen : Screen<CompletedScreen>
{
    public required Label m_LevelText;
    public required Node m_RewardBox;
    public required Node m_IncrementalsContainer;

    public override void Show()
    {
        base.Show();
        m_RewardBox.Active = true;
        m_LevelText.Text = $"STAGE {PlayerData.Current.LevelNumber}\nCOMPLETED!";
        m_IncrementalsContainer.Active = RemoteVariables.Parameters.m_LevelCompleteIncrementals;
    }

    public void OnClickNextBtn() => GameManager.Required.NextLevel();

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
