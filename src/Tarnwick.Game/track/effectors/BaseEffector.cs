namespace Tarnwick.RunnerGenerator;

/// <summary>A track trigger that does something to the runner that passes it.</summary>
public abstract class BaseEffector : Interactable
{
    public float m_EffectDuration;

    public override void OnInteraction(Collider collider)
    {
        base.OnInteraction(collider);
        if (collider.Node.FindInParents<Runner>() is { } runner)
            Affect(runner);
    }

    protected abstract void Affect(Runner runner);
}
