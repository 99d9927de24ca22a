namespace Tarnwick.UI;

/// <summary>A hint that answers to its id on the event bus.</summary>
public sealed class TutorialObject : Tutorial
{
    public override void Setup()
    {
        base.Setup();
        Answer(GameEvents.OnTutorialShow, Show);
        Answer(GameEvents.OnTutorialHide, Hide);
    }

    private void Answer(string eventName, Action action) => this.Listen(eventName, payload =>
        {
            if (m_Id.Equals(payload?.GetValueOrDefault(PayloadKeys.TutorialId)))
                action();
        });
}
