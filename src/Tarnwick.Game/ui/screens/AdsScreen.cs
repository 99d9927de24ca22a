namespace Tarnwick.UI;

/// <summary>A developer's buttons for trying the adverts, which stay up without any event.</summary>
public sealed class AdsScreen : Screen<AdsScreen>
{
    public required Node m_BannerLine;

    public void ShowInter() => AdsManager.Required.ShowInterstitialAd();

    public void ShowRewarded() => AdsManager.Required.ShowRewarded(RewardedPlacements.Test, null, null);

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Content.Active = true;
        m_BannerLine.Active = false;
    }
}
