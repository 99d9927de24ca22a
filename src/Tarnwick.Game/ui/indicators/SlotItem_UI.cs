/*
 * Fills in the title, value and icon of one slot reward. Customize does the work, with two helpers
 * that turn the operation into a prefix and a colour. Bonus rewards show no text, and their icon
 * is handled by id.
 */
namespace Tarnwick.Game;

/// <summary>Shows one reward on a reel or on a slot gate.</summary>
public sealed class SlotItem_UI : Component
{
    private const float JackpotWeaponScale = 3;

    public Color m_PositiveColor = new(0, 1, 0);
    public Color m_NegativeColor = new(1, 0, 0);
    public Color m_EqualColor = new(0.5f, 0.5f, 0.5f);
    public required Image m_Icon;
    public required Label m_TitleText;
    public required Label m_ValueText;

    public static string GetOperationPrefix(BaseSlotData.Operation operation) =>
        operation switch
        {
            BaseSlotData.Operation.Add => "+",
            BaseSlotData.Operation.Subtract => "-",
            BaseSlotData.Operation.Multiply => "X",
            BaseSlotData.Operation.Divide => "/",
            _ => "",
        };

    /// <summary>
    /// Subtract and Divide count as losses and Equal as neutral; everything else, Add and Multiply
    /// included, is a gain.
    /// </summary>
    public Color GetOperationColor(BaseSlotData.Operation operation) =>
        operation switch
        {
            BaseSlotData.Operation.Subtract or BaseSlotData.Operation.Divide => m_NegativeColor,
            BaseSlotData.Operation.Equal => m_EqualColor,
            _ => m_PositiveColor,
        };

    public void Customize(BaseSlotData slotData, SlotGate gate)
    {
        m_TitleText.Text = slotData.m_Title;
        m_ValueText.Text = GetOperationPrefix(slotData.m_Operation) + Utilities.PlainNumber(slotData.ShownValue);
        m_ValueText.Color = GetOperationColor(slotData.m_Operation);

        var isBonus = slotData.m_Type == BaseSlotData.Type.Bonus;
        m_TitleText.Enabled = m_ValueText.Enabled = !isBonus;
        // Ordinary rewards and bonus money take the sprite from the data. Other bonuses keep the
        // picture already set, and a bonus weapon on a jackpot gate has its icon's parent enlarged
        // three times.
        if (!isBonus || slotData.m_Id == RewardIds.BonusMoney)
            m_Icon.Picture = slotData.m_Sprite;
        else if (slotData.m_Id == RewardIds.BonusWeapon && gate.IsJackPot())
            m_Icon.Node.Parent?.LocalScale = new Vector3(JackpotWeaponScale);
    }
}
