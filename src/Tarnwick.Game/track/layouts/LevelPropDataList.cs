namespace Tarnwick.RunnerGenerator;

/// <summary>The catalogue of everything that a layout can place.</summary>
public sealed class LevelPropDataList : SingletonScriptableObject<LevelPropDataList>
{
    public required IReadOnlyList<LevelPropData> m_Datas;

    /// <summary>The entry with that id, or else the first.</summary>
    public LevelPropData GetPropData(string id)
    {
        if (m_Datas.FirstOrDefault(prop => prop.m_Id == id) is { } found)
            return found;
        World.Current.Log.Warning("Not Found Prop Data:" + id);
        return m_Datas[0];
    }
}
