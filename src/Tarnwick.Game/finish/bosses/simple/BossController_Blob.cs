/*
 * Ties the boss's body parts to its health. A hit first splashes blood at the part m_Index points
 * to, then CheckBody looks through the list for parts whose threshold the health has crossed.
 * Shedding a part hides its mesh, moves the aim point and advances m_Index, which places the next
 * hit's splash.
 */
namespace Tarnwick.Game;

/// <summary>A boss that loses parts of its body as it loses health.</summary>
public sealed class BossController_Blob : BossController
{
    public required ParticleStyle m_BloodExplosionParticle;
    public required List<Bodies> m_Bodies;

    /// <summary>How many have been shed.</summary>
    public int m_Index;

    public override void BossSpawn()
    {
        base.BossSpawn();
        if (m_Bodies is [var first, ..])
            m_AimPoint.Position = first.m_ParticlePos.Position;
        else
            World.Log.Warning($"[{Node.Name}] It has no body parts to shed, so it fights whole.");
        SetAnimationTrigger(BossAnimations.Scream);
    }

    protected override void OnHurt()
    {
        // With three parts, an m_Index of 3 is past the end, so later hits make no splash.
        if (m_Index < m_Bodies.Count)
            CreateBlobParticle(m_Bodies[m_Index].m_ParticlePos);
        CheckBody();
    }

    private void CreateBlobParticle(Node point) => Splash(m_BloodExplosionParticle, point);

    private void CheckBody()
    {
        // There is no early exit: one heavy hit can shed several parts, and the aim point ends at
        // the last of them in list order.
        foreach (var body in m_Bodies)
        {
            if (!body.IsCrossedBy(HealthPercent))
                continue;
            m_AimPoint.Position = body.m_ParticlePos.Position;
            m_Index++;
            body.m_Piece.Enabled = false;
            body.m_ShedFeedback?.Play();
            SetAnimationTrigger(body.m_AnimName);
        }
    }

    public sealed class Bodies : HealthThreshold
    {
        public required MeshRenderer m_Piece;
        public required Node m_ParticlePos;

        /// <summary>The trigger that its loss fires.</summary>
        public required string m_AnimName;
        public FeedbackPlayer? m_ShedFeedback;
    }
}
