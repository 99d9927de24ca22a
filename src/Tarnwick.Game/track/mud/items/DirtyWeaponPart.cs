namespace Tarnwick.Game;

/// <summary>A part of a legendary weapon, which counts towards crafting it as soon as it is clean.</summary>
public sealed class DirtyWeaponPart : DirtyItem
{
    /// <summary>The id of the weapon that it is a part of.</summary>
    public string m_RevelantItemId = "WeaponPart_";

    protected override void ItemAdd() => ItemAddedComplete();

    protected override void ItemAddedComplete() =>
        EventManager.TriggerEvent(
            GameEvents.ClearedDirtyWeaponPart,
            new Payload
            {
                [PayloadKeys.ItemId] = m_Id,
                [PayloadKeys.RelevantItemId] = m_RevelantItemId,
                [PayloadKeys.Mesh] = m_Mesh,
            }
        );
}
