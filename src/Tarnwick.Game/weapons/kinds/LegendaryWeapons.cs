/*
 * Gives each crafted weapon model an empty sealed type whose behaviour comes from LegendaryWeapon.
 * When the row dresses its weapons through SetAllSkins, these keep their look, because the
 * inherited SetSkin does nothing. The inherited UpdateShotData asks CraftController for the
 * current upgrade step by the id in the weapon's data, not by class, and passes that step's damage
 * and fire rate on. The row itself handles them as BaseWeapon, like the ordinary weapons.
 */
namespace Tarnwick.Game;

// One class for each model, set by set; those of the first set carry no set name.

public sealed class LegendaryWeapon_Axe : LegendaryWeapon;

/// <summary>
/// The id in m_WeaponData decides the strength: if its step has a damage of 30, UpdateShotData
/// passes 30 on; if no step is found, it passes 0 for both damage and fire rate. While m_WeaponData
/// is null, the shot data stays untouched.
/// </summary>
public sealed class LegendaryWeapon_Bow : LegendaryWeapon;

public sealed class LegendaryWeapon_Grenade : LegendaryWeapon;

public sealed class LegendaryWeapon_GunRocket : LegendaryWeapon;

public sealed class LegendaryWeapon_Knife : LegendaryWeapon;

public sealed class LegendaryWeapon_LittleGun : LegendaryWeapon;

public sealed class LegendaryWeapon_Pistol : LegendaryWeapon;

public sealed class LegendaryWeapon_Riffle : LegendaryWeapon;

public sealed class LegendaryWeapon_Shotgun : LegendaryWeapon;

public sealed class LegendaryWeapon_SubmachineGun : LegendaryWeapon;

public sealed class LegendaryWeapon_Venomizer : LegendaryWeapon;

/// <summary>
/// From here on the class name ends in its set. The suffix has no effect in code: this bow and
/// LegendaryWeapon_Bow are siblings, and a type test for one does not match the other.
/// </summary>
public sealed class LegendaryWeapon_Bow_Kitsune : LegendaryWeapon;

public sealed class LegendaryWeapon_FlameThrower_Kitsune : LegendaryWeapon;

public sealed class LegendaryWeapon_Grenade_Kitsune : LegendaryWeapon;

public sealed class LegendaryWeapon_GrenadeLauncher_Kitsune : LegendaryWeapon;

public sealed class LegendaryWeapon_Knife_Kitsune : LegendaryWeapon;

public sealed class LegendaryWeapon_Pistol_Kitsune : LegendaryWeapon;

public sealed class LegendaryWeapon_Rifle_Kitsune : LegendaryWeapon;

public sealed class LegendaryWeapon_Shield_Kitsune : LegendaryWeapon;

public sealed class LegendaryWeapon_Shotgun_Kitsune : LegendaryWeapon;

public sealed class LegendaryWeapon_Tommy_Kitsune : LegendaryWeapon;

public sealed class LegendaryWeapon_WaterGun_Kitsune : LegendaryWeapon;

/// <summary>
/// Belonging to a set is expressed by the name alone. No base class or interface stands for a set,
/// so code that needs all of one set cannot ask for it by type.
/// </summary>
public sealed class LegendaryWeapon_AUG_Unicorn : LegendaryWeapon;

public sealed class LegendaryWeapon_Bazooka_Unicorn : LegendaryWeapon;

public sealed class LegendaryWeapon_Cleaver_Unicorn : LegendaryWeapon;

public sealed class LegendaryWeapon_Crossbow_Unicorn : LegendaryWeapon;

public sealed class LegendaryWeapon_Hammer_Unicorn : LegendaryWeapon;

public sealed class LegendaryWeapon_Minigun_Unicorn : LegendaryWeapon;

public sealed class LegendaryWeapon_NailGun_Unicorn : LegendaryWeapon;

public sealed class LegendaryWeapon_Revolver_Unicorn : LegendaryWeapon;

public sealed class LegendaryWeapon_SPAS_Unicorn : LegendaryWeapon;

public sealed class LegendaryWeapon_StickGrenade_Unicorn : LegendaryWeapon;

public sealed class LegendaryWeapon_Uzi_Unicorn : LegendaryWeapon;

/// <summary>
/// Bazooka, Revolver and others recur from the set before as separate types, so the suffix is what
/// keeps their names unique within the namespace.
/// </summary>
public sealed class LegendaryWeapon_Bazooka_Dragon : LegendaryWeapon;

