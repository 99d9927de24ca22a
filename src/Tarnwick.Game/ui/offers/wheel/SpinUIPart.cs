namespace Tarnwick.UI;

/// <summary>A prize on the wheel's strip. Its node carries the trigger that the pointer feels.</summary>
public abstract class SpinUIPart : Component
{
    public required SpinType m_SpinType;
    public int m_GiveValue = 1;
    public required Label m_GiveText;
    public FeedbackPlayer? m_SelectFeedback;

    /// <summary>Draws what it gives, as it is put on the strip.</summary>
    public abstract void Setup();

    /// <summary>On the copy of the winning item, as it is shown.</summary>
    public virtual void Select() => m_SelectFeedback?.Play();

    /// <summary>On the winning item, when the player takes it.</summary>
    public void Claim()
    {
        if (PopupManager.Required.GetPopup(OfferIds.CraftSpin) is not CraftSpinPopupScript wheel)
        {
            World.Log.Error("SpinPopup is not found!");
            return;
        }
        HandOver(wheel);
        wheel.Hide();
    }

    /// <summary>Another item that gives the same.</summary>
    public SpinUIPart CopyTo(Node parent)
    {
        var template = Node.Template ?? throw new InvalidOperationException($"{Node} has no template.");
        var copy = template.Spawn(parent).Get<SpinUIPart>();
        copy.TakeOver(this);
        return copy;
    }

    protected abstract void HandOver(CraftSpinPopupScript wheel);

    protected virtual void TakeOver(SpinUIPart original) =>
        (m_GiveValue, m_GiveText.Text) = (original.m_GiveValue, original.m_GiveText.Text);
}
