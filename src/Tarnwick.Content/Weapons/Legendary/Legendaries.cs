/*
 * Holds the table of legendary weapons, built once when the class is first used. Row turns a
 * weapon class, a name, a kind of ammo and a frame into an Entry that still lacks its set and
 * category. Set then runs the entries with one shared Regalia and takes each category from the
 * entry's position, and All joins the seven results into one list. The rows of a set and the names
 * in Emblems therefore have to follow the numbering of LegendaryWeaponCategory. Every set now has
 * eleven rows, to match the eleven emblems.
 */
namespace Tarnwick.Content;

/// <summary>The legendary weapons: in each of seven sets, one of every category.</summary>
public static class Legendaries
{
    /// <summary>The basic weapon that stands for each category, in their order.</summary>
    private static readonly string[] Emblems =
    [
        "Knife",
        "Pistol",
        "FragGrenade",
        "Bow",
        "Shotgun",
        "Uzi",
        "Shuriken",
        "Rifle",
        "Minigun",
        "RPG",
        "LaserGun",
    ];

    /// <summary>Set by set, and within a set in the order of the categories.</summary>
    public static readonly IReadOnlyList<LegendaryDesign> All =
    [
        .. Set(
            new ScifiRegalia(),
            Row<LegendaryWeapon_Knife>("Ion Knife", Ammo.Hurled, BladeFrames.EnergyKnife),
            Row<LegendaryWeapon_Pistol>("Pulse Pistol", Ammo.Bullet, GunFrames.Pistol),
            Row<LegendaryWeapon_Grenade>("Plasma Core", Ammo.Bomb, BombFrames.Grenade),
            Row<LegendaryWeapon_Bow>("Photon Bow", Ammo.Arrow, BowFrames.Bow),
            Row<LegendaryWeapon_Shotgun>("Nova Shotgun", Ammo.Pellets, GunFrames.Shotgun),
            Row<LegendaryWeapon_SubmachineGun>("Quantum Burst", Ammo.Rapid, GunFrames.Submachine),
            Row<LegendaryWeapon_Axe>("Flux Axe", Ammo.Hurled, ThrownFrames.Axe),
            Row<LegendaryWeapon_Riffle>("Rail Rifle", Ammo.Round, GunFrames.Rifle),
            Row<LegendaryWeapon_LittleGun>("Star Shredder", Ammo.Rapid, GunFrames.Gatling),
            Row<LegendaryWeapon_GunRocket>("Comet Rack", Ammo.Rocket, GunFrames.RocketRack),
            Row<LegendaryWeapon_Venomizer>("Venomizer", Ammo.Squirt, GunFrames.Sprayer)
        ),
        .. Set(
            new KitsuneRegalia(),
            Row<LegendaryWeapon_Knife_Kitsune>("Spirit Fang", Ammo.Hurled, BladeFrames.Dagger),
            Row<LegendaryWeapon_Pistol_Kitsune>("Fox Kit", Ammo.Bullet, GunFrames.Pistol),
            Row<LegendaryWeapon_Grenade_Kitsune>("Ghost Lantern", Ammo.Bomb, BombFrames.Lantern),
            Row<LegendaryWeapon_Bow_Kitsune>("Foxfire Bow", Ammo.Arrow, BowFrames.Bow),
            Row<LegendaryWeapon_Shotgun_Kitsune>("Twin Tails", Ammo.Pellets, GunFrames.DoubleBarrel),
            Row<LegendaryWeapon_Tommy_Kitsune>("Festival Drum", Ammo.Rapid, GunFrames.DrumGun),
            Row<LegendaryWeapon_Shield_Kitsune>("Shrine Shield", Ammo.Thrown, ThrownFrames.Buckler),
            Row<LegendaryWeapon_Rifle_Kitsune>("Moon Hunter", Ammo.Round, GunFrames.Rifle),
            Row<LegendaryWeapon_FlameThrower_Kitsune>("Wisp Torch", Ammo.Squirt, GunFrames.Torch),
            Row<LegendaryWeapon_GrenadeLauncher_Kitsune>("Trickster", Ammo.Ball, GunFrames.Mortar),
            Row<LegendaryWeapon_WaterGun_Kitsune>("Spirit Spring", Ammo.Squirt, GunFrames.Sprayer)
        ),
        .. Set(
            new UnicornRegalia(),
            Row<LegendaryWeapon_Cleaver_Unicorn>("Candy Cleaver", Ammo.Hurled, BladeFrames.Cleaver),
            Row<LegendaryWeapon_Revolver_Unicorn>("Lucky Six", Ammo.Round, GunFrames.Revolver),
            Row<LegendaryWeapon_StickGrenade_Unicorn>("Wishing Star", Ammo.Bomb, BombFrames.Wand),
            Row<LegendaryWeapon_Crossbow_Unicorn>("Cloud Piercer", Ammo.Arrow, BowFrames.Crossbow),
            Row<LegendaryWeapon_SPAS_Unicorn>("Glitter Blast", Ammo.Pellets, GunFrames.Shotgun),
            Row<LegendaryWeapon_Uzi_Unicorn>("Sugar Rush", Ammo.Rapid, GunFrames.Submachine),
            Row<LegendaryWeapon_Hammer_Unicorn>("Dream Mallet", Ammo.Hurled, ThrownFrames.Hammer),
            Row<LegendaryWeapon_AUG_Unicorn>("Prism Rifle", Ammo.Slug, GunFrames.Sniper),
            Row<LegendaryWeapon_Minigun_Unicorn>("Stampede", Ammo.Rapid, GunFrames.Gatling),
            Row<LegendaryWeapon_Bazooka_Unicorn>("Sky Charger", Ammo.Rocket, GunFrames.Bazooka),
            Row<LegendaryWeapon_NailGun_Unicorn>("Horn Driver", Ammo.Laser, GunFrames.Nailer)
        ),
        .. Set(
            new DragonRegalia(),
            Row<LegendaryWeapon_Sword_Dragon>("Wyrm Blade", Ammo.Hurled, BladeFrames.Greatsword),
            Row<LegendaryWeapon_Revolver_Dragon>("Ember Six", Ammo.Round, GunFrames.Revolver),
            Row<LegendaryWeapon_Egg_Dragon>("Dragon Egg", Ammo.Bomb, BombFrames.Egg),
            Row<LegendaryWeapon_Bow_Dragon>("Wyvern Bow", Ammo.Arrow, BowFrames.Bow),
            Row<LegendaryWeapon_DoubleBarrel_Dragon>("Hydra", Ammo.Pellets, GunFrames.DoubleBarrel),
            Row<LegendaryWeapon_Tommy_Dragon>("Hoard Keeper", Ammo.Rapid, GunFrames.DrumGun),
            Row<LegendaryWeapon_Circle_Dragon>("Ring of Fire", Ammo.Thrown, ThrownFrames.Chakram),
            Row<LegendaryWeapon_Rifle_Dragon>("Scale Rifle", Ammo.Round, GunFrames.Rifle),
            Row<LegendaryWeapon_BigGun_Dragon>("Elder Maw", Ammo.Ball, GunFrames.Cannon),
            Row<LegendaryWeapon_Bazooka_Dragon>("Inferno", Ammo.Rocket, GunFrames.Bazooka),
            Row<LegendaryWeapon_Sniper_Dragon>("Drake's Eye", Ammo.Slug, GunFrames.Sniper)
        ),
        .. Set(
            new PandaRegalia(),
            Row<LegendaryWeapon_Melee_Panda>("Jade Glaive", Ammo.Hurled, BladeFrames.Glaive),
            Row<LegendaryWeapon_Pistol_Panda>("Little Cub", Ammo.Bullet, GunFrames.Pistol),
            Row<LegendaryWeapon_Explosive_Panda>("Firecrackers", Ammo.Bomb, BombFrames.Firecrackers),
            Row<LegendaryWeapon_Bow_Panda>("Bamboo Bow", Ammo.Arrow, BowFrames.Crossbow),
            Row<LegendaryWeapon_Shotgun_Panda>("Big Paw", Ammo.Pellets, GunFrames.Shotgun),
            Row<LegendaryWeapon_Submachine_Panda>("Leaf Storm", Ammo.Rapid, GunFrames.Submachine),
            Row<LegendaryWeapon_Throwable_Panda>("Jade Fan", Ammo.Thrown, ThrownFrames.Fan),
            Row<LegendaryWeapon_Rifle_Panda>("Tall Shoot", Ammo.Slug, GunFrames.Sniper),
            Row<LegendaryWeapon_BigGun_Panda>("Grove Keeper", Ammo.Rapid, GunFrames.Gatling),
            Row<LegendaryWeapon_Rocket_Panda>("Festival Rack", Ammo.Rocket, GunFrames.RocketRack),
            Row<LegendaryWeapon_Special_Panda>("Tea Time", Ammo.Squirt, GunFrames.Kettle)
        ),
        .. Set(
            new DesertLionRegalia(),
            Row<LegendaryWeapon_Melee_DesertLion>("Dune Sickle", Ammo.Hurled, BladeFrames.Sickle),
            Row<LegendaryWeapon_Pistol_DesertLion>("Mirage", Ammo.Round, GunFrames.Revolver),
            Row<LegendaryWeapon_Explosive_DesertLion>("Cursed Urn", Ammo.Bomb, BombFrames.Urn),
            Row<LegendaryWeapon_Bow_DesertLion>("Falcon Bow", Ammo.Arrow, BowFrames.Bow),
            Row<LegendaryWeapon_Shotgun_DesertLion>("Twin Roar", Ammo.Pellets, GunFrames.DoubleBarrel),
            Row<LegendaryWeapon_Submachine_DesertLion>("Sandstorm", Ammo.Rapid, GunFrames.DrumGun),
            Row<LegendaryWeapon_Throwable_DesertLion>("Sun Disc", Ammo.Thrown, ThrownFrames.SunDisc),
            Row<LegendaryWeapon_Rifle_DesertLion>("Oasis Guard", Ammo.Round, GunFrames.Rifle),
            Row<LegendaryWeapon_BigGun_DesertLion>("Pride King", Ammo.Ball, GunFrames.Cannon),
            Row<LegendaryWeapon_Rocket_DesertLion>("Tomb Breaker", Ammo.Ball, GunFrames.Mortar),
            Row<LegendaryWeapon_Special_DesertLion>("Scorpion", Ammo.Laser, GunFrames.Scorpion)
        ),
        .. Set(
            new MarineRegalia(),
            Row<LegendaryWeapon_Melee_Marine>("Sawfish", Ammo.Hurled, BladeFrames.Sawfish),
            Row<LegendaryWeapon_Pistol_Marine>("Nipper", Ammo.Bullet, GunFrames.Pistol),
            Row<LegendaryWeapon_Explosive_Marine>("Pufferfish", Ammo.Bomb, BombFrames.Puffer),
            Row<LegendaryWeapon_Bow_Marine>("Coral Bow", Ammo.Arrow, BowFrames.Crossbow),
            Row<LegendaryWeapon_Shotgun_Marine>("Reef Biter", Ammo.Pellets, GunFrames.Shotgun),
            Row<LegendaryWeapon_Submachine_Marine>("Frenzy", Ammo.Rapid, GunFrames.Submachine),
            Row<LegendaryWeapon_Throwable_Marine>("Old Anchor", Ammo.Hurled, ThrownFrames.Anchor),
            Row<LegendaryWeapon_Rifle_Marine>("Barracuda", Ammo.Slug, GunFrames.Sniper),
            Row<LegendaryWeapon_BigGun_Marine>("Leviathan", Ammo.Ball, GunFrames.Cannon),
            Row<LegendaryWeapon_Rocket_Marine>("Torpedo", Ammo.Rocket, GunFrames.Bazooka),
            Row<LegendaryWeapon_Special_Marine>("Kraken", Ammo.Squirt, GunFrames.Kraken)
        ),
    ];