public sealed class LegendaryWeapon_BigGun_Dragon : LegendaryWeapon;

public sealed class LegendaryWeapon_Bow_Dragon : LegendaryWeapon;

public sealed class LegendaryWeapon_Circle_Dragon : LegendaryWeapon;

public sealed class LegendaryWeapon_DoubleBarrel_Dragon : LegendaryWeapon;

public sealed class LegendaryWeapon_Egg_Dragon : LegendaryWeapon;

public sealed class LegendaryWeapon_Revolver_Dragon : LegendaryWeapon;

public sealed class LegendaryWeapon_Rifle_Dragon : LegendaryWeapon;

public sealed class LegendaryWeapon_Sniper_Dragon : LegendaryWeapon;

public sealed class LegendaryWeapon_Sword_Dragon : LegendaryWeapon;

public sealed class LegendaryWeapon_Tommy_Dragon : LegendaryWeapon;

/// <summary>
/// This set and the two after it use the same eleven kind names in the same order, from BigGun to
/// Throwable, which makes a missing class easy to spot by comparing them.
/// </summary>
public sealed class LegendaryWeapon_BigGun_Panda : LegendaryWeapon;

public sealed class LegendaryWeapon_Bow_Panda : LegendaryWeapon;

public sealed class LegendaryWeapon_Explosive_Panda : LegendaryWeapon;

public sealed class LegendaryWeapon_Melee_Panda : LegendaryWeapon;

public sealed class LegendaryWeapon_Pistol_Panda : LegendaryWeapon;

public sealed class LegendaryWeapon_Rifle_Panda : LegendaryWeapon;

public sealed class LegendaryWeapon_Rocket_Panda : LegendaryWeapon;

public sealed class LegendaryWeapon_Shotgun_Panda : LegendaryWeapon;

public sealed class LegendaryWeapon_Special_Panda : LegendaryWeapon;

public sealed class LegendaryWeapon_Submachine_Panda : LegendaryWeapon;

public sealed class LegendaryWeapon_Throwable_Panda : LegendaryWeapon;

/// <summary>
/// Differs from LegendaryWeapon_BigGun_Panda by type only; their strengths part once their weapon
/// data carry different ids.
/// </summary>
public sealed class LegendaryWeapon_BigGun_DesertLion : LegendaryWeapon;

public sealed class LegendaryWeapon_Bow_DesertLion : LegendaryWeapon;

public sealed class LegendaryWeapon_Explosive_DesertLion : LegendaryWeapon;

public sealed class LegendaryWeapon_Melee_DesertLion : LegendaryWeapon;

public sealed class LegendaryWeapon_Pistol_DesertLion : LegendaryWeapon;

public sealed class LegendaryWeapon_Rifle_DesertLion : LegendaryWeapon;

public sealed class LegendaryWeapon_Rocket_DesertLion : LegendaryWeapon;

public sealed class LegendaryWeapon_Shotgun_DesertLion : LegendaryWeapon;

public sealed class LegendaryWeapon_Special_DesertLion : LegendaryWeapon;

public sealed class LegendaryWeapon_Submachine_DesertLion : LegendaryWeapon;

public sealed class LegendaryWeapon_Throwable_DesertLion : LegendaryWeapon;

/// <summary>
/// A rule placed in LegendaryWeapon reaches this set and all the others at once, while an override
/// written in one of these sealed classes affects that model alone.
/// </summary>
public sealed class LegendaryWeapon_BigGun_Marine : LegendaryWeapon;

public sealed class LegendaryWeapon_Bow_Marine : LegendaryWeapon;

public sealed class LegendaryWeapon_Explosive_Marine : LegendaryWeapon;

public sealed class LegendaryWeapon_Melee_Marine : LegendaryWeapon;

public sealed class LegendaryWeapon_Pistol_Marine : LegendaryWeapon;

public sealed class LegendaryWeapon_Rifle_Marine : LegendaryWeapon;

public sealed class LegendaryWeapon_Rocket_Marine : LegendaryWeapon;

public sealed class LegendaryWeapon_Shotgun_Marine : LegendaryWeapon;

public sealed class LegendaryWeapon_Special_Marine : LegendaryWeapon;

public sealed class LegendaryWeapon_Submachine_Marine : LegendaryWeapon;

public sealed class LegendaryWeapon_Throwable_Marine : LegendaryWeapon;
