namespace Tarnwick.Game;

/// <summary>A six-sided drum in the track, which spins as the runner nears and stops with one chosen face on top.</summary>
public sealed class FinishController : SingletonComponent<FinishController>
{
    /// <summary>Spins a second.</summary>
    public float m_SpinSpeed = 1;

    /// <summary>From one face to the next.</summary>
    public float m_SpinDegree = 60;

    /// <summary>Multiplies the turn.</summary>
    public int m_TurnCount = 4;

    /// <summary>Multiplies the angle over the spin, and ends at -1.</summary>
    public required Curve m_SpinCurve;
    public required List<SurfaceProperty> m_UsedSurfaces;
    public required Node m_TurnPivot;
    public FeedbackPlayer? m_FinishFeedbacks;
    public FeedbackPlayer? m_SpinStartFeedbacks;
    public FeedbackPlayer? m_SpinEndFeedbacks;
    public bool m_isSpinning;
    public bool m_isFinish;
    public FinishHexagonSurface? m_SelectedSurface;

    /// <summary>A drum that is turning already goes on as it is.</summary>
    public void Spin()
    {
        if (!m_isSpinning)
            Run(IE_Spin());
    }

    public IEnumerable<Wait> IE_Spin()
    {
        m_isSpinning = true;
        m_SpinStartFeedbacks?.Play();
        var index = Math.Max(0, m_UsedSurfaces.FindIndex(face => face.m_Surface == m_SelectedSurface));
        var (start, target) = (m_TurnPivot.LocalEuler, m_SpinDegree * index * m_TurnCount);
        yield return Wait.For(
            Tween.Over(1 / m_SpinSpeed, t =>
                m_TurnPivot.LocalEuler = start with { Z = m_SpinCurve.Evaluate(t) * Scalar.Lerp(start.Z, target, t) }
            )
        );
        SpineEnd();
    }

    public void SpineEnd()
    {
        m_isSpinning = false;
        m_SelectedSurface?.SetObstacles();
        m_SpinEndFeedbacks?.Play();
    }

    public void Finish()
    {
        m_isFinish = true;
        LevelManager.Required.SelectCamera(LevelManager.Required.m_Runner.m_VCamFinish, 1, 0);
        m_FinishFeedbacks?.Play();
    }

    protected override void OnFirstFrame() => m_SelectedSurface = m_UsedSurfaces.Find(face => face.m_Select)?.m_Surface;

    /// <param name="m_Select">The spin stops on it.</param>
    public sealed record SurfaceProperty(FinishHexagonSurface m_Surface, bool m_Select);
}
