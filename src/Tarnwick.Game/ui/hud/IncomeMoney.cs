namespace Tarnwick.Game;

/// <summary>A label with a sum of money that flies to a point and pays when it gets there.</summary>
public sealed class IncomeMoney : Component
{
    private const float EndRoll = 70;
    private const float LingerSeconds = 0.15f;

    private static readonly Curve Unchanged = new((0, 1));

    public required Label m_Text;

    /// <summary>Flights a second.</summary>
    public float m_AnimSpeed = 1;

    // Factors over the flight. Those of the position must end at 1, or it never arrives.
    public Curve m_PosCurveX = Unchanged;
    public Curve m_PosCurveY = Unchanged;
    public Curve m_PosCurveZ = Unchanged;
    public Curve m_ScaleCurve = Unchanged;
    public Curve m_RotationCurve = Unchanged;
    public int m_Income;

    public void Play(int income, Vector3 target)
    {
        m_Income = income;
        m_Text.Text = $"+ {income}$";
        Run(IE_Fly(target));
    }

    private IEnumerable<Wait> IE_Fly(Vector3 target)
    {
        var (start, euler, scale) = (Node.Position, Node.Euler, Node.LocalScale);
        for (var t = 0f; Vector3.DistanceSquared(Node.Position, target) >= 1e-10f; )
        {
            yield return Wait.Step;
            t += Clock.StepTime * m_AnimSpeed;
            var share = Scalar.Clamp01(t);
            var bend = new Vector3(m_PosCurveX.Evaluate(t), m_PosCurveY.Evaluate(t), m_PosCurveZ.Evaluate(t));
            var turned = Vector3.Lerp(euler, Vector3.UnitZ * EndRoll, share);
            Node.Position = Vector3.Lerp(start, target, share) * bend;
            Node.Euler = turned with { Z = turned.Z * m_RotationCurve.Evaluate(t) };
            Node.LocalScale = Vector3.Lerp(scale, Vector3.One, share) * m_ScaleCurve.Evaluate(t);
        }
        PlayerData.Required.IncreaseInGameCoin(m_Income, "");
        Node.Destroy(LingerSeconds);
    }
}
