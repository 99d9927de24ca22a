namespace Tarnwick.Game.Controller;

/// <summary>Knows which skin the weapons wear and which is won next, from the tuning's order and the saved state.</summary>
public sealed class SkinController : SingletonComponent<SkinController>
{
    /// <summary>The catalogue; the skin order lists positions in it, and its first entry stands in for any that is missing.</summary>
    public required IReadOnlyList<Skin> m_Skins;

    public required WeaponDataList m_WeaponDataList;

    /// <summary>False while the last skin of the order is worn.</summary>
    public static bool HasNextSkin => CurrentIndex < Order.Count - 1;

    /// <summary>No saved index can name a skin of the order, as under a tuning that lists none.</summary>
    public static bool IsPastTheOrder => Order.Count == 0;

    private static List<int> Order => RemoteVariables.Parameters.m_SkinList;
    private static SkinData Saved => PlayerData.Current.m_SkinData;

    // The saved indexes may lie past an order that the tuning has made shorter. They are used up to its end, and kept
    // for when it is long again.
    private static int CurrentIndex => Math.Max(0, Math.Min(Saved.m_SkinCurrentIndex, Order.Count - 1));
    private static int NextIndex => Math.Max(1, Math.Min(Saved.m_SkinNextIndex, Order.Count - 1));

    /// <summary>Lets the saved indexes catch up with the skins won by painting.</summary>
    public void Setup()
    {
        const int firstLevelAfterPainting = 6;
        var painted = PlayerData.Current.m_SkinIndexData;
        if (painted >= Order.Count - 1)
            return;

        // Once that skin is collected, an earlier one is worn by the player's own choice.
        if (CurrentIndex < painted && !Saved.m_CollectedSkinList.Contains(SkinAt(painted).m_Skin))
            (Saved.m_SkinCurrentIndex, Saved.m_SkinNextIndex) = (painted, painted + 1);
        // While the last skin is worn there is none after it to move on to.
        if (PlayerData.Current.m_CurrentLevelIndex >= firstLevelAfterPainting && HasNextSkin)
            Saved.m_SkinNextIndex = Math.Max(Saved.m_SkinNextIndex, CurrentIndex + 1);
    }

    public Skin GetCurrentSkin() => SkinAt(CurrentIndex);

    /// <summary>
    /// The skin to be won next. Asking moves past collected skins, in one pass over them; in the save only while its
    /// index lies within the order.
    /// </summary>
    public Skin GetNextSkin()
    {
        if (IsPastTheOrder)
            return m_Skins[0];
        var next = PastCollected();
        if (Saved.m_SkinNextIndex < Order.Count)
            Saved.m_SkinNextIndex = next;
        return SkinAt(next);
    }

    public void SkinNextIncrease()
    {
        if (!IsPastTheOrder)
            Saved.m_SkinNextIndex = After(NextIndex);
    }

    /// <summary>Dresses the first of two models in the worn skin and the second in the next.</summary>
    public void ShowCurrentAndNext(List<MeshRenderer> models) =>
        (models[0].Material, models[1].Material) = (GetCurrentSkin().m_Mat, GetNextSkin().m_Mat);

    public int GetCurrentSkinIndex() => CurrentIndex;

    public int GetNextSkinIndex() => Saved.m_SkinNextIndex < Order.Count ? Saved.m_SkinNextIndex : PastCollected();

    /// <summary>Wears a skin, if the order has it.</summary>
    public void SetSkin(WeaponSkin skin)
    {
        if (!IsPastTheOrder && Order.IndexOf(GetSkinIndex(skin)) is >= 0 and var position)
            Saved.m_SkinCurrentIndex = position;
    }

    public Skin? GetSkin(WeaponSkin skin) =>
        IsPastTheOrder ? m_Skins[0] : m_Skins.ElementAtOrDefault(GetSkinIndex(skin));

    /// <summary>By catalogue position, bounded by the order's length.</summary>
    public Skin GetSkin(int position) => Entry(Math.Min(position, Order.Count - 1));

    /// <summary>The catalogue position, or -1.</summary>
    public int GetSkinIndex(WeaponSkin skin)
    {
        for (var i = 0; i < m_Skins.Count; i++)
        {
            if (m_Skins[i].m_Skin == skin)
                return i;
        }
        return -1;
    }

    public float GetSkinDamage(WeaponSkin skin) => GetSkin(skin)?.m_Damage ?? 0;

    public float GetSkinFireRate(WeaponSkin skin) => GetSkin(skin)?.m_FireRate ?? 0;

    public void AddSkinSkipList(WeaponSkin skin) => Saved.m_SkipSkinList.AddIfNotExists(skin);

    public void AddSkinCollectedList(WeaponSkin skin)
    {
        Saved.m_SkipSkinList.Remove(skin);
        Saved.m_CollectedSkinList.AddIfNotExists(skin);
    }

    /// <summary>After the last skin comes the first again, but never the starting one.</summary>
    private static int After(int orderPosition) => orderPosition < Order.Count - 1 ? orderPosition + 1 : 1;

    private int PastCollected()
    {
        var next = NextIndex;
        foreach (var collected in Saved.m_CollectedSkinList)
        {
            if (collected != WeaponSkin.Default && collected == SkinAt(next).m_Skin)
                next = After(next);
        }
        return next;
    }

    private Skin SkinAt(int orderPosition) => Entry(Order.ElementAtOrDefault(orderPosition));

    private Skin Entry(int cataloguePosition) => m_Skins.ElementAtOrDefault(cataloguePosition) ?? m_Skins[0];

    public sealed record Skin(WeaponSkin m_Skin, Material m_Mat, float m_Damage = 0, float m_FireRate = 0);
}
