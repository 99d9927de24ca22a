namespace Tarnwick.Core.Data;

/// <summary>Shared data that is a list of assets, found by name.</summary>
public abstract class Database<TSelf, TItem> : SingletonScriptableObject<TSelf>
    where TSelf : Database<TSelf, TItem>
    where TItem : DataAsset
{
    public List<TItem> m_Items = [];

    public TItem? GetItem(string name) => m_Items.Find(item => item.Name == name);
}
