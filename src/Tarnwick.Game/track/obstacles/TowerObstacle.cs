/*
 * Adds a choice of material and an adjustable hat height to the pile of discs. The base class's
 * first frame reads HatStep to place the hat, then calls UpdateElements, which paints.
 */
namespace Tarnwick.RunnerGenerator;

/// <summary>A tower in one of several colours.</summary>
public sealed class TowerObstacle : BaseTower
{
    public int m_YOffset = DiscHeight;
    public required IReadOnlyList<Material> m_TowerMaterialList;
    public int m_MaterialIndex;

    protected override float HatStep => m_YOffset;

    public void CalculateTowerMaterial(int index)
    {
        m_MaterialIndex = index;
        // An index outside the list falls back to the first material, so the list must not be
        // empty.
        m_Cylinder.Material = m_TowerMaterialList.ElementAtOrDefault(index) ?? m_TowerMaterialList[0];
    }

    public override void UpdateElements()
    {
        base.UpdateElements();
        CalculateTowerMaterial(m_MaterialIndex);
    }
}
