namespace Tarnwick.Game;

/// <summary>A coin or a stack of bullion, which pays its value.</summary>
public sealed class DirtyCoin : DirtyItem
{
    // It pays as this step of its full-cleared feedback ends.
    private const int PayingStep = 2;
    private const float MeshLifetime = 1;

    /// <summary>The money flies to the counter instead of being credited at once.</summary>
    public bool m_UseIncomeMoneyUI;

    /// <summary>Bullion instead of a coin.</summary>
    public bool m_MultiCoin;

    public override void CompleteFunc(Node mesh) => ScaleDown(mesh);

    /// <summary>Pays, and leaves the mesh a moment to shrink away in.</summary>
    public void ScaleDown(Node mesh)
    {
        ItemAddedComplete();
        mesh.Destroy(MeshLifetime);
    }

    protected override void ItemAdd()
    {
        var delay = m_FullClearedFeedbacks?.Steps.ElementAtOrDefault(PayingStep)?.TotalDuration ?? 0;
        CustomUtilities.DelayedCall(delay, () => CompleteFunc(m_Mesh), this);
    }

    protected override void ItemAddedComplete()
    {
        if (!m_UseIncomeMoneyUI)
            PlayerData.Required.IncreaseInGameCoin(m_Value, "dirty_coin");
        else if (m_MultiCoin)
            GameScreen.Required.CreateBullionIncome(m_Value, m_Mesh);
        else
            GameScreen.Required.CreateCoinIncome(m_Value, m_Mesh);
    }
}
