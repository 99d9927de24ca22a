namespace Tarnwick.Game;

/// <summary>A boss that shrinks with its health, and shows its size instead of a bar.</summary>
public sealed class BossController_Scale : BossController
{
    private const float ShrinkTime = 0.15f;

    public required Node m_MeshScale;
    public required Label m_ScaleText;

    /// <summary>Its scale with no health left, and with all of it.</summary>
    public Vector2 m_ScaleVector;

    /// <summary>What a hit knocks out of it, in its own colour.</summary>
    public required ParticleStyle m_Particle;

    private Routine? _shrinking;
    private Color _fxColor = Color.White;
    private readonly Shown<int> _tenths = new();

    protected override bool LeansIntoSway => false;

    public override void Tune(BossData.Data entry)
    {
        m_ScaleVector = RemoteVariables.Parameters.m_ScaleBossMinMax;
        m_MeshScale.LocalScale = new Vector3(m_ScaleVector.Y);
    }

    public override void SetBossColor(Color color)
    {
        base.SetBossColor(color);
        SetFxColor();
    }

    public Vector3 CalculateScale() =>
        new(Scalar.Lerp(m_ScaleVector.X, m_ScaleVector.Y, m_BossHealth / MathF.Max(1, m_BossMaxHealth)));

    protected override void OnFrame()
    {
        var tenths = (int)MathF.Round(m_MeshScale.LocalScale.Y * 10);
        if (_tenths.ChangesTo(tenths))
            m_ScaleText.Text = $"x{tenths / 10f:F1}";
    }

    protected override void OnHurt()
    {
        ScaleDown();
        World.Particles.Burst(m_Particle, m_AimPoint.Position, _fxColor);
        m_ScaleText.Node.Active = m_BossHealth > 0;
    }

    private void ScaleDown()
    {
        _shrinking?.Stop();
        _shrinking = Run(Tween.Scale(m_MeshScale, CalculateScale(), ShrinkTime));
    }

    private void SetFxColor() => _fxColor = m_Rig.m_Renderers[0].Color;
}