    /// <summary>
    /// Static fields are initialised from top to bottom, so this has to stay below Emblems: above
    /// it, Emblems would still be null and the class would fail to initialise. The spread runs the
    /// query once and keeps the portraits in the order of Emblems. Arsenal.Get sits inside a
    /// lambda, so it's Icons.Of, not this initialiser, that settles when the mesh is looked up.
    /// </summary>
    private static readonly Portrait[] CategoryIcons =
    [
        .. Emblems.Select(key => Icons.Of(() => Arsenal.Get(key).Mesh, WeaponDesign.IconEuler, 96, 96)),
    ];

    /// <summary>
    /// A row that waits for its set and category. Set passes both in, so the table names each
    /// Regalia once and never writes a category out, and a row can't disagree with its place.
    /// </summary>
    private delegate LegendaryDesign Entry(Regalia set, LegendaryWeaponCategory category);

    /// <summary>
    /// The category's number is used directly as an index: 3 gives the icon made from "Bow". A
    /// number without an emblem throws IndexOutOfRangeException, so a new category needs its name
    /// at the same place in Emblems.
    /// </summary>
    public static Portrait CategoryIcon(LegendaryWeaponCategory category) => CategoryIcons[(int)category];

    /// <summary>
    /// The index in the Select becomes the category: "Photon Bow" is the fourth row, so i is 3 and
    /// it gets category 3. Inserting, dropping or swapping a row therefore shifts the categories of
    /// the rows after it, and nothing here checks the count or the order. The query is lazy, but
    /// the spread in All runs it straight away, so an exception in any entry stops the whole class
    /// from initialising.
    /// </summary>
    private static IEnumerable<LegendaryDesign> Set(Regalia set, params Entry[] entries) =>
        entries.Select((entry, i) => entry(set, (LegendaryWeaponCategory)i));

