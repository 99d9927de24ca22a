namespace Tarnwick.Content;

/// <summary>What every level has, its manager, light, scenery and runner, and on that the props of its layout.</summary>
public static class LevelScene
{
    /// <summary>The track runs on this far beyond the finish.</summary>
    private const float RunOut = 60;

    public static void Build(Scene scene)
    {
        // The level creator's scene stays bare: its manager places the current level's props as it wakes.
        var isCreator = scene.Name == SceneNames.LevelCreator;
        var name = isCreator ? GameManager.Required.GetCurrentLevel() : scene.Name;
        var layout = LevelDataList.Required.m_Datas.GetValueOrDefault(name)?.Value ?? new LevelScriptable();

        Scenery.Light(scene.Atmosphere);
        var manager = scene.Root.Child(nameof(LevelManager));
        var scenery = Scenery.Build(
            scene.Root,
            layout.m_FinishBossZVector + SoloRunUp.Reach + RunOut,
            PlayerData.Current.LevelNumber
        );
        scenery.Track.Add(new RunnerGenerator.RunnerGenerator { m_CreateMesh = scenery.Track });
        scene.Root.Add(new TrackEnd(scenery));
        var runner = RunnerTemplate.Template.Spawn(scene.Root).Get<Runner>();
        var level = manager.Add(
            new LevelManager
            {
                m_Runner = runner,
                m_Environments = scenery.Environments,
                m_VerticalFog = scenery.Haze,
                m_FinishBoss = FinishArea.Template,
                m_FinishPaint = PaintArea.Template,
                m_FinishPaintXVector = 120,
                m_LevelCoinValue = 10,
            }
        );
        var design = AddContainers(scene.Root.Child(nameof(DesignManager)));
        if (isCreator)
            return;
        layout.Build(level, design);
        foreach (var mud in design.MudParentTransform.FindAllInChildren<MudWeaponCreator>())
            mud.CreateWeapons();
        // Mud laid across the middle of the track hides the stripes under it.
        foreach (var mud in design.MudParentTransform.FindAllInChildren<MudController>())
        {
            var (at, (from, to)) = (mud.Node.Position, MudArea.Covered);
            if (MathF.Abs(at.X) < 0.01f)
                scenery.Cover(at.Z + from, at.Z + to);
        }
    }

    private static DesignManager AddContainers(Node root) =>
        root.Add(
            new DesignManager
            {
                m_DesignTransformList =
                [
                    root.Child("Collectibles"),
                    root.Child("Gates"),
                    root.Child("Obstacles"),
                    root.Child("Features"),
                ],
                MudParentTransform = root.Child("Mud"),
            }
        );
}
