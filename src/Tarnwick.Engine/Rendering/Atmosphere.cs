namespace Tarnwick.Engine;

/// <summary>A scene's sky, sun and fog.</summary>
public sealed class Atmosphere
{
    public const string SkyTopProperty = "_TopColor";
    public const string SkyBottomProperty = "_BottomColor";
    public const string SkyIntensityProperty = "_Intensity";
    public const string SkySaturationProperty = "_Saturation";

    public static readonly Color UsualAmbient = Color.Hex(0xC8C8C8);

    public ShaderProperties Sky { get; } = new();
    public Color SkyTop => SkyColor(SkyTopProperty);
    public Color SkyBottom => SkyColor(SkyBottomProperty);

    public Color SunColor { get; set; } = Color.White;
    public float SunIntensity { get; set; } = 1;
    public Color Ambient { get; set; } = UsualAmbient;

    /// <summary>The way the sunlight travels.</summary>
    public Vector3 SunDirection { get; set; } = new Vector3(0.35f, -0.85f, 0.4f).Normalized();

    public bool HasFog { get; set; }
    public Color FogColor { get; set; } = Color.White;

    /// <summary>The distance from the camera at which the fog begins.</summary>
    public float FogStart { get; set; }

    /// <summary>The distance from the camera beyond which the fog hides everything.</summary>
    public float FogEnd { get; set; } = 100;

    private Color SkyColor(string property)
    {
        var color = Sky.GetColor(property, Color.White);
        var (grey, saturation) = (
            0.3f * color.R + 0.59f * color.G + 0.11f * color.B,
            Sky.GetFloat(SkySaturationProperty, 1)
        );
        return new Color(Graded(color.R), Graded(color.G), Graded(color.B)).Scaled(
            Sky.GetFloat(SkyIntensityProperty, 1)
        );

        float Graded(float channel) => float.Lerp(grey, channel, saturation);
    }
}
