/*
 * Wears the current skin from its first frame, follows later skin changes by event, and passes its
 * weapon to the runner's weapon controller when touched.
 */
namespace Tarnwick.RunnerGenerator;

/// <summary>A weapon that joins the row, if there is a place for it.</summary>
public sealed class WeaponCollectible : Collectible
{
    public WeaponData? m_WeaponData;
    public required MeshRenderer m_WeaponRenderer;

    public void SetSkin()
    {
        // Otherwise the renderer keeps the material it has.
        if (SkinController.Instance is { } skins && !SkinController.IsPastTheOrder)
            m_WeaponRenderer.Material = skins.GetCurrentSkin().m_Mat;
    }

    public override void OnInteraction(Collider collider)
    {
        base.OnInteraction(collider);
        if (m_WeaponData == null)
            return;
        LevelManager.Required.m_Runner.m_WeaponController2.WeaponAdd(m_WeaponData);
        // The whole node goes at once, without waiting for m_DestroyDelay.
        Node.Active = false;
    }

    public void SkinIncrease() => SetSkin();

    protected override void OnEnabled() => this.Listen(GameEvents.SkinBtnIncrease, SkinIncrease);

    protected override void OnFirstFrame() => SetSkin();
}
