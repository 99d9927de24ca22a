/*
 * Keeps numbers and colours in separate dictionaries, each made when first set, so one name can
 * hold both.
 */
namespace Tarnwick.Engine;

/// <summary>Named numbers and colours that materials and the sky read.</summary>
public sealed class ShaderProperties
{
    private Dictionary<string, float>? _floats;
    private Dictionary<string, Color>? _colors;

    public void SetFloat(string name, float value) => (_floats ??= [])[name] = value;

    public void SetColor(string name, Color value) => (_colors ??= [])[name] = value;

    /// <summary>
    /// The fallback covers both a missing name and a dictionary not yet made.
    /// </summary>
    public float GetFloat(string name, float fallback = 0) => _floats?.GetValueOrDefault(name, fallback) ?? fallback;

    public Color GetColor(string name, Color fallback) => _colors?.GetValueOrDefault(name, fallback) ?? fallback;
}
