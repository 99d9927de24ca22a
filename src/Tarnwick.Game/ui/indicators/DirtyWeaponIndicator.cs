/*
 * Tints a badge and the second plate of the dirty item above it in the tree, according to whether
 * the item can be cleared now. The item is looked up on the first frame; after that the colours
 * are refreshed when level setup ends and when the level property is upgraded.
 */
namespace Tarnwick.Game;

/// <summary>Colours a dirty item's badge and the rim of its plate by whether the jet is strong enough for it.</summary>
public sealed class DirtyWeaponIndicator : Component
{
    public Color m_ColorPositive = new(0, 1, 0);
    public Color m_ColorNegative = new(1, 0, 0);
    public string m_LevelPrefix = "Lv. ";
    public Graphic? m_LevelBG;
    public Label? m_TxtLevel;

    private DirtyItem? m_DirtyItem;

    public void CheckBG()
    {
        // Leaves when no item has been found yet, which covers events before the first frame, or
        // when it has fewer than two plates.
        if (m_DirtyItem is not { m_Plates: [_, var rim, ..] } item)
            return;
        var isClearable = item.IsClearelable();
        rim.Get<MeshRenderer>()
            .Properties.SetColor(ShaderNames.BaseColor, isClearable ? item.m_ColorPositive : item.m_ColorNegative);
        m_LevelBG?.Color = isClearable ? m_ColorPositive : m_ColorNegative;
    }

    protected override void OnEnabled()
    {
        this.Listen(GameEvents.LevelSetupEnd, OnLevelSetupEnd);
        IncrementalManager.Instance?.Listen(this, OnPropertyUpgraded);
    }

    protected override void OnFirstFrame()
    {
        m_DirtyItem = Node.FindInParents<DirtyItem>();
        m_TxtLevel?.Text = m_LevelPrefix + m_DirtyItem?.m_Level;
        CheckBG();
    }

    private void OnLevelSetupEnd() => CheckBG();

    private void OnPropertyUpgraded(string propertyId, IncrementalValue value)
    {
        if (propertyId == PropertyIds.Level)
            CheckBG();
    }
}
