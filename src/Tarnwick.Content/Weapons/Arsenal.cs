/*
 * Declares the whole weapon catalogue as static tables and derives from it the data list and
 * bullet pools that the game needs. Row turns one line of the table into a WeaponDesign, Basic
 * holds those lines, and All appends the legendary designs to them. Get, DataList and BulletPools
 * read only All, so a weapon that is in neither source list can't be found and gets neither data
 * nor a pool. Static fields are initialised from top to bottom, so Basic must stay above All;
 * below it, Basic would still be null when the spread reads it.
 */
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
        Row<Weapon_Tinygun>("Tinygun", "Tiny Gun", Ammo.Bullet with { Size = 0.75f }, Handguns.Tinygun),
        Row<Weapon_Uzi>("Uzi", "Buzz Gun", Ammo.Rapid, Handguns.Uzi),
        Row<Weapon_Axe>("Axe", "Axe", Ammo.Hurled, HandWeapons.Axe),
        Row<Weapon_Shotgun>("Shotgun", "Shotgun", Ammo.Pellets, LongGuns.Shotgun),
        Row<Weapon_Bow>("Bow", "Bow", Ammo.Arrow, Bows.Bow),
        Row<Weapon_Rifle>("Rifle", "Rifle", Ammo.Round, LongGuns.Rifle),
        Row<Weapon_Revolver>("Revolver", "Revolver", Ammo.Round, Handguns.Revolver),
        Row<Weapon_Shuriken>("Shuriken", "Shuriken", Ammo.Thrown, HandWeapons.Shuriken),
        Row<Weapon_Shorty>("Shorty", "Shorty", Ammo.Pellets, Handguns.Shorty),
        Row<Weapon_Bazooka>("Bazooka", "Bazooka", Ammo.Rocket, HeavyGuns.Bazooka),
        Row<Weapon_Granade>("Grenade", "Grenade", Ammo.Bomb, Explosives.Grenade),
        Row<Weapon_Hammer>("Hammer", "Hammer", Ammo.Hurled, HandWeapons.Hammer),
        Row<Weapon_AutoPistol>("AutoPistol", "Auto Pistol", Ammo.Rapid, Handguns.AutoPistol),
        Row<Weapon_Minigun>("Minigun", "Minigun", Ammo.Rapid, HeavyGuns.Minigun, HeavyGuns.MinigunBarrels),
        Row<Weapon_Boomerang>("Boomerang", "Boomerang", Ammo.Thrown, HandWeapons.Boomerang),
        Row<Weapon_Watergun>("WaterGun", "Water Gun", Ammo.Squirt, Gadgets.WaterGun),
        Row<Weapon_Tennis>("Tennis", "Racket", Ammo.TennisBall, HandWeapons.Tennis),
        Row<Weapon_DoubleBarrel>("DoubleBarrel", "Double Barrel", Ammo.Pellets, LongGuns.DoubleBarrel),
        Row<Weapon_TommyGun>("TommyGun", "Drum Gun", Ammo.Rapid, LongGuns.TommyGun),
        Row<Weapon_Sniper>("Sniper", "Sniper", Ammo.Slug, LongGuns.Sniper),
        Row<Weapon_StickGrenade>("StickGrenade", "Stick Grenade", Ammo.Bomb, Explosives.StickGrenade),
        Row<Weapon_GrenadeLauncher>(
            "GrenadeLauncher",
            "Grenade Launcher",
            Ammo.Ball with
            {
                Paint = Palette.Green,
            },
            HeavyGuns.GrenadeLauncher
        ),
        Row<Weapon_Nerf>("FoamBlaster", "Foam Blaster", Ammo.Dart, Gadgets.FoamBlaster),
        Row<Weapon_Katana>("Katana", "Katana", Ammo.Hurled, HandWeapons.Katana),
        Row<Weapon_MP7>("MP7", "Whisper Gun", Ammo.Rapid, Handguns.MP7),
        Row<Weapon_FlameThrower>("FlameThrower", "Flame Thrower", Ammo.Flame, Gadgets.FlameThrower),
        Row<Weapon_Nailgun>("NailGun", "Nail Gun", Ammo.Nail, Gadgets.NailGun),
        Row<Weapon_DesertEagle>("DesertEagle", "Hand Cannon", Ammo.Slug, Handguns.DesertEagle),
        Row<Weapon_Shield>("Shield", "Shield", Ammo.Thrown, HandWeapons.Shield),
        Row<Weapon_Xbow>("Xbow", "X-Bow", Ammo.Arrow, Bows.Xbow),
        Row<Weapon_Ak>("Ak", "Carbine", Ammo.Round, LongGuns.Ak),
        Row<Weapon_FragGrenade>("FragGrenade", "Frag Grenade", Ammo.Bomb, Explosives.FragGrenade),
        Row<Weapon_P90>("P90", "Bullpup", Ammo.Rapid, LongGuns.P90),
        Row<Weapon_Trident>("Trident", "Trident", Ammo.Spear, HandWeapons.Trident),
        Row<Weapon_Harpoon>("Harpoon", "Harpoon", Ammo.Bolt, Gadgets.Harpoon),
        Row<Weapon_MachineGun>("MachineGun", "Machine Gun", Ammo.Rapid, HeavyGuns.MachineGun),
        Row<Weapon_Firebow>("Firebow", "Fire Bow", Ammo.FireArrow, Bows.Firebow),
        Row<Weapon_Drone>(
            "Drone",
            "Drone",
            Ammo.Laser.In(Palette.Blue) with
            {
                Handling = Handling.Hovering,
            },
            HeavyGuns.Drone
        ),
        Row<Weapon_Mine>("Mine", "Mine", Ammo.Bomb, Explosives.Mine),
        Row<Weapon_PoisonGun>("PoisonGun", "Poison Gun", Ammo.Squirt.In(Palette.Green), Gadgets.PoisonGun),
        Row<Weapon_CrossBlade>("CrossBlade", "Cross Blade", Ammo.Thrown, HandWeapons.CrossBlade),
        Row<Weapon_Ak47>("Ak47", "Battle Rifle", Ammo.Round, LongGuns.Ak47),
        Row<Weapon_Rocket>("Rocket", "Rocket", Ammo.Firework, Explosives.Rocket),
        Row<Weapon_CrossbowGun>("CrossbowGun", "Bolt Gun", Ammo.Bolt, Bows.CrossbowGun),
        Row<Weapon_Scythe>("Scythe", "Scythe", Ammo.Hurled, HandWeapons.Scythe),
        Row<Weapon_RPG>("RPG", "Tank Buster", Ammo.Rocket, HeavyGuns.RPG),
        Row<Weapon_SawGun>("SawGun", "Saw Gun", Ammo.Saw, Gadgets.SawGun),
        Row<Weapon_Lmg>("Lmg", "Squad Gun", Ammo.Rapid, HeavyGuns.Lmg),
        Row<Weapon_BladeGun>("BladeGun", "Blade Gun", Ammo.Round.In(Palette.Red), Gadgets.BladeGun),
        Row<Weapon_Cannon>("Cannon", "Cannon", Ammo.Ball with { Size = 1.3f }, HeavyGuns.Cannon),
        Row<Weapon_RocketLauncher>("RocketLauncher", "Rocket Launcher", Ammo.Rocket, HeavyGuns.RocketLauncher),
        Row<Weapon_LaserGun>("LaserGun", "Laser Gun", Ammo.Laser, Gadgets.LaserGun),
        Row<Weapon_Nuke>("Nuke", "Nuke", Ammo.Firework, Explosives.Nuke),
    ];

    /// <summary>In the order of the weapon list.</summary>
    public static readonly IReadOnlyList<WeaponDesign> All = [.. Basic, .. Legendaries.All];

    /// <summary>The weapon with that key ("Knife"), id ("wd_knife") or mud item name ("DirtyWeapon_Knife").</summary>
    public static WeaponDesign Get(string name) =>
        All.FirstOrDefault(design => name == design.Key || name == design.Id || name == design.DirtyId)
        ?? throw new KeyNotFoundException($"There is no weapon called {name}.");

    /// <summary>
    /// Runs ToData on the designs in the order of All and wraps the results in a new list object at
    /// each call. Entry i therefore describes All[i]: 0 is the Knife, 1 the Pistol, 2 the Crossbow,
    /// and the legendaries follow the last basic weapon. BulletPools walks the same sequence, so
    /// the two results line up index for index. Inserting a row in the middle of Basic shifts every
    /// later weapon in both, so anything that keeps an index rather than a key has to be checked
    /// first.
    /// </summary>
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

    /// <summary>
    /// Binds a row to its component class. T appears only inside the factory, so no component
    /// exists when the table is built, and each call of the factory makes a new one. The compiler
    /// can't tell whether key, class and model belong together: Weapon_Granade goes with the key
    /// "Grenade" and Weapon_Nerf with "FoamBlaster", so a row copied for a new weapon needs all of
    /// them changed. The key is what Get looks up, while the name may differ from it, as "Buzz Gun"
    /// does for "Uzi". Barrels stay null unless a row passes a separate model for them, as the
    /// Minigun does.
    /// </summary>
    private static WeaponDesign Row<T>(
        string key,
        string name,
        Ammo ammo,
        Action<MeshBuilder> model,
        Action<MeshBuilder>? barrels = null
    )
        where T : BaseWeapon, new() => new(key, name, () => new T(), ammo, model, barrels);
}
