namespace Tarnwick.Engine;

/// <summary>The service that loads and shows adverts. It answers later, on the game's thread, through notices.</summary>
public interface IAdvertService
{
    event Action? Initialized;
    event Action<AdvertNotice>? Noticed;

    void Initialize();
    void Load(AdvertKind kind, string unitId);
    bool IsReady(AdvertKind kind, string unitId);
    void Show(AdvertKind kind, string unitId);

    /// <summary>Makes the banner at the bottom centre of the picture, hidden, and begins to load it.</summary>
    void CreateBanner(string unitId, Color background);

    void HideBanner(string unitId);
    void ShowDebugView();
}
