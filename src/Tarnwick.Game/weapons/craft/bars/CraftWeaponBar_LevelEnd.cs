/*
 * Shows a weapon's entry in two rounds. Customize draws the first, then waits for StateDelay
 * before CheckState picks the feedback and writes the counts, which it does only while the
 * completed screen is shown. The GivePartFinish event starts the second through CustomizeGivePart.
 * Both rounds go through ShowProgress, which caches the id, found count and gap that the later
 * steps rely on.
 */
namespace Tarnwick.Game;

/// <summary>One weapon at the end of a level: its parts so far, and how many of them the level has brought.</summary>
public sealed class CraftWeaponBar_LevelEnd : Component
{
    private const float StateDelay = 0.1f;
    private const float FillDelay = 1;

    public required Label m_NameText;
    public required Label m_InfoText;

    /// <summary>Two that show the level's parts, then one that shows what the advert gives.</summary>
    public required List<Label> m_InLevelClaimedTexts;

    public required Node m_PartBarContainer;
    public required Node m_GivePartContainer;
    public FeedbackPlayer? m_SuccessFeedbacks;
    public FeedbackPlayer? m_FailFeedbacks;
    public FeedbackPlayer? m_ReadyForCraft;
    public FeedbackPlayer? m_GivePartFeedbacks;

    private ImagePartBar? _bar;
    private string _id = "";
    private int _foundCount;
    private bool _lacksParts;

    private static int GiveCount => CraftWeaponBarController_LevelEnd.GiveCount;

    public void Customize(WeaponData? weaponData, CraftLocalData.Data? entry)
    {
        if (weaponData == null || entry == null)
            return;
        m_NameText.Text = weaponData.m_WeaponName;
        _bar = ImagePartBar.Spawn(weaponData, m_PartBarContainer);
        ShowProgress(entry);
        // Can only turn the container off: one that is already inactive stays so even if parts are
        // lacking.
        m_GivePartContainer.Active &= _lacksParts;
        CustomUtilities.DelayedCall(
            StateDelay,
            () =>
            {
                CheckState();
                CheckReadyForCraft();
            },
            this
        );
    }

    public void CheckState()
    {
        if (CompletedScreen.Instance?.m_State != CompletedScreen.State.Shown)
            return;
        (_foundCount > 0 ? m_SuccessFeedbacks : m_FailFeedbacks)?.Play();
        WriteFound(_foundCount);
        m_InLevelClaimedTexts[2].Text = $"+{GiveCount}";
    }

    public void CustomizeGivePart(CraftLocalData.Data entry)
    {
        ShowProgress(entry);
        m_SuccessFeedbacks?.Play();
        m_GivePartFeedbacks?.Play();
        // Read when the delay ends: a _foundCount of 2 and a GiveCount of 3 show as +5.
        CustomUtilities.DelayedCall(FillDelay, () => WriteFound(_foundCount + GiveCount), this);
        CheckReadyForCraft();
    }

    protected override void OnEnabled() => this.Listen(GameEvents.GivePartFinish, GivePartFinishAction);

    private void GivePartFinishAction()
    {
        // _lacksParts still holds the answer from before the gift. A weapon that lacked 1 part and
        // was given 2 has no gap left in its entry, yet its bar must still show the gift.
        if (_lacksParts && CraftController.Required.GetWeapoLocalData(_id) is { } entry)
            CustomizeGivePart(entry);
    }

    private void ShowProgress(CraftLocalData.Data entry)
    {
        (_id, _foundCount, _lacksParts) = (entry.m_Id, entry.m_InLevelClaimedCount, entry.GetGap() > 0);
        m_InfoText.Text = $"{entry.m_ClaimedCount}/{entry.m_RequiredCount}";
        // _bar is null when the weapon has no picture; then only the texts change.
        CustomUtilities.DelayedCall(FillDelay, () => _bar?.BarFill(), this);
    }

    private void WriteFound(int count) =>
        m_InLevelClaimedTexts[0].Text = m_InLevelClaimedTexts[1].Text = count > 0 ? $"+{count}" : $"{count}";

    private void CheckReadyForCraft()
    {
        if (CraftController.Required.IsWeaponReadyForCraft(_id))
            m_ReadyForCraft?.Play();
    }
}
