/*
 * Copies the placeholder service's state onto the advert nodes in each late frame, and passes taps
 * back to it. The service is looked up anew at each use, so a replacement in the registry is
 * noticed. With another service, or none, the frame update returns early and taps do nothing.
 */
namespace Tarnwick.Content;

/// <summary>Keeps the cards and the banner in step with the placeholder advert service, if that is the one in use.</summary>
public sealed class AdvertView : Component
{
    /// <summary>
    /// Remembers the last number shown, so that the label is rewritten only when the whole second
    /// changes.
    /// </summary>
    private readonly Shown<int> _seconds = new();

    public required Node Rewarded { get; init; }
    public required Node Interstitial { get; init; }
    public required Image Banner { get; init; }
    public required Image Dial { get; init; }
    public required Label Seconds { get; init; }

    private PlaceholderAdverts? Adverts => World.Registry.Find<IAdvertService>() as PlaceholderAdverts;

    public void Click() => Adverts?.Click();

    public void Close() => Adverts?.Close();

    protected override void OnLateFrame()
    {
        if (Adverts is not { } adverts)
            return;
        // Both flags come from the one Card value, so the two cards can't show together.
        Rewarded.Active = adverts.Card == AdvertKind.Rewarded;
        Interstitial.Active = adverts.Card == AdvertKind.Interstitial;
        (Banner.Node.Active, Banner.Color) = (adverts.IsBannerShown, adverts.BannerColor);

        // The ring starts empty and is full when no time is left: at half of RewardSeconds the
        // fill is 0.5.
        Dial.Fill = 1 - adverts.SecondsLeft / PlaceholderAdverts.RewardSeconds;
        // Rounding up keeps 1 on show until the time is really over: 0.2 seconds left still reads
        // 1.
        var seconds = (int)MathF.Ceiling(adverts.SecondsLeft);
        if (_seconds.ChangesTo(seconds))
            Seconds.Text = $"{seconds}";
    }
}
