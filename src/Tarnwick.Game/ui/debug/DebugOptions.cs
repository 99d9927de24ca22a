/*
 * Holds the values that a developer edits and pushes each change into the running game. Setters go
 * through Set, which runs the option's action and reports the change; colours pass through
 * SetColor first, which checks the text. Getters return what is stored here, not what the level
 * currently uses. The starting values are property initialisers, which bypass the setters, so
 * creating the object alters nothing in the level. The methods marked as options act on the
 * managers directly.
 */
using System.ComponentModel;
using System.Globalization;

namespace Tarnwick.UI;

/// <summary>What a developer can change in the running game. Colours are six hexadecimal digits.</summary>
public sealed class DebugOptions : INotifyPropertyChanged
{
    private const string Game = "Game Settings";
    private const string Craft = "Craft Settings";
    private const string Light = "Light Settings";
    private const string Fog = "Fog Settings";
    private const string VerticalFog = "Vertical Fog Settings";
    private const string SkyBox = "SkyBox Settings";
    /// <summary>
    /// Shared starting value of the fog, the vertical fog and both sky colours.
    /// </summary>
    private const string HazeBlue = "27A4F2";

    /// <summary>With the option's label.</summary>
    public event PropertyChangedEventHandler? PropertyChanged;

    /// <summary>
    /// The one instance lives in the current world's registry and is created at the first request.
    /// </summary>
    public static DebugOptions Current =>
        World.Current.Registry.Find<DebugOptions>() ?? World.Current.Registry.Set(new DebugOptions());

    /// <summary>
    /// The limits are only data on the attribute; the setter does not clamp. Setting the number
    /// loads nothing either, until LoadLevel is called.
    /// </summary>
    [Option(Game, Min = 1, Max = 1000)]
    public int CurrentLevel
    {
        get;
        set => Set(ref field, value, "Current Level");
    } = 1;

    [Option(Game, Step = 10000, Min = 0, Max = uint.MaxValue)]
    public uint CoinAmount
    {
        get;
        // Writes to the player's purse at once, unlike the level number and weapon id, which wait
        // for a command.
        set => Set(ref field, value, "Coin Amount", () => PlayerData.Current.Purse.m_Value = value);
    }

    /// <summary>
    /// The text is not checked here; CraftWeapon passes it on as it stands.
    /// </summary>
    [Option(Craft)]
    public string WeaponID
    {
        get;
        set => Set(ref field, value, "Weapon Id 2");
    } = "lwd_knife";

    [Option(Light)]
    public string LightColor
    {
        get;
        set => SetColor(ref field, value, "Light Color", color => Air?.SunColor = color);
    } = "FFF4D6";

    [Option(Light, Step = 0.1)]
    public float LightIntensity
    {
        get;
        set => Set(ref field, value, "Light Intensity", () => Air?.SunIntensity = value);
    } = 1;

    [Option(Light)]
    public string AmbientLight
    {
        get;
        set => SetColor(ref field, value, "Ambient Light Color", color => Air?.Ambient = color);
    } = "C8C8C8";

    [Option(Fog)]
    public bool FogActive
    {
        get;
        set => Set(ref field, value, "Fog Active", () => Air?.HasFog = value);
    } = true;

    [Option(Fog)]
    public string FogColor
    {
        get;
        set => SetColor(ref field, value, "Fog Color", color => Air?.FogColor = color);
    } = HazeBlue;

    [Option(Fog, Step = 5)]
    public float FogStart
    {
        get;
        set => Set(ref field, value, "Fog Start", () => Air?.FogStart = value);
    } = 30;

    [Option(Fog, Step = 5)]
    public float FogEnd
    {
        get;
        set => Set(ref field, value, "Fog End", () => Air?.FogEnd = value);
    } = 70;

    [Option(VerticalFog, Title = "Vertical Fog Active")]
    public bool VeticalFogActive
    {
        get;
        // Switches the haze's whole node on or off, while the colour and density only change
        // shader values.
        set => Set(ref field, value, "Vertical Fog Active", () => Haze?.Node.Active = value);
    } = true;

    [Option(VerticalFog)]
    public string VerticalFogColor
    {
        get;
        set =>
            SetColor(ref field, value, "Vertical Fog Color", color =>
                Haze?.Properties.SetColor(ShaderNames.VerticalFogColor, color)
            );
    } = HazeBlue;

