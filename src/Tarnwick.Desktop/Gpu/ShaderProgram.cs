/*
 * Wraps one OpenGL program and sets its uniforms by enum value rather than by string. The
 * constructor compiles the two sources, looks up each uniform's location once and ties the
 * samplers to texture units; the typed setters then go through that table. OpenGL writes a uniform
 * to the program in use, so Use must come before a setter. ShaderLibrary compares ViewNumber with
 * its own count to see whether the program needs the view again.
 */
using System.Text;
using UniformType = Raylib_cs.ShaderUniformDataType;

namespace Tarnwick.Desktop;

/// <summary>The shaders' uniforms, each named as it is there, less the leading u.</summary>
internal enum Uniform
{
    /// <summary>
    /// Values run from 0 without a gap, since each is an index into the table of locations:
    /// ViewProjection is entry 0, found in the shader as uViewProjection.
    /// </summary>
    ViewProjection,
    ShadowMatrix,
    Eye,
    ToSun,
    SunColor,
    Ambient,
    SkyTop,
    SkyBottom,
    Haze,
    Fog,
    Time,
    Model,
    Color,
    Gloss,
    Flash,
    ShadowStrength,
    TextureTransform,
    PatternScale,
    WornScale,
    MudColor,
    MaskMatrix,
    EffectAxis,
    EffectColor,
    EffectAmount,
    OutlineColor,
    OutlineReach,
    OutlinePairs,
}

/// <summary>A compiled pair of shaders. Setting a uniform that it lacks does nothing.</summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    private readonly uint _id;
    private readonly int[] _locations;

    public ShaderProgram(string name, string vertexSource, string fragmentSource)
    {
        fixed (
            byte* vertex = Terminated(vertexSource),
                fragment = Terminated(fragmentSource)
        )
            _id = Rlgl.LoadShaderCode((sbyte*)vertex, (sbyte*)fragment);
        // rlgl can answer a failure with the id of its own default shader instead of 0, and
        // drawing would go on with that.
        if (_id == 0 || _id == Rlgl.GetShaderIdDefault())
            throw new InvalidOperationException($"The shader '{name}' does not compile.");
        _locations = Array.ConvertAll(Enum.GetNames<Uniform>(), Locate);
        // The loop below writes to the program in use, so this comes first. A sampler uniform
        // holds the number of a texture unit, here the enum's own value.
        Use();
        foreach (var sampler in Enum.GetValues<Sampler>())
            Rlgl.SetUniform(Locate(sampler.ToString()), &sampler, (int)UniformType.Int, 1);
    }

    /// <summary>The view whose uniforms it holds, by <see cref="ShaderLibrary"/>'s count.</summary>
    public int ViewNumber { get; set; }

    public void Use() => Rlgl.EnableShader(_id);

    /// <summary>For an integer uniform. Named apart, so that no whole number meant for a float comes here.</summary>
    public void SetCount(Uniform uniform, int value) => Set(uniform, &value, UniformType.Int);

    public void Set(Uniform uniform, float value) => Set(uniform, &value, UniformType.Float);

    public void Set(Uniform uniform, Vector2 value) => Set(uniform, &value, UniformType.Vec2);

    public void Set(Uniform uniform, Vector3 value) => Set(uniform, &value, UniformType.Vec3);

    public void Set(Uniform uniform, Vector4 value) => Set(uniform, &value, UniformType.Vec4);

    public void Set(Uniform uniform, Color value) => Set(uniform, &value, UniformType.Vec4);

    /// <summary>
    /// System.Numerics keeps a translation in the last row; the transpose moves it to the last
    /// column, for shaders that multiply a matrix by a column vector.
    /// </summary>
    public void Set(Uniform uniform, in Matrix4x4 value) =>
        Rlgl.SetUniformMatrix(_locations[(int)uniform], Matrix4x4.Transpose(value));

    public void Dispose() => Rlgl.UnloadShaderProgram(_id);

    private static byte[] Terminated(string text) => Encoding.UTF8.GetBytes(text + '\0');

    private void Set(Uniform uniform, void* value, UniformType type)
    {
        if (_locations[(int)uniform] is var location and >= 0)
            Rlgl.SetUniform(location, value, (int)type, 1);
    }

    private int Locate(string name)
    {
        fixed (byte* text = Terminated('u' + name))
            return Rlgl.GetLocationUniform(_id, (sbyte*)text);
    }
}
