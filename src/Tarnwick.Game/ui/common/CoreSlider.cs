namespace Tarnwick.Core.UI;

/// <summary>A bar that is an image's fill, set at once or eased towards.</summary>
public sealed class CoreSlider : Component
{
    public required Image m_Fill;

    private Routine? _filling;

    public void SetValue(float amount) => m_Fill.Fill = amount;

    /// <summary>Every frame closes a growing share of what is left, so most of the way is made early.</summary>
    public void SetValueLerp(float amount, float duration)
    {
        _filling?.Stop();
        _filling = Run(Tween.Over(duration, t => m_Fill.Fill = t < 1 ? float.Lerp(m_Fill.Fill, amount, t) : amount));
    }
}
