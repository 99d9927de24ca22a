namespace Tarnwick.Game;

/// <summary>A part of a legendary weapon, which counts towards crafting it as soon as it is clean.</summary>
public sealed class DirtyWeaponPart : DirtyItem
{
    /// <summary>The id of the weapon that it is a part of.</summary>
    public string m_RevelantItemId = "WeaponPart_";

    public void CompleteFunc() => ItemAddedComplete();

    protected override void ItemAdd() => CompleteFunc();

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
