namespace Tarnwick.Content;

/// <summary>
/// The joints of a figure, which faces +z. A positive pitch leans the chest or head forward and swings a limb back;
/// a positive roll lifts the right arm or leg outward.
/// </summary>
public static class Joints
{
    /// <summary>At the feet: moves, topples or squashes the whole figure.</summary>
    public const string Base = "Base";
    public const string Hips = "Hips";
    public const string Chest = "Chest";
    public const string Head = "Head";
    public const string ArmL = "ArmL";
    public const string ArmR = "ArmR";
    public const string ForearmL = "ForearmL";
    public const string ForearmR = "ForearmR";
    public const string HandL = "HandL";
    public const string HandR = "HandR";
    public const string LegL = "LegL";
    public const string LegR = "LegR";
    public const string ShinL = "ShinL";
    public const string ShinR = "ShinR";
}
