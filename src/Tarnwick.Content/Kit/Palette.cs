/*
 * Holds shared colours as static fields, each built once from a red-green-blue hex literal by
 * Color.Hex; no field is computed from another, so one can be retuned without shifting the rest.
 */
namespace Tarnwick.Content;

/// <summary>The game's colours. Green and blue give, red takes, grey is neutral, gold is money, purple is legendary.</summary>
public static class Palette
{
    /// <summary>
    /// These are readonly fields because a method call can't initialise a const, so none can serve
    /// as a default parameter value or a case label.
    /// </summary>
    public static readonly Color Green = Color.Hex(0x4CD044);
    public static readonly Color Blue = Color.Hex(0x2E9BFF);
    public static readonly Color Red = Color.Hex(0xF5464F);
    public static readonly Color Grey = Color.Hex(0xA3ADC2);
    public static readonly Color Gold = Color.Hex(0xFFC629);
    public static readonly Color Purple = Color.Hex(0xA055F5);

    /// <summary>The darkest colour there is: outlines, eyes, muzzles. Nothing is black.</summary>
    public static readonly Color Ink = Color.Hex(0x232B4D);
    /// <summary>
    /// Slightly short of 0xFFFFFF in red and green, so multiplying by it, as a tint does, isn't
    /// quite neutral.
    /// </summary>
    public static readonly Color White = Color.Hex(0xF8FAFF);
    public static readonly Color Cream = Color.Hex(0xFFF1D2);
    public static readonly Color Orange = Color.Hex(0xFF8B2B);
    public static readonly Color Amber = Color.Hex(0xE8960F);
    public static readonly Color Yellow = Color.Hex(0xFFE34D);
    public static readonly Color Lime = Color.Hex(0xA8E23C);
    public static readonly Color Teal = Color.Hex(0x1FC7B6);
    public static readonly Color Navy = Color.Hex(0x2F4FA8);
    public static readonly Color Pink = Color.Hex(0xFF7DB5);

    public static readonly Color Steel = Color.Hex(0xC5D0E0);
    public static readonly Color Gunmetal = Color.Hex(0x4B5573);
    public static readonly Color Bronze = Color.Hex(0xD98745);
    /// <summary>
    /// Differs from Bronze by only 16 in red and 3 in blue, so colour alone barely separates the
    /// two.
    /// </summary>
    public static readonly Color Wood = Color.Hex(0xC98748);
    public static readonly Color DarkWood = Color.Hex(0x8A5630);
    public static readonly Color Stone = Color.Hex(0xB8B5C9);
    public static readonly Color Grass = Color.Hex(0x7BD957);
    public static readonly Color Mud = Color.Hex(0x7A4A28);
    public static readonly Color Water = Color.Hex(0x6FD8FF);
    public static readonly Color Ice = Color.Hex(0xB5ECFF);

    public static readonly Color Sun = Color.Hex(0xFFF4D6);
    public static readonly Color Haze = Color.Hex(0x27A4F2);
    public static readonly Color SkyTop = Color.Hex(0x2F8DF0);
    /// <summary>
    /// Higher than SkyTop in all three channels, so a blend from top to bottom lightens steadily.
    /// </summary>
    public static readonly Color SkyBottom = Color.Hex(0xA5E0FF);
    public static readonly Color TrackLight = Color.Hex(0xEFEBF8);
    /// <summary>
    /// Below TrackLight by 25, 22 and 8 in red, green and blue: a faint, slightly bluer step.
    /// </summary>
    public static readonly Color TrackDark = Color.Hex(0xD6D5F0);
}
