namespace Tarnwick.Core.LevelLoop;

/// <summary>One step of the level loop. Its name is the stem of the events raised around it.</summary>
public sealed class State : DataAsset
{
    public StateAction? m_Action;
    public State? m_NextState;

    // Seconds before its start event, and between its action and its end event.
    public float m_StartDelay;
    public float m_EndDelay;

    public static bool MustBeNotNull(DataAsset? asset) => asset != null;

    public IEnumerable<Wait> DoAction()
    {
        if (!MustBeNotNull(m_Action))
            Logger.LogError(Name, "Action Can Not Be Null");
        yield return m_Action == null ? Wait.Frame : Wait.For(m_Action.Action());
    }

    public void Reset() => m_Action?.Reset();
}
