/*
 * Runs a spin from the opening view through the slide to the claim view. OnEnabled prepares the
 * weapon pool and the buttons; an accepted spin fills a weighted pool of types, spawns the strip
 * from it and slides it to an end point. The prize is not chosen beforehand: it is whatever item
 * m_SpinSelector has selected when the strip stops. Claiming or declining calls ClearPools, which
 * must happen before another spin because the type pool and the strip are only ever added to.
 */
namespace Tarnwick.UI;

/// <summary>The wheel: a strip of prizes slides under a pointer and stops. One spin a day is free, any other costs an advert.</summary>
public sealed class CraftSpinPopupScript : BasePopupScript
{
    /// <summary>Where a free spin's fixed prize stands on the strip; the first end point must stop on it.</summary>
    public const int FixedItem = 45;

    private const float PauseSeconds = 1;

    /// <summary>Each builds a <see cref="SpinUIPart"/>; in the order of <see cref="SpinType"/>.</summary>
    public required List<Template> m_UIPartList;

    /// <summary>The strip, whose children are the items.</summary>
    public required Node m_WheelContainer;

    public required Node m_OpenWindowContainer;
    public required Node m_SpinContainer;
    public required Node m_ClaimContainer;
    public required Node m_ClaimPartPoint;
    public required Node m_YesButton;
    public required Node m_FreeYesButton;
    public SpinPointScript? m_SpinSelector;
    public required Label m_TimerText;
    /// <summary>
    /// Must be greater than FixedItem, or a free spin never places its fixed prize.
    /// </summary>
    public required int m_PartCount;
    public required Curve m_Curve;

    /// <summary>Where the strip may stop, in x. The last is never drawn.</summary>
    public required List<float> m_EndPointList;

    public float lerpDuration = 3;
    /// <summary>
    /// The type put at FixedItem on a free spin. AddItem may still replace it.
    /// </summary>
    public SpinType m_FakeNumber = SpinType.WeaponPart_Dragon;
    public FeedbackPlayer? m_SpinOpenFeedback;

    /// <summary>Weighted by repetition: a type stands in it once for each percent of its chance.</summary>
    private readonly List<SpinType> m_SpinTypePool = [];

    private readonly SpinCountdown _countdown = new();

    /// <summary>
    /// The opening view is swapped out when the slide starts, so a tap during the slide or the
    /// claim starts nothing.
    /// </summary>
    private bool CanSpin => IsOpen && m_OpenWindowContainer.Active;

    /// <summary>
    /// Looked up on each read, and null if there is no selector, no selected part or no SpinUIPart
    /// on it.
    /// </summary>
    private SpinUIPart? Prize => m_SpinSelector?.m_SelectedPart?.Find<SpinUIPart>();

    public override void Keep()
    {
        if (CanSpin)
            AskForAdvert(RewardedPlacements.SpinPopup, UseFunc);
    }

    public void FreeKeep()
    {
        if (CanSpin)
            UseFunc();
    }

    public override void DontKeep()
    {
        // Also the way out when the pool turns out empty, so that case is reported as a refusal
        // too.
        Decline(Offer.CraftSpin);
        ClearPools();
    }

    /// <summary>The button under the prize.</summary>
    public void Claim()
    {
        if (!IsOpen)
            return;
        ClearPools();
        if (m_SpinSelector == null)
            World.Log.Error("m_SpinSelector is null.");
        else if (m_SpinSelector.m_SelectedPart == null)
            World.Log.Error("Selected part is null.");
        else if (Prize is not { } prize)
            World.Log.Error("SpinUIPart component not found on selected part.");
        else
            prize.Claim();

        // With no prize to close it, it would have no way out.
        if (IsOpen)
            Hide();
    }

    protected override void OnEnabled()
    {
        // Stands in for the base method, which would hold the decline button back for
        // m_BtnNextDelayShow; here it is there at once.
        Show();
        CraftController.Required.SetupNonCraftedWeaponSpin();
        CheckYesButton();
        m_BtnNext?.Active = true;
        m_FreeContainer?.Active = true;
        ShowView(m_OpenWindowContainer);
    }

    protected override void OnFrame() => _countdown.ShowOn(m_TimerText);

    private void CheckYesButton() =>
        (m_FreeYesButton.Active, m_YesButton.Active) = (SpinCountdown.IsFreeSpinDue, !SpinCountdown.IsFreeSpinDue);

