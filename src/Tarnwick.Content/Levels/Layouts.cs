namespace Tarnwick.Content;

/// <summary>The levels that the game ships with: every embedded layout is a scene of its file's name.</summary>
public static class Layouts
{
    public static readonly IReadOnlyList<string> Names =
    [
        .. typeof(Layouts)
            .Assembly.GetManifestResourceNames()
            .Where(file => file.StartsWith("Level_", StringComparison.Ordinal))
            .Select(file => Path.GetFileNameWithoutExtension(file)),
        SceneNames.TestLevel,
    ];

    public static LevelDataList DataList() =>
        new()
        {
            m_Datas = Names.ToDictionary(
                name => name,
                name => new Lazy<LevelScriptable>(() => LayoutJson.Read(name, BuiltIn.Text(name)))
            ),
        };
}
