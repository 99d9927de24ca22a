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

    protected override void OnFirstFrame() =>
        ShowWeapon(RemoteVariables.Parameters.m_BossWeaponList.ElementAtOrDefault(PlayerData.Current.m_BossIndex));
}
