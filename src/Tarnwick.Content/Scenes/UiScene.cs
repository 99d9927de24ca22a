namespace Tarnwick.Content;

/// <summary>The scene of the screens, which stays loaded from start-up on.</summary>
public static class UiScene
{
    public static void Build(Scene scene) { }
}
