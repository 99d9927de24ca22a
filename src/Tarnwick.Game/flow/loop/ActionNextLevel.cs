namespace Tarnwick.LevelLoop;

/// <summary>Moves on to the next level, which the level's end has saved already.</summary>
public sealed class ActionNextLevel : StateAction
{
    public override IEnumerable<Wait> Action()
    {
        PlayerData.Required.GoToLevel(Manager.m_CurrentLevelIndex + 1);
        yield return Wait.Frame;
        AdsManager.Required.OfferInterstitial(InterstitialPlacement.NextLevel);
    }
}
