/*
 * Builds the bars from the controller's m_InLevelClaimingWeapons, which the part spawner fills.
 * CreateBars settles the advert button first and then replaces the old bars. After the advert
 * GivePartFinish claims the parts and raises an event, on which the bars redraw themselves.
 */
namespace Tarnwick.Game;

/// <summary>Lists the weapons whose parts lay in the level, and offers more parts of them all for an advert.</summary>
public sealed class CraftWeaponBarController_LevelEnd : CraftWeaponBarController<CraftWeaponBar_LevelEnd>
{
    public required Node m_GivePartButton;
    public required Label m_GivePartText;
    public Node? m_FreeContainer;

    /// <summary>The parts that the advert gives of each weapon.</summary>
    public static int GiveCount => RemoteVariables.Required.m_PopupData.m_FinishGivePart;

    private static CraftController Craft => CraftController.Required;

    public void CreateBars()
    {
        CheckGivePartFinish();
        DestroyBars();
        foreach (var weapon in Craft.m_InLevelClaimingWeapons)
            AddBar(weapon).Customize(weapon, Craft.GetWeapoLocalData(weapon.m_Id));
        Analytics.CraftBarsCreated();
    }

    public void CheckGivePartFinish()
    {
        // A weapon without a local entry compares null with 0, which is false, and so does not
        // bring up the button.
        m_GivePartButton.Active = Craft.m_InLevelClaimingWeapons.Exists(weapon =>
            Craft.GetWeapoLocalData(weapon.m_Id)?.GetGap() > 0
        );
        m_GivePartText.Text = $"GET +{GiveCount} FOR ALL";
    }

    public void GivePartButton() => AdsManager.Required.ShowRewarded(RewardedPlacements.GivePart, null, GivePartFinish);

    public void GivePartFinish()
    {
        // Claimed before the event, because the bars read their entries again when it arrives.
        foreach (var weapon in Craft.m_InLevelClaimingWeapons)
            Craft.ClaimPart(weapon.m_Id, GiveCount);
        PlayerData.Required.SaveData();
        EventManager.TriggerEvent(GameEvents.GivePartFinish);
        m_GivePartButton.Active = false;
    }

    protected override void OnEnabled() => m_FreeContainer?.Active = true;
}
