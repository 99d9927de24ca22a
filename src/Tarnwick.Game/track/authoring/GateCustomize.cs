namespace Tarnwick.Game;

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
