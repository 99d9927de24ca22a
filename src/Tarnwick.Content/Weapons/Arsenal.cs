namespace Tarnwick.Content;

/// <summary>Every weapon of the game. What each adds to damage and fire rate, and the jet it needs, is in the tuning.</summary>
public static class Arsenal
{
    /// <summary>Enough for a full row at the highest rate and spread whose every bullet flies its whole lifetime.</summary>
    private const int PoolSize = 1000;

    /// <summary>From the weakest to the strongest.</summary>
    public static readonly IReadOnlyList<WeaponDesign> Basic =
    [
        Row<Weapon_Knife>("Knife", "Knife", Ammo.Thrown, HandWeapons.Knife),
        Row<Weapon_Pistol>("Pistol", "Pistol", Ammo.Bullet, Handguns.Pistol),
        Row<Weapon_Crossbow>("Crossbow", "Crossbow", Ammo.Arrow, Bows.Crossbow),
        Row<Weapon_Uzi>("Uzi", "Buzz Gun", Ammo.Rapid, Handguns.Uzi),
        Row<Weapon_Shotgun>("Shotgun", "Shotgun", Ammo.Pellets, LongGuns.Shotgun),
        Row<Weapon_Rifle>("Rifle", "Rifle", Ammo.Round, LongGuns.Rifle),
        Row<Weapon_Bazooka>("Bazooka", "Bazooka", Ammo.Rocket, HeavyGuns.Bazooka),
        Row<Weapon_Minigun>("Minigun", "Minigun", Ammo.Rapid, HeavyGuns.Minigun),
    ];

    /// <summary>In the order of the weapon list.</summary>
    public static readonly IReadOnlyList<WeaponDesign> All = [.. Basic];

    /// <summary>The weapon with that key ("Knife"), id ("wd_knife") or mud item name ("DirtyWeapon_Knife").</summary>
    public static WeaponDesign Get(string name) =>
        All.FirstOrDefault(design => name == design.Key || name == design.Id || name == design.DirtyId)
        ?? throw new KeyNotFoundException($"There is no weapon called {name}.");

    public static WeaponDataList DataList() => new() { m_Datas = [.. All.Select(design => design.ToData())] };

    /// <summary>A pool for each bullet. They start empty, since a run meets only a few of the weapons.</summary>
    public static PoolManager.Pool[] BulletPools() =>
        [
            .. All.Select(design => new PoolManager.Pool
            {
                m_ObjectPrefab = design.Bullet,
                m_InitialSize = 0,
                m_MaxSize = PoolSize,
            }),
        ];

    private static WeaponDesign Row<T>(string key, string name, Ammo ammo, Action<MeshBuilder> model)
        where T : BaseWeapon, new() => new(key, name, () => new T(), ammo, model);
}