    /// <summary>
    /// T serves twice: its class name gives the key, and its parameterless constructor makes the
    /// weapon. Only the key is worked out in this call. The ammo and the pieces wait until Set
    /// calls the returned Entry, because both depend on the Regalia.
    /// </summary>
    private static Entry Row<T>(string name, Ammo ammo, Func<Regalia, Piece[]> frame)
        where T : LegendaryWeapon, new()
    {
        // Splitting into at most two parts cuts at the first underscore only.
        // LegendaryWeapon_Knife_Kitsune gives "Knife_Kitsune" and LegendaryWeapon_Knife gives
        // "Knife", so the set's suffix stays and the two keys differ. Without the limit both would
        // end in "Knife". A class name with no underscore has no second part and throws here.
        // Renaming a weapon class changes its key.
        var key = LegendaryDesign.Prefix + typeof(T).Name.Split('_', 2)[1];
        // Enchanted and frame run now, once for each design, while the weapon comes from a factory
        // that makes a new T at every call. Enchanted works on a copy made by "with", so an Ammo
        // shared by many rows, such as Ammo.Rapid, stays as it was. In that copy the size grows by
        // 15 percent, Paint takes the set's light unless it is white, and the trail becomes
        // GlitterSpray if it collides with the same things as that spray, or else GlitterTrail.
        return (set, category) => new(key, name, () => new T(), Enchanted(ammo, set), frame(set), set, category);
    }

    /// <summary>A family's shot, larger and glittering in the set's light.</summary>
    private static Ammo Enchanted(Ammo ammo, Regalia set) =>
        ammo with
        {
            // Arrows and rockets have colours of their own.
            Paint = ammo.Paint == Color.White ? ammo.Paint : set.Light,
            Tint = set.Light,
            Size = ammo.Size * 1.15f,
            Flash = ammo.Flash == ShotEffects.Flames ? ShotEffects.Blast : ammo.Flash,
            Trail =
                ammo.Trail?.CollidesWith == ShotEffects.GlitterSpray.CollidesWith
                    ? ShotEffects.GlitterSpray
                    : ShotEffects.GlitterTrail,
            TrailRate = 24,
            Impact = ShotEffects.Glitter,
        };
}
