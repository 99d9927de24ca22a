/*
 * Sets the alpha of the graphics on its own node to a sine of the clock time, held between m_Min
 * and m_Max.
 */
namespace Tarnwick.Game;

/// <summary>Makes the graphics on its node blink softly.</summary>
public sealed class AlphaAnimation : Component
{
    public float m_AnimSpeed = 1;
    public float m_Min;
    public float m_Max = 1;

    protected override void OnFrame()
    {
        var alpha = Math.Clamp(MathF.Sin(World.Clock.Time * m_AnimSpeed), m_Min, m_Max);
        for (var i = 0; i < Node.Components.Count; i++)
            (Node.Components[i] as Graphic)?.Alpha = alpha;
    }
}
