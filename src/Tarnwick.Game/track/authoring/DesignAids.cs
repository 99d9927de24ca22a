namespace Tarnwick.Game;

/// <summary>Turns its node steadily about its own axes.</summary>
public sealed class Rotate : Component
{
    public float speed;
    public Vector3 eulerAngles;

    protected override void OnFrame() => Node.Rotate(eulerAngles * speed * DeltaTime);
}

/// <summary>Marks a dark patch with a frame round it, which passes for a hole in the track.</summary>
public sealed class FakeHole : Component
{
    public required Node m_Hole;
    public required List<Node> m_FrameObjects;
}

/// <summary>Marks an object as a hat that can be switched on and off.</summary>
public sealed class IHatObject : Component
{
    public bool m_isActive;

    public void Active() => m_isActive = true;

    public void DeActive() => m_isActive = false;
}

/// <summary>The stages in which a gate is dressed up, each shown once.</summary>
public sealed class GateCustomize : Component
{
    public List<UpgradeProperty> m_UpgradeProperties = [];

    public sealed class UpgradeProperty
    {
        public FeedbackPlayer? m_Feedback;
        public bool m_isTriggered;

        public void Trigger()
        {
            if (!m_isTriggered)
                m_Feedback?.Play();
            m_isTriggered = true;
        }
    }
}
