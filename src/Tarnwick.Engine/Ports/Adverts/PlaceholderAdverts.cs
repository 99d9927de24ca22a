namespace Tarnwick.Engine;

/// <summary>
/// An advert service whose adverts are the game's own cards, which pause play. It keeps the state and sends the
/// notices; a view draws <see cref="Card"/> and the banner, and calls <see cref="Click"/> and <see cref="Close"/>.
/// </summary>
public sealed class PlaceholderAdverts : Component, IAdvertService
{
    /// <summary>How long a rewarded card stays up before it pays and closes.</summary>
    public const float RewardSeconds = 3;

    // Nobody pays for a card; a token sum in dollars keeps the revenue reports at work.
    private const double TokenRevenue = 0.001;

    private readonly Queue<Action> _answers = new();
    private readonly Dictionary<AdvertKind, string> _requestedUnits = [];
    private readonly HashSet<AdvertKind> _loaded = [];
    private float _timeScale = 1;

    public event Action? Initialized;
    public event Action<AdvertNotice>? Noticed;

    /// <summary>The card that covers the picture, if one does.</summary>
    public AdvertKind? Card { get; private set; }

    /// <summary>Until a rewarded card pays.</summary>
    public float SecondsLeft { get; private set; }

    public bool IsBannerShown { get; private set; }
    public Color BannerColor { get; private set; }

    public void Initialize() => _answers.Enqueue(() => Initialized?.Invoke());

    public void Load(AdvertKind kind, string unitId)
    {
        if (!_requestedUnits.TryAdd(kind, unitId))
            return;
        _answers.Enqueue(() => _loaded.Add(kind));
        Send(kind, AdvertEvent.Loaded);
    }

    public bool IsReady(AdvertKind kind, string unitId) => Card == null && _loaded.Contains(kind);

    public void Show(AdvertKind kind, string unitId)
    {
        if (kind == AdvertKind.Banner)
            ShowBanner();
        else if (IsReady(kind, unitId))
            Open(kind);
        else
            Send(new AdvertNotice(kind, AdvertEvent.DisplayFailed, unitId, Error: new AdvertError("NotReady")));
    }

    public void CreateBanner(string unitId, Color background)
    {
        BannerColor = background;
        Load(AdvertKind.Banner, unitId);
    }

    public void HideBanner(string unitId) => IsBannerShown = false;

    public void ShowDebugView() => World.Log.Info($"Placeholder adverts loaded: {string.Join(", ", _loaded)}");

    /// <summary>A press on the card itself, which is enough to close an interstitial.</summary>
    public void Click()
    {
        if (Card is { } kind)
            Send(kind, AdvertEvent.Clicked);
        if (Card == AdvertKind.Interstitial)
            Close();
    }

    /// <summary>Takes the card away; a rewarded one whose time has not run out pays nothing.</summary>
    public void Close()
    {
        if (Card is not { } kind)
            return;
        Card = null;
        World.Clock.TimeScale = _timeScale;
        _answers.Enqueue(() => _requestedUnits.Remove(kind));
        Send(kind, AdvertEvent.Hidden);
    }

    protected override void OnFrame()
    {
        if (Card == AdvertKind.Rewarded)
            CountDown();
        for (var count = _answers.Count; count > 0; count--)
            _answers.Dequeue()();
    }

    protected override void OnDestroyed() => Close();

    private void Open(AdvertKind kind)
    {
        _loaded.Remove(kind);
        Card = kind;
        SecondsLeft = kind == AdvertKind.Rewarded ? RewardSeconds : 0;
        (_timeScale, World.Clock.TimeScale) = (World.Clock.TimeScale, 0);
        Send(kind, AdvertEvent.Displayed);
        Send(kind, AdvertEvent.RevenuePaid);
    }

    private void ShowBanner()
    {
        if (IsBannerShown || !_loaded.Contains(AdvertKind.Banner))
            return;
        IsBannerShown = true;
        Send(AdvertKind.Banner, AdvertEvent.RevenuePaid);
    }

    private void CountDown()
    {
        SecondsLeft = MathF.Max(0, SecondsLeft - World.Clock.UnscaledDeltaTime);
        if (SecondsLeft > 0)
            return;
        Send(AdvertKind.Rewarded, AdvertEvent.RewardReceived);
        Close();
    }

    private void Send(AdvertKind kind, AdvertEvent what)
    {
        var info = new AdvertInfo
        {
            NetworkName = "Placeholder",
            UnitId = _requestedUnits[kind],
            CreativeId = $"{kind}Card",
            Format = kind.ToString(),
            Revenue = TokenRevenue,
        };
        Send(new AdvertNotice(kind, what, info.UnitId, info));
    }

    private void Send(AdvertNotice notice) => _answers.Enqueue(() => Noticed?.Invoke(notice));
}
