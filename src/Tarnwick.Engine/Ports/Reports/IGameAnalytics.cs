namespace Tarnwick.Engine;

public enum ProgressionStatus
{
    Start,
    Complete,
    Fail,
}

public enum AdvertAction
{
    Show,
    Clicked,
}

/// <summary>The service that hears how far players get and what they choose.</summary>
public interface IGameAnalytics
{
    bool IsStarted { get; }
    string UserId { get; }

    void Start();

    /// <summary>From now on the service reports the revenue of every impression by itself.</summary>
    void FollowImpressions(IAdvertService adverts);

    void Progression(ProgressionStatus status, string first, string second);
    void Design(string name, double? value = null);
    void Advert(AdvertAction action, string advertType, string network, string placement);
}
