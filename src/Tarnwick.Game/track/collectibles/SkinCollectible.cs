namespace Tarnwick.RunnerGenerator;

/// <summary>Dresses every weapon of the row in the current skin again.</summary>
public sealed class SkinCollectible : Collectible
{
    public override void OnInteraction(Collider collider)
    {
        base.OnInteraction(collider);
        LevelManager.Required.m_Runner.m_WeaponController2.SetAllSkins();
    }
}
