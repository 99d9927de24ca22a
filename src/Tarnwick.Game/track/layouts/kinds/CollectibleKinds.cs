/*
 * Pairs each pick-up kind with the component its prop must have and the two delegates that copy
 * values between prop and record. PropKinds spreads the table into its own and calls the delegates
 * after checking the prop's type. The two money kinds copy a plain amount, while the two weapon
 * kinds share one holder component and create the real pick-up inside it on load, then search for
 * it below the holder on save.
 */
namespace Tarnwick.RunnerGenerator;

/// <summary>What a layout says of each kind of pick-up.</summary>
public static class CollectibleKinds
{
    public static readonly PropKind[] All =
    [
        PropKind.Of<MoneyCollectible>(
            CollectibleType.MoneyCollectible,
            load: (money, record) => money.m_Money = record.m_MoneyValue,
            save: (money, record) => (record.m_GiveMoney, record.m_MoneyValue) = (true, money.m_Money),
            notFoundOnSave: "Not Found Money"
        ),
        PropKind.Of<MoneyGroupCollectible>(
            CollectibleType.GroupMoneyCollectible,
            load: (group, record) => group.SetMoney(record.m_MoneyValue),
            save: (group, record) => (record.m_GiveMoney, record.m_MoneyValue) = (true, group.m_Money),
            notFoundOnSave: "Not Found GroupMoney"
        ),
        PropKind.Of<LoadCollectibleWeapon>(
            CollectibleType.WeaponCollectible,
            load: (holder, record) =>
                holder.Create<WeaponCollectible>(WeaponOf(record)).m_WeaponData = record.m_WeaponData,
            save: (holder, record) =>
                record.m_WeaponData = holder
                    .Node.FindInChildren<WeaponCollectible>(includeInactive: true)
                    ?.m_WeaponData,
            notFoundOnSave: "Not Found Weapon Collectible"
        ),
        PropKind.Of<LoadCollectibleWeapon>(
            CollectibleType.LegendaryPartCollectible,
            load: (holder, record) =>
            {
                // WeaponOf runs before Create, so a record without a weapon throws before anything
                // is made. The part must exist before the index can be checked, because the list
                // of parts belongs to it.
                var part = holder.Create<LegendaryPartCollectible>(WeaponOf(record));
                // A negative index, one past the end and an empty slot all come back as null here.
                // With three filled slots, 0 to 2 pass while -1 and 3 throw.
                if (part.m_PartList.ElementAtOrDefault(record.m_LegendaryPartIndex) == null)
                    throw new InvalidDataException($"Its weapon has no part {record.m_LegendaryPartIndex}.");
                part.m_WeaponData = record.m_WeaponData;
                part.ActivePart(record.m_LegendaryPartIndex);
            },
            save: (holder, record) =>
            {
                // Without a part below the holder the record keeps its old values, unlike the
                // weapon kind above, which then writes null.
                if (holder.Node.FindInChildren<LegendaryPartCollectible>() is { } part)
                    (record.m_WeaponData, record.m_LegendaryPartIndex) = (part.m_WeaponData, part.m_LegendaryPartIndex);
            },
            notFoundOnSave: "Not Found LegendaryPart Collectible"
        ),
    ];

    private static WeaponData WeaponOf(HatObject record) =>
        record.m_WeaponData ?? throw new InvalidDataException("It names no weapon.");
}
