namespace Tarnwick.Engine;

/// <summary>A scene's sky, sun and fog.</summary>
public sealed class Atmosphere
{
    public const string SkyTopProperty = "_TopColor";
    public const string SkyBottomProperty = "_BottomColor";

    public ShaderProperties Sky { get; } = new();
    public Color SkyTop => Sky.GetColor(SkyTopProperty, Color.White);
    public Color SkyBottom => Sky.GetColor(SkyBottomProperty, Color.White);

    public Color SunColor { get; set; } = Color.White;

    /// <summary>The way the sunlight travels.</summary>
    public Vector3 SunDirection { get; set; } = new Vector3(0.35f, -0.85f, 0.4f).Normalized();

    public bool HasFog { get; set; }
    public Color FogColor { get; set; } = Color.White;

    /// <summary>The distance from the camera at which the fog begins.</summary>
    public float FogStart { get; set; }

    /// <summary>The distance from the camera beyond which the fog hides everything.</summary>
    public float FogEnd { get; set; } = 100;
}
