namespace Tarnwick.RunnerGenerator;

/// <summary>For authoring: the scenery to stand beside a track.</summary>
public sealed class RunnerEnvironmentData : DataAsset
{
    public List<Template> m_EnvironmentPrefabs = [];

    public List<Template> GetObjectList()
    {
        List<Template> draw = [.. m_EnvironmentPrefabs];
        Utilities.Shuffle(draw);
        return draw;
    }
}
