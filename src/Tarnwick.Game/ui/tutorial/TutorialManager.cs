namespace Tarnwick.Managers;

/// <summary>Shows and hides every <see cref="TutorialObject"/> of an id, wherever it is.</summary>
public sealed class TutorialManager : SingletonComponent<TutorialManager>
{
    public void ShowTutorial(string id) => Raise(GameEvents.OnTutorialShow, id);

    public void HideTutorial(string id) => Raise(GameEvents.OnTutorialHide, id);

    private static void Raise(string eventName, string id) =>
        EventManager.TriggerEvent(eventName, new Payload { [PayloadKeys.TutorialId] = id });
}
