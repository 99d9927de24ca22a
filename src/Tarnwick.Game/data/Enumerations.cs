/*
 * Numbers each choice by its position from 0, since no member sets a value, so removing or moving
 * one renumbers those after it.
 */
namespace Tarnwick.Data;

// The saved state and the tuning store these by number, so members are only ever added at the end.

public enum WeaponSkin
{
    IceBlue,
    Gold,
    Emerald,
    Ruby,
    /// <summary>
    /// This is number 4; a field left unset holds 0, which is IceBlue.
    /// </summary>
    Default,
    Purple,
    Pink,
    Dolar,
    Hellokity,
    LittlePony,
    Sponge,
    RedFlame,
    RedFlame2,
    BlueFlame,
    Ice,
    Ice2,
    GreenIce,
    PinkIce,
    BlueLightning,
    RedLightning,
    GreenLightning,
    Skull,
    Dragon,
    Fun,
    Geometry,
}

/// <summary>
/// The digit in a name is one above its number: Finish_1 is 0, Finish_7 is 6.
/// </summary>
public enum FinishType
{
    Finish_1,
    Finish_2,
    Finish_3,
    Finish_4,
    Finish_5,
    Finish_6,
    Finish_7,
    Finish_Bonus,
    Finish_Barrel,
    Finish_Choice,
    Finish_TallMan,
    Finish_Collector,
    Finish_IceMan,
}

public enum FinishObstacleType
{
    Hexagon,
    Dart,
}

public enum LegendaryWeaponType
{
    Scifi,
    Kitsune,
    Unicorn,
    Dragon,
    Panda,
    DesertLion,
    Marine,
}

public enum LegendaryWeaponCategory
{
    Melees,
    Pistols,
    Explosives,
    Bows,
    Shotguns,
    SMGs,
    Throwables,
    Rifles,
    BigGuns,
    Rockets,
    Specials,
}

public enum SpinType
{
    WeaponPart_Scifi,
    WeaponPart_Kitsune,
    WeaponPart_Unicorn,
    WeaponPart_Dragon,
    /// <summary>
    /// Number 4 is Panda in LegendaryWeaponType; only the four before this match by number there.
    /// </summary>
    Dolar,
}

public enum UltimatePropertyType
{
    DAMAGE,
    FIRERATE,
    INCOME,
}

public enum StarType
{
    One,
    Two,
    Three,
}
