namespace Tarnwick.Content;

/// <summary>Ends the track and its skyline where the arena begins, which is settled only when play has started.</summary>
public sealed class TrackEnd(Scenery scenery) : Component
{
    protected override void OnEnabled() => this.Listen(GameEvents.PlayStart, () => After(0, Cut));

    private void Cut() => scenery.EndAt(FinishControllerV2.Required.m_BossContainer.Position.Z + FinishArea.ArenaStart);
}
