namespace Tarnwick.Content;

/// <summary>What every level has: its manager, light and scenery.</summary>
public static class LevelScene
{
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
        scene.Atmosphere.SunColor = Palette.Sun;
        var manager = scene.Root.Child(nameof(LevelManager));
        var environments = scene.Root.Child("Environments");
        var runner = RunnerTemplate.Template.Spawn(scene.Root).Get<Runner>();
        manager.Add(
            new LevelManager
            {
                m_Runner = runner,
                m_Environments = environments,
                m_LevelCoinValue = 10,
            }
        );
    }
}
