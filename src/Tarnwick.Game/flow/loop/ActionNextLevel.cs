namespace Tarnwick.LevelLoop;

/// <summary>Moves on to the next level.</summary>
public sealed class ActionNextLevel : StateAction
{
    public override IEnumerable<Wait> Action()
    {
        Manager.m_CurrentLevelIndex++;
        yield return Wait.Frame;
        AdsManager.Required.OfferInterstitial(InterstitialPlacement.NextLevel);
    }
}
