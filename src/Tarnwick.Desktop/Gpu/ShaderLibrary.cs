using System.Text.RegularExpressions;

namespace Tarnwick.Desktop;

/// <summary>The shader files, each holding a vertex and a fragment stage.</summary>
internal enum ShaderFile
{
    Surface,
    Smooth,
    Caster,
    Quad,
    Portrait,
    Resolve,
}

/// <summary>What a variant of a shader is compiled with; each is defined there by its name in capitals.</summary>
[Flags]
internal enum Features
{
    None = 0,
    Lit = 1 << 0,
    Mud = 1 << 1,
    Masked = 1 << 2,
    Textured = 1 << 3,
    Patterned = 1 << 4,
    Fill = 1 << 5,
    Dissolve = 1 << 6,
    Grow = 1 << 7,
    Band = 1 << 8,
    Blended = 1 << 9,
    TwoSided = 1 << 10,
    Shadowed = 1 << 11,
    Fogged = 1 << 12,
    Instanced = 1 << 13,
    Field = 1 << 14,
    Box = 1 << 15,
    Ground = 1 << 16,
    Worn = 1 << 17,
    WornPattern = 1 << 18,
}

/// <summary>
/// Compiles shader variants as they are first needed. Each pays only for its own features, which is what keeps a
/// software renderer quick.
/// </summary>
/// <remarks>
/// A software renderer compiles a program again for each new combination of the settings that it draws with, and
/// keeps what it compiled in its disk cache. It finds the first such compilation of a program there again at the next
/// launch, or in another context, but not reliably the later ones. So a program is made for each combination, and
/// each is compiled once.
/// </remarks>
internal sealed partial class ShaderLibrary : IDisposable
{
    // The samplers that are given a different texture from one draw to the next.
    private static readonly Sampler[] Changing = [Sampler.Picture, Sampler.Pattern, Sampler.WornPattern, Sampler.Mask];

    private readonly Dictionary<(ShaderFile, Features, int Settings), ShaderProgram> _programs = [];
    private ShaderProgram? _current;
    private View _view;
    private int _viewNumber;

    /// <summary>The view that every program draws with from now on.</summary>
    public void SetView(in View view) => (_view, _viewNumber) = (view, _viewNumber + 1);

    /// <summary>Chooses the program for the settings of the next draw, whose textures must be bound first.</summary>
    public ShaderProgram Use(ShaderFile file, Features features = Features.None)
    {
        var key = (file, features, Settings(file, features));
        if (!_programs.TryGetValue(key, out var program))
        {
            var traced = FrameTrace.Start();
            _programs[key] = program = Compile(file, features);
            FrameTrace.Note($"prog:{file}", traced);
        }
        if (program != _current)
            program.Use();
        if (program.ViewNumber != _viewNumber)
            _view.ApplyTo(program);
        program.ViewNumber = _viewNumber;
        return _current = program;
    }

    public void Dispose()
    {
        foreach (var program in _programs.Values)
            program.Dispose();
    }

    /// <summary>What a driver compiles into a program beside its code: where and how it draws, what it reads.</summary>
    private static int Settings(ShaderFile file, Features features)
    {
        Gl.GetIntegerv(Gl.DrawFramebufferBinding, out var target);
        Gl.GetIntegerv(Gl.SampleCount, out var samples);
        Gl.GetBooleanv(Gl.DepthWrites, out var writesDepth);
        var settings =
            (target == 0 ? 1 : 0)
            | Gl.IsEnabled(Gl.Blend) << 1
            | Gl.IsEnabled(Gl.DepthTest) << 2
            | writesDepth << 3
            | samples << 4;
        for (var i = 0; i < Changing.Length; i++)
        {
            if (Reads(file, features, Changing[i]) && GpuTexture.BoundTo(Changing[i]) is { } texture)
                settings |= texture.Shape << (8 + 3 * i);
        }
        return settings;
    }

    private static bool Reads(ShaderFile file, Features features, Sampler sampler) =>
        sampler switch
        {
            Sampler.Picture => file == ShaderFile.Portrait || (features & (Features.Textured | Features.Field)) != 0,
            Sampler.Pattern => features.HasFlag(Features.Patterned),
            Sampler.WornPattern => features.HasFlag(Features.WornPattern),
            _ => features.HasFlag(Features.Masked),
        };

    private static ShaderProgram Compile(ShaderFile file, Features features)
    {
        var defines = Enum.GetValues<Features>()
            .Where(feature => (features & feature) != 0)
            .Select(feature => $"#define {feature.ToString().ToUpperInvariant()}\n");
        var body = string.Concat(defines) + Read($"{file.ToString().ToLowerInvariant()}.glsl");
        return new ShaderProgram(
            $"{file} ({features})",
            $"#version 330\n#define VERTEX\n#define VARYING out\n{body}",
            $"#version 330\n#define FRAGMENT\n#define VARYING in\n{body}"
        );
    }

    private static string Read(string name)
    {
        using var reader = new StreamReader(
            typeof(ShaderLibrary).Assembly.GetManifestResourceStream(name) ?? throw new FileNotFoundException(name)
        );
        return Include().Replace(reader.ReadToEnd(), match => Read(match.Groups[1].Value));
    }

    [GeneratedRegex("#include \"(.+)\"")]
    private static partial Regex Include();
}
