/*
 * Counts frames over at least half a second of unscaled time, then shows their ratio: 30 frames in
 * 0.5 seconds read 60 FPS.
 */
namespace Tarnwick.Managers;

/// <summary>For debugging: shows the frames drawn in a second.</summary>
public sealed class FrameCounter : Component
{
    private const float Period = 0.5f;

    public required Label m_Text;

    private float m_Time;
    private int m_Frames;

    protected override void OnFrame()
    {
        m_Frames++;
        m_Time += World.Clock.UnscaledDeltaTime;
        if (m_Time < Period)
            return;
        m_Text.Text = $"{m_Frames / m_Time:0} FPS";
        (m_Frames, m_Time) = (0, 0);
    }
}