    private void UseFunc()
    {
        CaseOpen();
        m_YesButton.Active = m_FreeYesButton.Active = false;
        m_BtnNext?.Active = false;
    }

    private void CaseOpen()
    {
        // Read once and handed on, so that the strip and its end point agree on whether the prize
        // is fixed.
        var isFree = SpinCountdown.IsFreeSpinDue;
        m_SpinOpenFeedback?.Play();
        SetupUIPartTypePool();
        if (m_SpinTypePool.Count == 0)
        {
            DontKeep();
            World.Log.Info("Remote Spin Chance is empty!!!");
            return;
        }
        CreateUIPart(isFree);
        SlideStart(isFree);
    }

    private void SetupUIPartTypePool()
    {
        var prizes = RemoteVariables.Required.m_SpinRemoteData.SpinChanceDatas;
        foreach (var (prize, copies) in prizes.Zip(CraftController.Copies(prizes.ConvertAll(entry => entry.m_Chance))))
        {
            // A type left out passes its share to the rest: if types with 30 and 10 copies remain,
            // the first is drawn 30 times in 40, or 75%.
            if (PlayerData.Current.m_PopupLocalData.IsOnWheel(prize.m_SpinType))
                m_SpinTypePool.AddRange(Enumerable.Repeat(prize.m_SpinType, copies));
        }
    }

    private void CreateUIPart(bool isFree)
    {
        for (var i = 0; i < m_PartCount; i++)
        {
            // Counted from zero, so the fixed prize is the 46th item on a strip that starts empty.
            if (isFree && i == FixedItem)
                FakeCreate(m_FakeNumber);
            else
                AddItem(World.Random.Pick(m_SpinTypePool));
        }
    }

    private void FakeCreate(SpinType type)
    {
        AddItem(type);
        PlayerData.Current.m_PopupLocalData.m_isFirstOpenSpin = false;
    }

    private void AddItem(SpinType type)
    {
        // An undefined value would have no template at its index below.
        if (!Enum.IsDefined(type))
            type = default;
        var family = CraftController.FamilyOf(type);
        // When no weapon of the type's family is in the pool, its place on the strip goes to
        // Dolar, which raises the real chance of Dolar above its tuned one.
        if (!CraftController.Required.m_NonCraftedSpinPool.Exists(weapon => weapon.m_LegendaryWeaponType == family))
            type = SpinType.Dolar;
        m_UIPartList[(int)type].Spawn(m_WheelContainer).Get<SpinUIPart>().Setup();
    }

    private void SlideStart(bool isFree)
    {
        ShowView(m_SpinContainer);
        Run(IE_Slide(isFree));
    }

    private IEnumerable<Wait> IE_Slide(bool isFree)
    {
        // A free spin takes the first point, where the fixed prize stands. Otherwise, with five
        // points, index 0 to 3 is drawn; a single point is used as it is, and an empty list
        // throws.
        var end = m_EndPointList[
            isFree || m_EndPointList.Count < 2 ? 0 : World.Random.Range(0, m_EndPointList.Count - 1)
        ];
        var start = m_WheelContainer.LocalPosition.X;
        yield return Wait.For(
            Tween.Over(lerpDuration, t => SlideTo(float.Lerp(start, end, Scalar.Clamp01(t))), m_Curve)
        );
        yield return Wait.Seconds(PauseSeconds);
        OpenClaimWindow();
    }

    private void SlideTo(float x) => m_WheelContainer.LocalPosition = m_WheelContainer.LocalPosition with { X = x };

    private void OpenClaimWindow()
    {
        ShowView(m_ClaimContainer);
        Prize?.CopyTo(m_ClaimPartPoint).Select();
        // Stores the change that FakeCreate made to m_isFirstOpenSpin, among the rest.
        PlayerData.Required.SaveData();
    }

    private void ShowView(Node shown)
    {
        // Leaves exactly one view active, which CanSpin relies on.
        foreach (var view in (Node[])[m_OpenWindowContainer, m_SpinContainer, m_ClaimContainer])
            view.Active = view == shown;
    }

    private void ClearPools()
    {
        m_SpinTypePool.Clear();
        CraftController.Required.m_NonCraftedSpinPool.Clear();
        m_WheelContainer.DestroyChildren();
        m_ClaimPartPoint.DestroyChildren();
        // The next slide starts from wherever the strip stands, so it is put back to zero.
        SlideTo(0);
    }
}
