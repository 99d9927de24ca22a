/*
 * Builds the dirty items of one stretch of mud from a list of template places, positions and
 * values. The list comes with the component, and LoadFromRemote may replace it with one from the
 * tuning, so that call has to come before CreateWeapons to have an effect. CreateWeapons then
 * builds each entry and hangs it below this node. In the level creator the component calls
 * CreateWeapons itself on its first frame.
 */
using System.Collections.Immutable;

namespace Tarnwick.Game;

/// <summary>Lays out the items of a stretch of mud.</summary>
public sealed partial class MudWeaponCreator : Component
{
    /// <summary>The table of mud items. Layouts and the tuning store places in it, so its order never changes.</summary>
    public static readonly ImmutableArray<string> ItemNames =
    [
        "DirtyWeapon_Knife",
        "DirtyWeapon_Pistol",
        "DirtyWeapon_Crossbow",
        "DirtyWeapon_Uzi",
        "DirtyWeapon_Shotgun",
        "DirtyWeapon_Rifle",
        "DirtyWeapon_GrenadeLauncher",
        "DirtyWeapon_Sniper",
        "DirtyWeapon_Bazooka",
        "DirtyWeapon_Minigun",
        "DirtyWeapon_Nuke",
        "DirtyWeapon_Grenade",
        "DirtyWeapon_Hammer",
        "DirtyWeapon_Bow",
        "DirtyWeapon_Revolver",
        "DirtyWeapon_FlameThrower",
        "DirtyWeapon_RocketLauncher",
        "DirtyWeapon_DoubleBarrel",
        "DirtyWeapon_MachineGun",
        "DirtyWeapon_Shuriken",
        "DirtyWeapon_StickGrenade",
        "DirtyWeapon_TommyGun",
        "DirtyWeapon_FragGrenade",
        "DirtyWeapon_DesertEagle",
        "DirtyWeapon_P90",
        "DirtyWeapon_Lmg",
        "DirtyBullion_Bronze",
        "DirtyBullion_Crystal",
        "DirtyBullion_Gold",
        "DirtyBullion_Silver",
        "DirtyCoin_Bronze",
        "DirtyCoin_Gold",
        "DirtyCoin_Silver",
        "DirtyItem_Bonus",
        "DirtyWeapon_Trident",
        "DirtyWeapon_WaterGun",
        "DirtyWeapon_Axe",
        "DirtyWeapon_Shield",
        "DirtyWeapon_NailGun",
        "DirtyWeapon_PoisonGun",
        "DirtyWeapon_Harpoon",
        "DirtyWeapon_Cannon",
        "DirtyWeapon_Firebow",
        "DirtyWeapon_Scythe",
        "DirtyWeapon_Tennis",
        "DirtyWeapon_SawGun",
        "DirtyWeapon_LaserGun",
        "Spawner_Weapon",
        "Spawner_WeaponPart",
        "DirtyWeapon_Katana",
        "DirtyWeapon_Ak47",
        "DirtyWeapon_RPG",
        "DirtyWeapon_AutoPistol",
        "DirtyWeapon_Mine",
        "DirtyWeapon_Xbow",
        "DirtyWeapon_Tinygun",
        "DirtyWeapon_CrossBlade",
        "DirtyWeapon_CrossbowGun",
        "DirtyWeapon_BladeGun",
        "DirtyWeapon_Shorty",
        "DirtyWeapon_MP7",
        "DirtyWeapon_Boomerang",
    ];

    // Together these name its record in the tuning.
    public string m_Level = "";
    /// <summary>
    /// Tells apart the tuning records of one level. It is not a place in the item table, unlike the
    /// m_Index of a WeaponsData.
    /// </summary>
    public int m_Index;

    /// <summary>The template for each of <see cref="ItemNames"/>, where there is one, and then any unnamed items.</summary>
    public required IReadOnlyList<Template?> m_AllWeaponsPrefab;

    public List<WeaponsData> m_WeapontIndexData = [];

    /// <summary>
    /// IndexOf gives -1 for an unknown name, which becomes NoItem; "DirtyWeapon_Pistol" gives 1.
    /// Since NoItem is 99, no real item may ever take that place in the table.
    /// </summary>
    public static int GetIndex(string id) => ItemNames.IndexOf(id) is >= 0 and var index ? index : WeaponsData.NoItem;

    /// <summary>
    /// Items from an earlier call are not removed, so a second call adds a second set.
    /// </summary>
    public void CreateWeapons()
    {
        foreach (var entry in m_WeapontIndexData.Where(entry => entry.m_Index != WeaponsData.NoItem))
        {
            // A place outside the table and a place without a template both end up here as null.
            // The entry is logged and skipped, and the rest are still built.
            if (m_AllWeaponsPrefab.ElementAtOrDefault(entry.m_Index)?.Build() is not { } item)
            {
                World.Log.Error($"There is no mud item {entry.m_Index}.");
                continue;
            }
            item.LocalPosition = entry.m_Position;
            item.Get<DirtyItem>().m_Value = entry.m_Value;
            item.SetParent(Node);
        }
    }

    /// <summary>
    /// Hands out the list itself, not a copy, so changes made by the caller show up here.
    /// </summary>
    public List<WeaponsData> SaveChildWeaponsToEditor() => m_WeapontIndexData;

    /// <summary>Takes its items from the tuning, if that lists any for it.</summary>
    public void LoadFromRemote()
    {
        var weapons = RemoteVariables
            .Required.m_MudWeaponData.m_Datas.Find(entry => entry.m_Level == m_Level && entry.m_Index == m_Index)
            ?.m_Weapons;
        // A missing record and an empty list both leave the present items in place. The new list
        // can grow or shrink without touching the tuning, but its entries are the same objects, so
        // editing one changes the tuning's too.
        if (weapons is [_, ..])
            m_WeapontIndexData = [.. weapons];
        // "Not Found" is also logged when the record exists but lists no items.
        World.Log.Info($"Level :{m_Level} Index :{m_Index} {(weapons is [_, ..] ? "Weapons Loaded" : "Not Found")}");
    }

    protected override void OnFirstFrame()
    {
        // Outside the level creator nothing is built here, and CreateWeapons has to be called from
        // elsewhere.
        if (GameManager.Required.m_isLevelCreator)
            CreateWeapons();
    }
}
