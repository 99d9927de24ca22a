namespace Tarnwick.RunnerGenerator;

/// <summary>The base of everything on the track that reacts to being touched.</summary>
public class Interactable : SaveableBehaviour
{
    // A swaying object turns back at this world x, on either side.
    private const float SwayLimit = 3;

    public required List<Collider> m_Colliders;

    /// <summary>All that is seen of it.</summary>
    public required Node m_Container;

    public FeedbackPlayer? m_InteractionFeedback;
    public FeedbackPlayer? m_IdleFeedback;
    public LayerMask m_InteractionLayers;
    public string[] m_InteractionTags = [];
    public bool m_DestroyOnInteraction;
    public float m_DestroyDelay;

    /// <summary>The speed of its sway, in units a second.</summary>
    public float m_Frequency = 1;

    public float m_ForwardMoveSpeed = 2;
    public bool m_BulletInteracted;

    /// <summary>Its sway is waiting for the first bullet.</summary>
    public bool m_IdleBulletInteraction;

    /// <summary>It drifts forward once a bullet has hit it.</summary>
    public bool m_Moveable;

    /// <summary>It sways from side to side.</summary>
    public bool m_IdleMoveable;

    public bool dirRight = true;

    protected bool IsDrifting => m_Moveable && m_BulletInteracted;

    public virtual void OnInteraction(Collider collider)
    {
        m_InteractionFeedback?.Play();
        if (m_DestroyOnInteraction)
            DestroyObj();
    }

    public virtual bool IsValidInteraction(Collider collider) =>
        m_InteractionLayers.Contains(collider.Node.Layer) && m_InteractionTags.Contains(collider.Node.Tag);

    /// <summary>Takes it out of play after its delay. Its own node stays active, so that its feedbacks play out.</summary>
    public virtual void DestroyObj() =>
        CustomUtilities.DelayedCall(
            m_DestroyDelay,
            () =>
            {
                ToggleColliders(false);
                m_Container.Active = false;
            },
            this
        );

    public virtual void ToggleColliders(bool value)
    {
        foreach (var collider in m_Colliders)
            collider.Enabled = value;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (IsValidInteraction(other))
            OnInteraction(other);

        // Nothing may drift into the mud or the finish, save the boss's own men.
        var tag = other.Node.Tag;
        if (tag is Tags.MudEnter or Tags.SoloLevel || (tag == Tags.Finish && Node.Tag != Tags.BossStickman))
            Node.Active = false;
    }

    /// <summary>Releases the motion that waits for a bullet.</summary>
    protected void MarkBulletInteracted() => (m_BulletInteracted, m_IdleBulletInteraction) = (true, false);

    /// <summary>One frame of whatever motion its flags ask for.</summary>
    protected void SwayAndDrift()
    {
        if (m_IdleMoveable && !m_IdleBulletInteraction)
            SideStep();
        if (IsDrifting)
            Node.Translate(Vector3.UnitZ * m_ForwardMoveSpeed * DeltaTime);
    }

    protected void SideStep()
    {
        Node.Translate(Vector3.UnitX * (dirRight ? m_Frequency : -m_Frequency) * DeltaTime);
        if (MathF.Abs(Node.Position.X) >= SwayLimit)
            dirRight = Node.Position.X < 0;
    }
}
