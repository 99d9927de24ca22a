namespace Tarnwick.Content;

/// <summary>The layer under the HUD. It is bare, so that a drag anywhere reaches the runner.</summary>
public static class JoystickPage
{
    public static void Build(Node root) => root.Page("JoystickScreen", PageOrder.Steering).RunBy(new JoystickScreen());
}
