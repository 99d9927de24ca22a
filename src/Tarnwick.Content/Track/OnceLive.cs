namespace Tarnwick.Content;

/// <summary>Dresses a prop by the values that its layout has set, after the rules before it on the node have gone live.</summary>
public sealed class OnceLive(Action dress) : Component
{
    protected override void OnFirstFrame() => dress();
}
