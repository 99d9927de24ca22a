/*
 * Gives the rewarded tiles their common look and behaviour. The constructor builds a hidden root
 * with a button inside; the caller then decorates Picture, Title or Face and finally calls RunBy,
 * which connects a script to both nodes.
 */
namespace Tarnwick.Content;

/// <summary>A tile in the column down the right side, with room for a picture over its title.</summary>
public sealed class RewardedFrame
{
    /// <summary>
    /// Public so that a button can put its own text or figures where the title goes.
    /// </summary>
    public static readonly Placement TitleAt = At.Bottom(0, 26, 152, 46);

    private readonly Node _root;
    private readonly CoreButton _button;

    /// <param name="costsAdvert">Gives it the play badge.</param>
    public RewardedFrame(Node column, string name, string title, Color color, bool costsAdvert = true)
    {
        // The root is what gets shown and hidden, while the button within it is what the
        // animations scale.
        _root = column.Child(name, At.Size(172, 184)).Hidden();
        _button = _root.FatButton("Button", At.Fill(), color, radius: 40);
        _button.Face().Rays(At.Center(0, 16, 160, 160), Palette.Sun.WithAlpha(0.8f));
        Picture = _button.Face().Child("Picture", At.Center(0, 22, 144, 144)).Rocking(4, 2.2f);
        Title = _button.Face().Text(TitleAt, title, TextStyles.Small);
        if (!costsAdvert)
            return;
        var badge = _button.Face().Child("Badge", At.TopLeft(4, -4, 68, 58));
        badge.Tile(At.Fill(), Palette.Orange, radius: 18).Outline = 5;
        badge.Symbol(At.Size(42, 42), Symbols.Play);
    }

    public Node Face => _button.Face();
    public Node Picture { get; }
    public Label Title { get; }

    public T RunBy<T>(T rewarded)
        where T : BaseRewarded
    {
        var tile = _button.Node;
        _button.Clicked += rewarded.OnClick;
        rewarded.m_FreeContainer = tile;
        rewarded.m_ShowFeedback = _root.FeedbacksOnEnable(Fx.PopIn(tile));
        // The root is hidden only after 0.2, which leaves the tile time to shrink.
        rewarded.m_HideFeedback = _root.Feedbacks(Fx.ShrinkAway(tile), Fx.Hide(_root, 0.2f));
        // Added last, once the script has its container and feedbacks.
        return _root.Add(rewarded);
    }
}
