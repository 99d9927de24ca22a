namespace Tarnwick.Engine;

/// <summary>
/// A scroll view that rests on one page at a time. The pages are its content's active children, each as large as the
/// view and numbered from 1. Made not interactable, it turns by its buttons alone.
/// </summary>
public sealed class PagedView(UiRect content) : ScrollView(content, Axis.Horizontal)
{
    /// <summary>A release counts as if the content had slid on for so many seconds.</summary>
    private const float FlingTime = 0.25f;

    private readonly List<Node> _pages = [];
    private readonly List<PageButton> _buttons = [];

    public event Action? PageChanged;

    /// <summary>Builds the button for a page; called for each in turn whenever the pages have changed.</summary>
    public Func<Node, PageButton>? MakePageButton { get; set; }

    public IReadOnlyList<Node> Pages => _pages;
    public IReadOnlyList<PageButton> PageButtons => _buttons;
    public int CurrentPage { get; private set; } = 1;
    public override float MaxOffset => Math.Max(_pages.Count - 1, 0) * Rect.Size.X;

    protected override float RestOffset => (CurrentPage - 1) * Rect.Size.X;

    public void ShowPage(int page, bool atOnce = false)
    {
        var before = CurrentPage;
        CurrentPage = Math.Clamp(page, 1, Math.Max(_pages.Count, 1));
        for (var i = 0; i < _buttons.Count; i++)
            _buttons[i].CurrentMark.Active = i + 1 == CurrentPage;
        if (atOnce || !IsRunning)
            Offset = RestOffset;
        if (CurrentPage != before)
            PageChanged?.Invoke();
    }

    public void NextPage() => ShowPage(CurrentPage + 1);

    public void PreviousPage() => ShowPage(CurrentPage - 1);

    /// <summary>Destroys all the pages.</summary>
    public void Clear()
    {
        foreach (var page in Content.Node.Children.ToArray())
            Discard(page);
        Rebuild();
    }

    /// <summary>Takes stock of the pages after some were added or removed.</summary>
    public void Rebuild()
    {
        var pages = Content.Node.Children.Where(child => child.Active).ToList();
        if (!pages.SequenceEqual(_pages))
        {
            _pages.Clear();
            _pages.AddRange(pages);
            RebuildButtons();
        }
        for (var i = 0; i < _pages.Count; i++)
        {
            var rect = _pages[i].UiRect ?? _pages[i].Add(new UiRect(At.Fill()));
            (rect.Anchors, rect.OwnSize) = (new Rect(new Vector2(i, 0), new Vector2(i + 1, 1)), default);
            rect.AnchoredPosition = default;
            rect.Arrange();
        }
        ShowPage(CurrentPage);
    }

    protected override void OnEnabled() => Rebuild();

    protected override void OnReleased(bool isOver)
    {
        var pull = (Offset + Speed * FlingTime - RestOffset) / Rect.Size.X;
        Speed = 0;
        ShowPage(CurrentPage + (MathF.Abs(pull) > 0.25f ? MathF.Sign(pull) : 0));
    }

    private void RebuildButtons()
    {
        foreach (var button in _buttons)
            Discard(button.Node);
        _buttons.Clear();
        for (var i = 0; i < _pages.Count && MakePageButton != null; i++)
        {
            var page = i + 1;
            _buttons.Add(MakePageButton(_pages[i]));
            _buttons[i].Button.Clicked += () => ShowPage(page);
        }
    }

    // Destruction waits for the end of the frame; until then it must not count.
    private static void Discard(Node node)
    {
        node.Active = false;
        node.Destroy();
    }
}
