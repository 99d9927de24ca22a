namespace Tarnwick.RunnerGenerator;

/// <summary>Colours the track from the tuning.</summary>
public sealed class RunnerGenerator : Component
{
    private const float ColorDelay = 0.2f;

    /// <summary>Holds the track's models: its two kinds of stripe and its side bars.</summary>
    public required Node m_CreateMesh;

    /// <summary>For authoring: holds the groups of objects that have been laid along the track.</summary>
    public Node? m_LevelContainer;

    public List<RunnerObjectGroup> m_SpawnedGroups => m_LevelContainer?.FindAllInChildren<RunnerObjectGroup>() ?? [];

    protected override void OnFirstFrame() => CustomUtilities.DelayedCall(ColorDelay, Recolor, this);

    private void Recolor()
    {
        var parameters = RemoteVariables.Parameters;
        Set(ShaderNames.GroundColor, parameters.m_PlatformColor_1);
        Set(ShaderNames.GroundColor2, parameters.m_PlatformColor_2);
        Set(ShaderNames.BaseColor, parameters.m_PlatformSideColor);
    }

    private void Set(string property, Color color)
    {
        // A tuning that names no colour must not turn the track black.
        if (color == Color.Clear)
            return;
        foreach (var renderer in m_CreateMesh.FindAllInChildren<MeshRenderer>())
            renderer.Properties.SetColor(property, color);
    }
}
