/*
 * Gives the weapon row one boost, chosen by the card's type, and spawns a label naming it. The
 * item's completion enters through ItemAddedComplete, which hands over to SelectType.
 */
namespace Tarnwick.Game;

/// <summary>A card that boosts the row. Its full-cleared feedback must call <see cref="DirtyItem.CompleteFunc"/>.</summary>
public sealed class DirtyCards : DirtyItem
{
    /// <summary>
    /// Goes to SetSpread in place of m_IncreaseValue, which a Spread card does not read.
    /// </summary>
    private const int CardSpread = 2;

    public required CardsType m_CurrentCardsType;
    public float m_IncreaseValue;
    public required Template m_CardUIPrefab;
    public required Node m_CardUIPoint;

    public enum CardsType
    {
        Damage,
        FireRate,
        Spread,
    }

    public void SelectType()
    {
        var row = Runner.m_WeaponController2;
        if (m_CurrentCardsType == CardsType.Damage)
            row.IncreaseDamage(m_IncreaseValue);
        else if (m_CurrentCardsType == CardsType.FireRate)
            row.IncreaseFireRate(m_IncreaseValue);
        else
            row.SetSpread(CardSpread);
        // The enum member's name is the text on screen, so FireRate shows as "+FireRate" and
        // renaming a member changes it.
        CreateUI(m_CurrentCardsType.ToString());
    }

    public void CreateUI(string name) =>
        m_CardUIPrefab.Spawn(m_CardUIPoint).Get<Cards_UI>().m_CardText.Text = "+" + name;

    protected override void ItemAddedComplete() => SelectType();
}
