/*
 * Turns the tag of an entered collider into one call: on the runner for mud, stairs and fans, on a
 * SpinButton, or on a finish controller. A tag that matches no case does nothing.
 */
namespace Tarnwick.Game;

/// <summary>On the runner's body: acts on the tagged volumes that it passes through.</summary>
public sealed class InteractionController : Component
{
    public const float StairHeight = 8;
    public const float FanHeight = 12;

    protected override void OnTriggerEnter(Collider other)
    {
        // Volumes entered outside play are dropped, not queued for later.
        if (!GameManager.IsPlaying)
            return;
        var runner = LevelManager.Required.m_Runner;
        switch (other.Node.Tag)
        {
            case Tags.MudEnter:
                runner.MudEnter();
                break;
            case Tags.MudExit:
                runner.MudExit();
                break;
            case Tags.SpinButton:
                other.Node.Get<SpinButton>().Press();
                break;
            case Tags.FinishSpin:
                FinishController.Required.Spin();
                break;
            case Tags.SoloLevel:
                FinishControllerV2.Required.m_SoloLevelController?.SoloLevelFinish();
                break;
            case Tags.Finish:
                FinishControllerV2.Required.Finish();
                break;
            // No duration or recovery is passed, so the runner stays at 8, or 12 for a fan, until
            // an exit volume calls Land, which flies it to 0.
            case Tags.StairStart:
                runner.m_FlySystem.Fly(StairHeight);
                break;
            case Tags.FanStart:
                runner.m_FlySystem.Fly(FanHeight);
                break;
            case Tags.StairExit or Tags.FanExit:
                runner.m_FlySystem.Land();
                break;
        }
    }
}
