namespace Tarnwick.Playtest;

/// <summary>The autopilot's business on the legendary page: it crafts what it can, and improves one favourite weapon.</summary>
internal sealed class Workshop(World world)
{
    private static CraftController Craft => CraftController.Required;

    /// <summary>What to tap next on the way to the page, on it or out of it; none if there is nothing to do.</summary>
    public Control? NextControl()
    {
        if (world.Scenes.FindComponent<CraftWeaponPanel>() is not { } panel)
            return null;
        var weapon = Craft.m_CraftRemoteData.m_WeaponDatas.Find(weapon => CanCraft(weapon) || CanImprove(weapon));
        if (!panel.m_TabView.IsRunning)
            return weapon == null ? null : world.Scenes.FindComponent<CraftBtn>()?.Node.FindInChildren<Button>();
        if (weapon == null)
            return panel.Node.FindNode("Close")?.Find<Control>();
        if (panel.m_TabNumber != (int)weapon.m_LegendaryWeaponType)
            return panel.m_TabView.PageButtons[(int)weapon.m_LegendaryWeaponType].Button;
        if (panel.CurrentPage?.Content is not { } page || page.m_WeaponID != weapon.m_Id)
            return panel.m_PageViews[panel.m_TabNumber].PageButtons.First(b => b.Node.Name == weapon.m_Id).Button;
        return CanCraft(weapon) ? page.m_BtnCraft
            : Craft.IsWeaponReadyForUpgrade(weapon.m_Id) ? page.m_BtnUpgrade
            : page.m_BtnUltimate;
    }

    private static bool CanCraft(CraftRemoteData.WeaponData weapon) =>
        Craft.IsWeaponReadyForCraft(weapon.m_Id) && CraftController.CanPay(weapon.m_CraftCost);

    // Its favourite is the first crafted weapon whose ultimate is not yet full.
    private static bool CanImprove(CraftRemoteData.WeaponData weapon)
    {
        var favourite = Craft.m_CraftLocalData.m_Data.Find(entry =>
            entry.m_isCrafted
            && entry.m_ClaimedUltimateCount < Craft.GetWeaponRemoteData(entry.m_Id)?.GetMaxUltimateCoin()
        );
        return favourite?.m_Id == weapon.m_Id
            && (Craft.IsWeaponReadyForUpgrade(weapon.m_Id) || PlayerData.Current.Purse.m_UltimateCoin > 0);
    }
}
