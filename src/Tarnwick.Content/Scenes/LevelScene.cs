namespace Tarnwick.Content;

/// <summary>What every level has: its manager, light and scenery.</summary>
public static class LevelScene
{
    private const float TrackLength = 300;

    public static readonly IReadOnlyList<string> Names =
    [
        "Level_1",
        "Level_2",
        "Level_3",
        SceneNames.LevelCreator,
        SceneNames.TestLevel,
    ];

    public static void Build(Scene scene)
    {
        Scenery.Light(scene.Atmosphere);
        var manager = scene.Root.Child(nameof(LevelManager));
        var scenery = Scenery.Build(scene.Root, TrackLength, seed: scene.Name.Sum(letter => letter));
        var runner = RunnerTemplate.Template.Spawn(scene.Root).Get<Runner>();
        manager.Add(
            new LevelManager
            {
                m_Runner = runner,
                m_Environments = scenery.Environments,
                m_VerticalFog = scenery.Haze,
                m_LevelCoinValue = 10,
            }
        );
    }
}
