namespace Tarnwick.Game;

/// <summary>What the template of every kind of boss supplies.</summary>
public sealed class BossRig
{
    public required Node m_AimPoint;

    /// <summary>Where its walk ends, just before the row.</summary>
    public required Node m_BossWalktoPoint;
    public required List<MeshRenderer> m_Renderers;

    /// <summary>What bullets hit; off until the fight begins.</summary>
    public required List<Collider> m_Colliders;
    public Animator? m_BossAnimator;

    /// <summary>Played as the fight begins.</summary>
    public FeedbackPlayer? m_BossSpawned;
    public FeedbackPlayer? m_HitFeedback;
    public FeedbackPlayer? m_BossDiedFeedback;
}
