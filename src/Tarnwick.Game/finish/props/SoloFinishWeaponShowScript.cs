namespace Tarnwick.Game;

/// <summary>Shows the weapon that beating this boss gives.</summary>
public sealed class SoloFinishWeaponShowScript : Component
{
    public required VirtualCamera m_WeaponCam;

    /// <summary>The weapons' models, by position in the weapon list. Only the one shown is built.</summary>
    public required IReadOnlyList<Template> m_WeaponMeshList;

    private Node? _shown;

    public void ShowWeapon(int index)
    {
        _shown?.Destroy();
        _shown = m_WeaponMeshList.ElementAtOrDefault(index)?.Spawn(Node);
    }

    public void SetSkin() =>
        _shown?.FindInChildren<MeshRenderer>()?.Material = SkinController.Required.GetCurrentSkin().m_Mat;

    // It asks the row, so as to promise nothing that the next level will not bring. It may first appear after the win.
    protected override void OnFirstFrame()
    {
        var hasMovedOn = FinishControllerV2.Required.HasBossMovedOn;
        var bossIndex = hasMovedOn ? PlayerData.Current.m_BossIndex : FinishControllerV2.NextBossIndex;
        if (WeaponController2.FindBossWeapon(bossIndex) is { } position)
            ShowWeapon(position);
    }
}
