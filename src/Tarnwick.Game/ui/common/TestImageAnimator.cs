namespace Tarnwick.Game;

/// <summary>Pops an image in, a second after it is asked to, with a turn.</summary>
public sealed class TestImageAnimator : Component
{
    public float m_Duration = 1;
    public required Curve m_ScaleCurve;
    public required Curve m_RotationCurve;
    public required Image m_Image;

    public void StartAnimation() => Run(PopIn());

    private IEnumerable<Wait> PopIn()
    {
        Pose(0, 0);
        m_Image.Node.Active = true;
        yield return Wait.Seconds(1);
        yield return Wait.For(Tween.Over(m_Duration, t => Pose(m_ScaleCurve.Evaluate(t), m_RotationCurve.Evaluate(t))));
        Pose(1, 0);
    }

    private void Pose(float scale, float turn) => m_Image.Node.PosePopIn(scale, turn);
}
