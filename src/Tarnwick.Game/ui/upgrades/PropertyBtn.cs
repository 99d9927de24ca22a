/*
 * UpdateState compares the next step's cost with the purse, turns on one of three faces and writes
 * the labels. OnClick then goes by the face that is showing, so the player gets the offer they
 * saw. Refreshing happens on the first frame, and after that either each frame with m_AutoUpdate
 * or after each increment made through this button.
 */
namespace Tarnwick.UI;

/// <summary>Sells a step of an upgradeable property or, to a player who cannot pay, gives several for an advert.</summary>
public class PropertyBtn : Component
{
    // The figures before and after are shown this much larger than they are.
    private const float DisplayScale = 3;

    public required string m_PropertyId;
    public required CoreButton m_Btn;
    public required Node m_ValidState;
    public required Node m_FreeState;
    public required Node m_MaxState;
    public List<Label> m_CostTexts = [];
    public List<Label> m_PropertyNameTexts = [];
    public List<Label> m_ValueTexts = [];
    public List<Label> m_LevelTexts = [];
    public List<Label> m_CurrentValueTexts = [];
    public List<Label> m_NextValueTexts = [];
    public List<Label> m_FreeIncrementTexts = [];
    public FeedbackPlayer? m_UpgradeFeedback;
    public bool m_AutoUpdate;
    public bool m_PrettyValue;
    /// <summary>
    /// What the labels were last written for, so that a refresh each frame does not rewrite
    /// unchanged text.
    /// </summary>
    private readonly Shown<(IncrementalValue Next, bool IsFree)> _written = new();

    public void OnClick()
    {
        // The free step is given in the advert's callback, not on the click.
        if (m_FreeState.Active)
            AdsManager.Required.ShowRewarded(RewardedPlacements.Upgrade(m_PropertyId), null, () =>
                IncrementValue(true)
            );
        else
            IncrementValue(false);
    }

    public void IncrementValue(bool isRewarded)
    {
        if (m_PropertyId == PropertyIds.Level)
            EventManager.TriggerEvent(GameEvents.LevelUpIncremental);
        // The index is read on both sides of the call because the increment may not go through;
        // feedback plays only if it rose.
        var before = IncrementalManager.IndexOf(m_PropertyId);
        IncrementalManager.Required.IncrementValue(m_PropertyId, isRewarded);
        var after = IncrementalManager.IndexOf(m_PropertyId);
        Analytics.PropertyUpgraded(m_PropertyId, after);
        if (after > before)
            m_UpgradeFeedback?.Play();
        if (!m_AutoUpdate)
            UpdateState();
    }

    public void UpdateState()
    {
        // With no manager, no such property or an empty table, the button stays as it is.
        if (IncrementalManager.Instance?.GetProperty(m_PropertyId) is not { m_Values.Count: > 0 } property)
            return;
        var next = property.GetNextValue();
        // No next value means the top of the table: the button is disabled and the labels are left
        // alone. A player who is merely short of money can still press it, for the advert.
        m_Btn.Interactable = next != null;
        if (next == null)
        {
            SetStates(m_MaxState);
            return;
        }
        // Having exactly the cost is enough to buy: at a cost of 100, a purse of 99 gets the free
        // face and 100 the paid one.
        var isFree = PlayerData.Current.Purse.m_Value < next.m_Cost;
        SetStates(isFree ? m_FreeState : m_ValidState);
        if (!_written.ChangesTo((next, isFree)))
            return;

        var index = property.m_CurrentValueIndex;
        var current = property.GetCurrentValue().m_Value;
        // The free face previews two steps ahead, held to the last entry. At index 3 of a table of
        // 5, Math.Min(5, 4) gives entry 4.
        var following = isFree ? property.GetValue(Math.Min(index + 2, property.m_Values.Count - 1)) : next;
        UpdateValueIndexTexts(
            (current == 0 ? next.m_Value : current * DisplayScale).ToString("F1"),
            (following.m_Value * DisplayScale).ToString("F1")
        );
        UpdateCostTexts(m_PrettyValue ? Utilities.GetPrettyValue(next.m_Cost) : next.m_Cost.ToString("F0"));
        UpdateValueTexts($"+{next.m_Value}");
        // The index counts from zero, so the first entry reads as Level 1.
        UpdateLevelTexts($"Level {index + 1}");
    }

    public void SetStates(Node face)
    {
        // Turning on one face turns the others off in the same pass, which OnClick relies on when
        // it reads m_FreeState.
        foreach (var other in (ReadOnlySpan<Node>)[m_ValidState, m_FreeState, m_MaxState])
            other.Active = other == face;
    }

    public void UpdateCostTexts(string text) => Write(m_CostTexts, text);

    public void UpdatePropertyNameTexts(string text) => Write(m_PropertyNameTexts, text);

    public void UpdateValueTexts(string text) => Write(m_ValueTexts, text);

    public void UpdateValueIndexTexts(string current, string next)
    {
        Write(m_CurrentValueTexts, current);
        Write(m_NextValueTexts, next);
    }

    public void UpdateLevelTexts(string text)
    {
        Write(m_LevelTexts, text);
        var steps = RemoteVariables.Parameters.m_FreeIncrementValue;
        // The promise is capped by what is left: with 3 free steps tuned and 1 remaining, it reads
        // +1.
        Write(m_FreeIncrementTexts, $"+{Math.Min(steps, IncrementalManager.StepsLeft(m_PropertyId))}");
    }

    protected override void OnFirstFrame() => UpdateState();

    protected override void OnFrame()
    {
        if (m_AutoUpdate)
            UpdateState();
    }

    private static void Write(List<Label> labels, string text)
    {
        foreach (var label in labels)
            label.Text = text;
    }
}

/// <summary>The upgrade button as the menus have it.</summary>
public sealed class IncrementalPropertyButton : PropertyBtn;
