namespace Tarnwick.Game;

/// <summary>Switches the fog for the camera on its node alone; the others keep the scene's setting.</summary>
public sealed class NoFogForCamera : Component
{
    public bool AllowFog;

    // The scene's own switch, while this camera draws.
    private bool FogOn;

    protected override void OnCreated()
    {
        var camera = Node.Get<VirtualCamera>();
        camera.Drawing += air => (FogOn, air.HasFog) = (air.HasFog, IsRunning ? AllowFog : air.HasFog);
        camera.Drawn += air => air.HasFog = FogOn;
    }
}
