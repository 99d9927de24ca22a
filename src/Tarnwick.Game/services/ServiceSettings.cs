namespace Tarnwick.Managers;

/// <summary>The ids, tokens, names and addresses by which this build is known to the outside.</summary>
public sealed class ServiceSettings : SingletonScriptableObject<ServiceSettings>
{
    // A web address, or the name of the privacy notice shipped with the game. A link's button is hidden while its
    // address is empty.
    public string m_PrivacyPolicyLink = "";
    public string m_TermsOfServiceLink = "";

    public string m_RewardedUnitId = "";
    public string m_InterstitialUnitId = "";
    public string m_BannerUnitId = "";
    public string m_AdPlatform = "";

    /// <summary>The source reported for an advert that names no network.</summary>
    public string m_FallbackAdSource = "";

    // The app-events service's own names for an impression and its currency.
    public string m_StandardImpressionEvent = "";
    public string m_StandardCurrencyParameter = "";

    public string m_AttributionName = "";
    public string m_AttributionAppToken = "";
    public string m_AttributionRevenueSource = "";

    /// <summary>Advertising ids of the devices on which the advert service's debugging view opens.</summary>
    public List<string> testDeviceIds = [];

    public List<Milestone> m_MinuteMilestones = [];
    public List<Milestone> m_LevelIndexMilestones = [];
    public List<Milestone> m_InterstitialMilestones = [];
    public List<Milestone> m_RewardedMilestones = [];

    public string UnitOf(AdvertKind kind) =>
        kind switch
        {
            AdvertKind.Rewarded => m_RewardedUnitId,
            AdvertKind.Interstitial => m_InterstitialUnitId,
            _ => m_BannerUnitId,
        };

    /// <summary>A count at which the attribution service is sent a token.</summary>
    public sealed class Milestone
    {
        public int m_At;
        public string m_Token = "";
    }
}
