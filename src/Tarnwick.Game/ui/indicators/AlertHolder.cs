namespace Tarnwick.UI;

/// <summary>The badge that tells of a legendary weapon that can be crafted or upgraded.</summary>
public sealed class AlertHolder : Component
{
    /// <summary>A family's badge hangs from a node of this name, followed by the family's number from 1.</summary>
    public const string CategoryPrefix = "PaginationBtn_";

    public Type m_TriggerType;
    public TypeSpecific m_SpecificType;
    public string m_WeaponId = "lwd_";
    public required Node m_Container;
    public required Image m_Icon;

    /// <summary>The icon for each <see cref="TypeSpecific"/>.</summary>
    public required IReadOnlyList<Picture> m_TriggerSpecificList;

    private TypeSpecific? _iconShown;

    public enum Type
    {
        SpecificWeapon,
        AllWeapons,
        CatogoryWeapon,
    }

    public enum TypeSpecific
    {
        Craft,
        Upgrade,
    }

    public void CheckShoweable()
    {
        if (CraftController.Instance is not { } craft)
            return;
        var news = m_TriggerType switch
        {
            Type.SpecificWeapon => NewsOf(craft, m_WeaponId),
            Type.AllWeapons => NewsOfAll(craft),
            _ => NewsOfFamily(craft),
        };
        m_SpecificType = news ?? m_SpecificType;
        if (news == null)
            Hide();
        else
            Show();
    }

    public void Show()
    {
        CheckSpecificType();
        m_Container.Active = true;
    }

    public void Hide() => m_Container.Active = false;

    public void CheckSpecificType()
    {
        if (_iconShown == m_SpecificType)
            return;
        _iconShown = m_SpecificType;
        m_Icon.Picture = m_TriggerSpecificList[(int)m_SpecificType];
        World.Log.Info(m_SpecificType == TypeSpecific.Upgrade ? "upgrade icon" : "crafted icon");
    }

    protected override void OnFrame() => CheckShoweable();

    private static TypeSpecific? NewsOf(CraftController craft, string id) =>
        craft.IsWeaponReadyForCraft(id)
        && craft.GetWeaponRemoteData(id) is { } weapon
        && CraftController.CanPay(weapon.m_CraftCost)
            ? TypeSpecific.Craft
        : craft.IsWeaponReadyForUpgrade(id) ? TypeSpecific.Upgrade
        : null;

    // A weapon that has all its parts is announced here even to a player who cannot pay for it.
    private static TypeSpecific? NewsOfAll(CraftController craft) =>
        craft.GetTotalWeaponsReadyForCraftCount() > 0 ? TypeSpecific.Craft
        : craft.GetTotalWeaponsReadyForUpgradeCount() > 0 ? TypeSpecific.Upgrade
        : null;

    private TypeSpecific? NewsOfFamily(CraftController craft)
    {
        if (Node.Parent?.Name is not { } name || name.Length <= CategoryPrefix.Length)
            return null;
        var family = (LegendaryWeaponType)(name[CategoryPrefix.Length] - '1');
        foreach (var weapon in craft.m_CraftRemoteData.m_WeaponDatas)
        {
            if (weapon.m_LegendaryWeaponType == family && NewsOf(craft, weapon.m_Id) is { } news)
                return news;
        }
        return null;
    }
}