    [Option(VerticalFog, Step = 0.005)]
    public float VerticalFogDensity
    {
        get;
        set =>
            Set(ref field, value, "Vertical Fog Density", () => Haze?.SetFloat(ShaderNames.VerticalFogDensity, value));
    } = 0.05f;

    [Option(VerticalFog, Step = 0.1)]
    public float VerticalFogPosY
    {
        get;
        // Replaces Y alone: a value of 2 moves a haze at (1, 0, 5) to (1, 2, 5).
        set =>
            Set(ref field, value, "Vertical Fog Position", () =>
                Haze?.Node.Position = Haze.Node.Position with { Y = value }
            );
    }

    [Option(SkyBox)]
    public string SkyBoxColor_1
    {
        get;
        set =>
            SetColor(ref field, value, "Skybox Color 1", color => Air?.Sky.SetColor(Atmosphere.SkyTopProperty, color));
    } = HazeBlue;

    [Option(SkyBox)]
    public string SkyBoxColor_2
    {
        get;
        set =>
            SetColor(ref field, value, "Skybox Color 2", color =>
                Air?.Sky.SetColor(Atmosphere.SkyBottomProperty, color)
            );
    } = HazeBlue;

    [Option(SkyBox, Step = 0.05)]
    public float SkyBoxIntensity
    {
        get;
        set =>
            Set(ref field, value, "Skybox Intensity", () => Air?.Sky.SetFloat(Atmosphere.SkyIntensityProperty, value));
    } = 1;

    [Option(SkyBox, Step = 0.05)]
    public float SkyBoxSaturation
    {
        get;
        set =>
            Set(ref field, value, "Skybox Saturation", () =>
                Air?.Sky.SetFloat(Atmosphere.SkySaturationProperty, value)
            );
    } = 1;

    // Between two levels there is neither.
    private static Atmosphere? Air => LevelManager.Instance?.Atmosphere;
    /// <summary>
    /// Callers reach both through null-conditional access, so a change made while there is no level
    /// is still stored and reported but applied to nothing.
    /// </summary>
    private static MeshRenderer? Haze => LevelManager.Instance?.m_VerticalFog;

    [Option(Game)]
    public void LoadLevel() => PerformanceManager.Required.LoadLevel(CurrentLevel);

    /// <summary>Starts afresh as well, since the managers hold what they took from the old save and would write it back.</summary>
    [Option(Game)]
    public void ResetPlayerData()
    {
        // The reset has to come first, so that level 1 is loaded after the old data is gone.
        // CurrentLevel is not changed here.
        PlayerData.Required.ResetData();
        PerformanceManager.Required.LoadLevel(1);
    }

    [Option(Game)]
    public void SavePlayerData() => PlayerData.Required.SaveData();

    [Option(Craft)]
    public void CraftWeapon() => CraftController.Required.Debugger_CraftWeapon(WeaponID);

    [Option(Craft)]
    public void CraftAllWeapons() => CraftController.Required.Debugger_CraftAllWeapons();

    /// <summary>
    /// Subscribers receive the label, such as "Fog Start", and not the property name FogStart, so a
    /// handler must compare against labels.
    /// </summary>
    public void OnValueChanged(string label, object value)
    {
        Logger.Log("Debug", $"{label} value changed to {value}");
        PropertyChanged?.Invoke(this, new PropertyChangedEventArgs(label));
    }

    /// <summary>
    /// There is no check for an equal value: setting the same one again applies and reports it
    /// again. T is notnull because the value is passed on as a plain object.
    /// </summary>
    private void Set<T>(ref T stored, T value, string label, Action? apply = null)
        where T : notnull
    {
        apply?.Invoke();
        OnValueChanged(label, value);
        stored = value;
    }

    // A colour that does not parse changes nothing, so the field goes back to the one in use.
    private void SetColor(ref string stored, string text, string label, Action<Color> apply)
    {
        // The length test is needed because the parser also takes shorter text: "FFF" would be
        // read as 000FFF. The hex style allows no sign, space or prefix, so "0x12AB" fails
        // although it has six characters, and "#FFF4D6" fails on length. Rejected text raises no
        // PropertyChanged.
        if (text.Length == 6 && int.TryParse(text, NumberStyles.AllowHexSpecifier, null, out var rgb))
            Set(ref stored, text, label, () => apply(Color.Hex(rgb)));
        else
            Logger.LogWarning("Debug", $"{label} stays {stored}: \"{text}\" is not six hexadecimal digits");
    }
}
