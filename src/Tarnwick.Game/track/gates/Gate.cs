namespace Tarnwick.RunnerGenerator;

/// <summary>A frame on the track that each object passes once, and whose passing shuts the others of its choice.</summary>
public class Gate : Interactable, IMoveable
{
    /// <summary>The other gates of the same choice.</summary>
    public List<Gate> m_RelatedGates = [];

    /// <summary>What has passed it or one of its related gates.</summary>
    public readonly List<Node> m_InteractedObjects = [];

    /// <summary>Makes the gates one choice.</summary>
    public static void Relate(IReadOnlyList<Gate> gates)
    {
        foreach (var gate in gates)
            gate.m_RelatedGates = [.. gates.Where(other => other != gate)];
    }

    public override bool IsValidInteraction(Collider collider) =>
        base.IsValidInteraction(collider) && !m_InteractedObjects.Contains(collider.Node);

    public override void OnInteraction(Collider collider)
    {
        base.OnInteraction(collider);
        ShutTo(collider.Node);
        EventManager.TriggerEvent(GameEvents.GateTrigger);
        foreach (var gate in m_RelatedGates)
            gate.ShutTo(collider.Node);
    }

    public virtual void Move()
    {
        SwayAndDrift();
        if (IsDrifting && !m_IdleMoveable)
            SideStep();
    }

    protected override void OnFrame() => Move();

    private void ShutTo(Node passer)
    {
        m_InteractedObjects.Add(passer);
        m_Moveable = m_IdleMoveable = false;
    }
}
