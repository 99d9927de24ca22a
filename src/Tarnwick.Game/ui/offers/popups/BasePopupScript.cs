namespace Tarnwick.UI;

/// <summary>An offer. It is open from the activation of its node until its hide feedback takes it away.</summary>
public abstract class BasePopupScript : Component
{
    public required string m_Id;

    /// <summary>Seconds before the way to decline is shown.</summary>
    public float m_BtnNextDelayShow = 3;

    public Node? m_BtnNext;
    public Node? m_FreeContainer;
    public FeedbackPlayer? m_ShowFeedback;

    /// <summary>Must end by deactivating the popup's node.</summary>
    public FeedbackPlayer? m_HideFeedback;

    private Routine? _nextButton;
    private bool _isLeaving;

    /// <summary>False from the moment that it begins to leave, after which it takes no second answer.</summary>
    public bool IsOpen => Node.Active && !_isLeaving;

    protected static Runner Runner => LevelManager.Required.m_Runner;

    public void Open()
    {
        if (_isLeaving)
            Node.Active = false;
        Node.Active = true;
    }

    public virtual void Show()
    {
        PopupManager.Required.m_IsPopUpActive = true;
        m_ShowFeedback?.Initialize();
        EventManager.TriggerEvent(GameEvents.PopUpShow);
    }

    public virtual void Hide()
    {
        _isLeaving = Node.IsActiveInScene;
        PopupManager.Required.m_IsPopUpActive = false;
        m_HideFeedback?.Play();
        HideNextButton();
        EventManager.TriggerEvent(GameEvents.PopUpHide);
    }

    /// <summary>The accept button.</summary>
    public virtual void Keep() => GameManager.Required.m_isPopupKeep = true;

    /// <summary>The decline button.</summary>
    public virtual void DontKeep() => Hide();

    /// <summary>Retires the rewarded button that offers the same boost.</summary>
    public void CloseRewarded()
    {
        if (PopupManager.Required.m_RewardedList.Find(button => button.m_Id == m_Id) is { Node.Active: true } twin)
            twin.Retire();
    }

    public virtual void FreeActive() { }

    public virtual void AdsActive() { }

    protected override void OnEnabled()
    {
        Show();
        ShowNextButtonLater();
        m_FreeContainer?.Active = true;
    }

    protected override void OnDisabled()
    {
        _isLeaving = false;
        m_ShowFeedback?.Reset();
        HideNextButton();
    }

    protected void ShowNextButtonLater() =>
        _nextButton = CustomUtilities.DelayedCall(m_BtnNextDelayShow, () => m_BtnNext?.Active = true, this);

    /// <summary>Shows an advert; if it is watched to its end, gives the reward and hides.</summary>
    protected void GrantForAdvert(string placement, Action reward) => AskForAdvert(placement, () =>
        {
            reward();
            PlayerData.Required.SaveData();
            Hide();
        });

    protected void AskForAdvert(string placement, Action onWatched)
    {
        if (IsOpen)
            AdsManager.Required.ShowRewarded(placement, parameters: null, onWatched);
    }

    /// <summary>Hides, and reports the refusal.</summary>
    protected void Decline(Offer offer)
    {
        if (!IsOpen)
            return;
        Hide();
        Analytics.OfferDeclined(offer);
    }

    /// <summary>Goes before it has been seen, having nothing to offer.</summary>
    protected void Withdraw()
    {
        Hide();
        Node.Active = false;
    }

    private void HideNextButton()
    {
        _nextButton?.Stop();
        m_BtnNext?.Active = false;
    }
}
