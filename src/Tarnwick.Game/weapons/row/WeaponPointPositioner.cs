namespace Tarnwick.Game;

/// <summary>Keeps one place of the row beside the runner, drawing it in as the runner nears an edge.</summary>
public sealed class WeaponPointPositioner : Component
{
    /// <summary>Within this distance of the track's middle a place keeps its whole offset.</summary>
    private const float FreeReach = 2;

    /// <summary>This far out, every place would meet the runner.</summary>
    private const float MeetingReach = 15;

    public float m_Offset;

    protected override void OnEnabled() => this.Listen(GameEvents.SoloLevelStart, OnFinishStart);

    protected override void OnFirstFrame() => m_Offset = Node.LocalPosition.X;

    protected override void OnStep()
    {
        if (LevelManager.Instance is not { } level)
            return;
        var x = level.m_Runner.m_MovementContainer.Position.X;
        var share = MathF.Abs(x) > FreeReach ? 1 - MathF.Abs(x) / MeetingReach : 1;
        Node.Position = Node.Position with { X = x + m_Offset * share };
    }

    private void OnFinishStart() =>
        m_Offset = MathF.Sign(m_Offset) * RemoteVariables.Parameters.m_FinishWeaponPointOffset;
}
