namespace Tarnwick.RunnerGenerator;

/// <summary>The base of the things that are picked up by touching them.</summary>
public class Collectible : Interactable
{
    private bool _isTaken;

    // A whole row may touch it before it has gone.
    public override bool IsValidInteraction(Collider collider) => !_isTaken && base.IsValidInteraction(collider);

    public override void OnInteraction(Collider collider)
    {
        _isTaken = m_DestroyOnInteraction;
        base.OnInteraction(collider);
    }
}
