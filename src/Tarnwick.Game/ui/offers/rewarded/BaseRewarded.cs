namespace Tarnwick.UI;

/// <summary>A small button beside the level that gives a boost. The popup manager decides when it is there.</summary>
public abstract class BaseRewarded : Component
{
    public required string m_Id;
    public Node? m_FreeContainer;
    public FeedbackPlayer? m_ShowFeedback;
    public FeedbackPlayer? m_HideFeedback;

    /// <summary>Its boost has been given in this level.</summary>
    public bool m_isUsed;

    protected static Runner Runner => LevelManager.Required.m_Runner;

    public void Show()
    {
        m_ShowFeedback?.Initialize();
        m_FreeContainer?.Active = true;
    }

    public void Hide() => m_HideFeedback?.Play();

    /// <summary>Takes it away until the next level's menu.</summary>
    public void Retire()
    {
        m_isUsed = true;
        Hide();
    }

    /// <summary>Accepts what it offers.</summary>
    public abstract void Keep();

    public void OnClick() => Keep();

    protected override void OnEnabled() => Show();

    protected override void OnDisabled()
    {
        m_ShowFeedback?.Reset();

        // Its hide feedback may have been cut short.
        if (m_isUsed)
            Node.Active = false;
    }

    /// <summary>Shows an advert; if it is watched to its end, gives the reward and retires.</summary>
    /// <param name="from">Names the button in the advert's report.</param>
    protected void GrantForAdvert(string placement, string from, Action reward)
    {
        if (m_isUsed)
            return;
        AdsManager.Required.ShowRewarded(placement, new() { ["from"] = from }, () =>
        {
            reward();
            PlayerData.Required.SaveData();
            Retire();
        });
    }
}
