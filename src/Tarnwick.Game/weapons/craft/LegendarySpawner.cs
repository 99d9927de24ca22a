namespace Tarnwick.Game;

/// <summary>A spot in the mud that is filled afresh whenever the craft pools are built; with a coin, if nothing fits.</summary>
public abstract class LegendarySpawner : DirtyItem
{
    /// <summary>The <see cref="DirtyItem.m_Value"/> that leaves the choice to the pools; any other picks from the list.</summary>
    public const int FromPool = -1;

    public required Node m_Container;
    public List<WeaponData> m_WeaponDataList = [];
    public List<Template> m_RefDirtyCoins = [];

    public void Spawn()
    {
        ClearSpawn();
        if (m_Value < FromPool || m_Value >= m_WeaponDataList.Count)
            return;
        var craft = CraftController.Required;
        var weapon = m_Value == FromPool ? Draw(craft) : m_WeaponDataList[m_Value];
        if (weapon != null && craft.m_CraftRemoteData.m_UseCraftSystem)
            Place(weapon, craft);
        else
            PlaceAny(m_RefDirtyCoins);
    }

    public void ClearSpawn()
    {
        foreach (var item in m_Container.FindAllInChildren<DirtyItem>())
            item.Node.Destroy();
    }

    protected abstract WeaponData? Draw(CraftController craft);

    protected abstract void Place(WeaponData weapon, CraftController craft);

    protected Node? PlaceAny(List<Template> templates) =>
        templates.Count > 0 ? World.Random.Pick(templates).Spawn(m_Container) : null;

    protected override void OnEnabled() => this.Listen(GameEvents.CraftPoolsCreated, OnCraftPoolsCreated);

    private void OnCraftPoolsCreated() => Spawn();
}
