/*
 * Shows the model of one part and, when touched, announces the pick-up by event before the base
 * class reacts.
 */
namespace Tarnwick.RunnerGenerator;

/// <summary>A part of a legendary weapon, which counts towards crafting it.</summary>
public sealed class LegendaryPartCollectible : Collectible
{
    public WeaponData? m_WeaponData;
    public int m_LegendaryPartIndex;

    /// <summary>A model for each part.</summary>
    public required List<Node> m_PartList;

    /// <summary>
    /// An index outside the list hides every model.
    /// </summary>
    public void ActivePart(int index)
    {
        m_LegendaryPartIndex = index;
        for (var i = 0; i < m_PartList.Count; i++)
            m_PartList[i].Active = i == index;
    }

    public override void OnInteraction(Collider collider)
    {
        // Without a weapon the touch does nothing: no event, no feedback and no removal.
        if (m_WeaponData == null)
            return;
        EventManager.TriggerEvent(
            GameEvents.ClearedDirtyWeaponPart,
            new() { [PayloadKeys.RelevantItemId] = m_WeaponData.m_Id, [PayloadKeys.Mesh] = m_PartList[0] }
        );
        base.OnInteraction(collider);
    }
}
