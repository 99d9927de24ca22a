/*
 * Gives each ordinary weapon model an empty sealed type, with its firing and skin handling
 * inherited from BaseWeapon. WeaponController2.WeaponAdd spawns the prefab held by the weapon's
 * data and fetches the component as BaseWeapon, so the row works without knowing which of these
 * types it holds. What sets two models apart therefore lies in their data and in the values on
 * their instances. The classes share no state and need no order among themselves.
 */
namespace Tarnwick.Game;

// Each model has a class of its own, though all behave alike.

public sealed class Weapon_Ak : BaseWeapon;

/// <summary>
/// A sibling of Weapon_Ak, not a subclass, so a type test for one does not match the other.
/// </summary>
public sealed class Weapon_Ak47 : BaseWeapon;

public sealed class Weapon_AutoPistol : BaseWeapon;

/// <summary>
/// LegendaryWeapon_Axe does not derive from this class: that one ignores SetSkin and takes its
/// strength from crafting.
/// </summary>
public sealed class Weapon_Axe : BaseWeapon;

public sealed class Weapon_Bazooka : BaseWeapon;

public sealed class Weapon_BladeGun : BaseWeapon;

public sealed class Weapon_Boomerang : BaseWeapon;

public sealed class Weapon_Bow : BaseWeapon;

public sealed class Weapon_Cannon : BaseWeapon;

public sealed class Weapon_CrossBlade : BaseWeapon;

public sealed class Weapon_Crossbow : BaseWeapon;

public sealed class Weapon_CrossbowGun : BaseWeapon;

public sealed class Weapon_DesertEagle : BaseWeapon;

public sealed class Weapon_DoubleBarrel : BaseWeapon;

public sealed class Weapon_Firebow : BaseWeapon;

public sealed class Weapon_FlameThrower : BaseWeapon;

public sealed class Weapon_FragGrenade : BaseWeapon;

public sealed class Weapon_Granade : BaseWeapon;

public sealed class Weapon_GrenadeLauncher : BaseWeapon;

public sealed class Weapon_Hammer : BaseWeapon;

public sealed class Weapon_Harpoon : BaseWeapon;

public sealed class Weapon_Katana : BaseWeapon;

public sealed class Weapon_Knife : BaseWeapon;

public sealed class Weapon_LaserGun : BaseWeapon;

public sealed class Weapon_Lmg : BaseWeapon;

public sealed class Weapon_MachineGun : BaseWeapon;

public sealed class Weapon_Mine : BaseWeapon;

public sealed class Weapon_Minigun : BaseWeapon;

public sealed class Weapon_MP7 : BaseWeapon;

public sealed class Weapon_Nailgun : BaseWeapon;

public sealed class Weapon_Nerf : BaseWeapon;

public sealed class Weapon_Nuke : BaseWeapon;

public sealed class Weapon_P90 : BaseWeapon;

public sealed class Weapon_Pistol : BaseWeapon;

public sealed class Weapon_PoisonGun : BaseWeapon;

public sealed class Weapon_Revolver : BaseWeapon;

public sealed class Weapon_Rifle : BaseWeapon;

public sealed class Weapon_Rocket : BaseWeapon;

/// <summary>
/// Rocket, RocketLauncher and RPG are three separate types, related only through BaseWeapon.
/// </summary>
public sealed class Weapon_RocketLauncher : BaseWeapon;

public sealed class Weapon_RPG : BaseWeapon;

public sealed class Weapon_SawGun : BaseWeapon;

public sealed class Weapon_Scythe : BaseWeapon;

public sealed class Weapon_Shield : BaseWeapon;

public sealed class Weapon_Shorty : BaseWeapon;

public sealed class Weapon_Shotgun : BaseWeapon;

public sealed class Weapon_Shuriken : BaseWeapon;

public sealed class Weapon_Sniper : BaseWeapon;

public sealed class Weapon_StickGrenade : BaseWeapon;

public sealed class Weapon_Tennis : BaseWeapon;

public sealed class Weapon_Tinygun : BaseWeapon;

public sealed class Weapon_TommyGun : BaseWeapon;

public sealed class Weapon_Trident : BaseWeapon;

public sealed class Weapon_Uzi : BaseWeapon;

public sealed class Weapon_Watergun : BaseWeapon;

public sealed class Weapon_Xbow : BaseWeapon;
