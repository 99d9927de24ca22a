/*
 * Copies one value to the group and to its listed members; a pick-up missing from m_MoneyList
 * keeps its own.
 */
namespace Tarnwick.RunnerGenerator;

/// <summary>Several money pick-ups placed as one prop.</summary>
public sealed class MoneyGroupCollectible : SaveableBehaviour
{
    public int m_Money;
    public required List<MoneyCollectible> m_MoneyList;

    public void SetMoney(int moneyValue)
    {
        m_Money = moneyValue;
        m_MoneyList.ForEach(member => member.m_Money = moneyValue);
    }
}
