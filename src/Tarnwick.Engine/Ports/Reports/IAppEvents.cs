namespace Tarnwick.Engine;

/// <summary>The service that counts activations of the game and sums the values of its events.</summary>
public interface IAppEvents
{
    bool IsInitialized { get; }

    void Initialize(Action done);
    void ActivateApp();
    void EnableAdvertiserIdCollection();
    void LogAppEvent(string name, float valueToSum, ReportValues values);
}
