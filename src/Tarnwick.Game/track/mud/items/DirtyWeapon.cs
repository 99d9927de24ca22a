/*
 * Puts the player's skin and a star rating on a weapon, while the base class handles cleaning and
 * the leap into the row. Stars follow the remote data; the skin is set on the first frame or a
 * moment after a skin event.
 */
namespace Tarnwick.Game;

/// <summary>An ordinary weapon in the mud, rated in stars, with the player's skin under the dirt.</summary>
public sealed class DirtyWeapon : DirtyRowWeapon
{
    private const float SkinChangeDelay = 1;

    public required Template m_StarPrefab;
    public required Material m_ActiveStarMat;
    public required List<Node> m_StarPointList;
    public List<MeshRenderer> m_StarMesh = [];
    public StarType m_CurrentStarType;

    public void SetSkinMaterial(Material mat)
    {
        foreach (var renderer in m_Renderers)
            renderer.Under = mat;
    }

    public void SetStar(int starType)
    {
        // The old stars go first, so that a repeated call does not stack a second set on the same
        // points.
        m_StarMesh.ForEach(star => star.Node.Destroy());
        m_StarMesh = m_StarPointList.ConvertAll(point => m_StarPrefab.Spawn(point).Get<MeshRenderer>());
        // A value outside the enum leaves the new stars in place but unlit.
        if (!Enum.IsDefined((StarType)starType))
            return;
        // The rating counts from zero: 0 lights one star and 2 lights three, or as many as there
        // are points.
        foreach (var star in m_StarMesh.Take(starType + 1))
            star.Material = m_ActiveStarMat;
    }

    /// <summary>
    /// The skin is looked up when the delay ends, so it is the one current by then.
    /// </summary>
    public void SkinIncrease() => CustomUtilities.DelayedCall(SkinChangeDelay, WearSkin, this);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        this.Listen(GameEvents.SkinBtnIncrease, SkinIncrease);
    }

    protected override void OnFirstFrame()
    {
        if (!SkinController.IsPastTheOrder)
            WearSkin();
        base.OnFirstFrame();
    }

    protected override void InitRemoteDatas()
    {
        base.InitRemoteDatas();
        if (GetRemoteData() is not { } remote)
            return;
        m_CurrentStarType = remote.m_StarType;
        SetStar((int)m_CurrentStarType);
    }

    private void WearSkin()
    {
        if (SkinController.Instance is { } skins)
            SetSkinMaterial(skins.GetCurrentSkin().m_Mat);
    }
}
