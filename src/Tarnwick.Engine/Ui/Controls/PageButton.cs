namespace Tarnwick.Engine;

/// <summary>The button that leads to one page of a <see cref="PagedView"/>.</summary>
public sealed class PageButton : Component
{
    public required Button Button { get; init; }

    /// <summary>Shown while its page is the current one.</summary>
    public required Node CurrentMark { get; init; }
}
