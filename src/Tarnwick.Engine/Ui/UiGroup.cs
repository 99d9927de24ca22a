namespace Tarnwick.Engine;

/// <summary>Fades, clips or mutes its node and everything below it on a canvas.</summary>
public sealed class UiGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>Nothing shows, or can be pressed, outside its node's rectangle.</summary>
    public bool Clips { get; set; }

    /// <summary>When false, the finger goes through it.</summary>
    public bool TakesFinger { get; set; } = true;
}
