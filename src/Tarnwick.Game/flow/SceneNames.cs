namespace Tarnwick.Managers;

/// <summary>The scenes that the rules load by name; the level scenes are named by the tuning.</summary>
public static class SceneNames
{
    /// <summary>The start-up scene, which holds the managers.</summary>
    public const string Loader = "LoaderScene";

    public const string UI = "UIScene";
    public const string LevelCreator = "Level_Creator";
    public const string TestLevel = "TestLevelScene";

    public static bool IsLevel(string name) => name is not (Loader or UI) && World.Current.Scenes.IsRegistered(name);
}
