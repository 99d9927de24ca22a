/*
 * Turns the event of a cleared weapon part into one short show. OnClearedDirtyWeaponPart filters
 * by weapon id, Show opens the container and has Customize start the fill routine, and that
 * routine ends by calling Hide. m_WeaponData has to be set from outside before an event can match.
 */
namespace Tarnwick.Game;

/// <summary>Pops up during the run when a part of its weapon is found, and fills by that part.</summary>
public sealed class CraftWeaponBar_Runner : Component
{
    private const float FillDelay = 0.75f;
    private const float FillTime = 0.5f;
    private const float HideDelay = 0.25f;

    public required Node m_Container;
    public required Image m_SilhoutteImage;
    public required Image m_FillImage;
    public required Label m_InfoText;
    public FeedbackPlayer? m_ShowFeedbacks;
    public FeedbackPlayer? m_HideFeedbacks;
    public WeaponData? m_WeaponData;

    private Routine? _animation;

    private CraftLocalData.Data? Entry => CraftController.Instance?.GetWeapoLocalData(m_WeaponData?.m_Id);

    public void Show()
    {
        m_Container.Active = true;
        Customize();
        m_ShowFeedbacks?.Play();
    }

    public void Hide()
    {
        m_Container.Active = false;
        m_HideFeedbacks?.Play();
    }

    public void Customize()
    {
        if (m_WeaponData == null || Entry is not { } entry)
            return;
        m_SilhoutteImage.Picture = m_WeaponData.m_SilhoutteIcon;
        (m_FillImage.Picture, m_FillImage.FillMode) = (m_WeaponData.m_Icon, FillMode.Rightward);
        // A second part may come while the first is still filling; the old routine would otherwise
        // hide the bar in the middle of the new fill.
        _animation?.Stop();
        _animation = Run(IE_Fill(entry.GetClaimedCount(), entry.m_RequiredCount));
    }

    protected override void OnEnabled() => this.Listen(GameEvents.ClearedDirtyWeaponPart, OnClearedDirtyWeaponPart);

    protected override void OnDisabled() => _animation?.Stop();

    private void OnClearedDirtyWeaponPart(Payload? payload)
    {
        // Without an entry Customize would start no routine, and nothing would hide the bar again.
        if (
            payload?.GetValueOrDefault(PayloadKeys.RelevantItemId) is string id
            && id == m_WeaponData?.m_Id
            && Entry != null
        )
            Show();
    }

    private IEnumerable<Wait> IE_Fill(int to, int required)
    {
        // The count is taken to include the new part already. With to 3 and required 5 the text
        // goes from 2/5 to 3/5 while the fill runs from 0.4 to 0.6.
        var from = to - 1;
        Write(from);
        Fill(0);
        yield return Wait.Seconds(FillDelay);
        yield return Wait.For(Tween.Over(FillTime, Fill));
        Write(to);
        yield return Wait.Seconds(HideDelay);
        Hide();

        // A level may hold more parts of a weapon than it lacks.
        void Write(int count) => m_InfoText.Text = $"{Math.Min(count, required)}/{required}";

        void Fill(float progress) => m_FillImage.Fill = (from + progress) / Math.Max(required, 1);
    }
}
