namespace Tarnwick.RunnerGenerator;

/// <summary>A fan that opens the way to a road in the sky as soon as a carried weapon passes over it.</summary>
public sealed class FanFeatureScript : LiftFeature
{
    public override void OnInteraction(Collider collider)
    {
        base.OnInteraction(collider);
        if (collider.Node.Tag == Tags.Weapon)
            SetOpen(true);
    }
}
