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
internal sealed partial class ShaderLibrary : IDisposable
{
    private readonly Dictionary<(ShaderFile, Features), ShaderProgram> _programs = [];
    private ShaderProgram? _current;
    private View _view;
    private int _viewNumber;

    /// <summary>The view that every program draws with from now on.</summary>
    public void SetView(in View view) => (_view, _viewNumber) = (view, _viewNumber + 1);

    public ShaderProgram Use(ShaderFile file, Features features = Features.None)
    {
        if (!_programs.TryGetValue((file, features), out var program))
            _programs[(file, features)] = program = Compile(file, features);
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
