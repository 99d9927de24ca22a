namespace Tarnwick.RunnerGenerator;

/// <summary>Every level's layout, by name. Each is read when it is first wanted.</summary>
public sealed class LevelDataList : SingletonScriptableObject<LevelDataList>
{
    public required Dictionary<string, Lazy<LevelScriptable>> m_Datas;

    public LevelScriptable? GetLevelData(string id)
    {
        var layout = m_Datas.GetValueOrDefault(id)?.Value;
        World.Current.Log.Info((layout == null ? "Doesn't load level:" : "Get Level:") + id);
        return layout;
    }
}
