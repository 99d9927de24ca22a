namespace Tarnwick.Core.UI;

/// <summary>A full-screen panel whose content, its first child, is brought and taken away by two feedbacks.</summary>
public abstract class Screen<T> : SingletonComponent<T>
    where T : Screen<T>
{
    public enum State
    {
        Shown,
        Hidden,
    }

    public State m_State = State.Hidden;
    public Canvas? m_Canvas;
    public FeedbackPlayer? m_ShowFeedback;
    public FeedbackPlayer? m_HideFeedback;

    protected Node Content => Node.Children[0];

    public virtual void Show()
    {
        if (m_State == State.Shown)
            return;
        m_State = State.Shown;
        m_ShowFeedback?.Play();
    }

    public virtual void Hide()
    {
        m_State = State.Hidden;
        m_HideFeedback?.Play();
    }

    protected override void OnCreated()
    {
        m_ShowFeedback?.Initialize();
        m_HideFeedback?.Initialize();
        base.OnCreated();

        // Active for a moment, so that what the screen holds is created with it and not at its first showing.
        Content.Active = true;
        m_Canvas = Node.FindInChildren<Canvas>();
        Content.Active = false;
    }

    protected override void OnFirstFrame()
    {
        if (m_State == State.Hidden)
            Hide();
    }

    /// <summary>Shows the screen at one event and hides it at another, while the component is enabled.</summary>
    protected void ShowBetween(string startEvent, string endEvent)
    {
        this.Listen(startEvent, Show);
        this.Listen(endEvent, Hide);
    }
}
