/*
 * Copies a prop's settings from a layout record on Load and back into it on Save. Both go from
 * general to specific: movement first, then the values common to obstacles, then the delegate that
 * KindOf finds for the record's kind. The record's kind, not the prop's type, chooses the path,
 * and the prop must then fit it.
 */
namespace Tarnwick.RunnerGenerator;

/// <summary>Moves values between props and their records: first what a whole family shares, then what its kind adds.</summary>
public static class PropKinds
{
    private static readonly PropKind[] All =
    [
        .. CollectibleKinds.All,
        .. GateKinds.All,
        .. ObstacleKinds.All,
        .. FeatureKinds.All,
    ];

    public static void Load(SaveableBehaviour prop, HatObject record)
    {
        // Features take their movement from the record even when both flags are off, which can
        // stop one that moves by default. Other kinds keep their own settings unless a flag is
        // set.
        var isFeature = record.m_Propdata.Kind is FeatureType;
        if (Mover(prop, record) is { } mover && (isFeature || record.m_Moveable || record.m_IdleMoveable))
        {
            (mover.m_Moveable, mover.m_ForwardMoveSpeed) = (record.m_Moveable, record.m_ForwardMoveSpeed);
            (mover.m_IdleMoveable, mover.m_Frequency) = (record.m_IdleMoveable, record.m_Frequency);
            mover.m_IdleBulletInteraction = record.m_IdleBulletInteraction;
        }
        if (record.m_Propdata.Kind is ObstacleType && prop is Obstacle obstacle)
        {
            obstacle.SetMaxHealth(record.m_Health);
            obstacle.m_Money = record.m_MoneyValue;
        }
        KindOf(prop, record, kind => kind.NotFoundOnLoad)?.Load(prop, record);
    }

    public static void Save(SaveableBehaviour prop, HatObject record)
    {
        // For a prop that does not move, nothing is written and the record's movement fields stay
        // as they are.
        if (Mover(prop, record) is { } mover && (mover.m_Moveable || mover.m_IdleMoveable))
        {
            (record.m_Moveable, record.m_ForwardMoveSpeed) = (mover.m_Moveable, mover.m_ForwardMoveSpeed);
            (record.m_IdleMoveable, record.m_Frequency) = (mover.m_IdleMoveable, mover.m_Frequency);
            record.m_IdleBulletInteraction = mover.m_IdleBulletInteraction;
        }
        if (record.m_Propdata.Kind is ObstacleType && prop is Obstacle obstacle)
        {
            (record.m_Health, record.m_MoneyValue, record.m_GiveMoney) = (
                obstacle.m_MaxHealth,
                obstacle.m_Money,
                obstacle.m_GiveMoney
            );
            // The hat fields are written only for an obstacle that uses one, so otherwise they
            // keep their values.
            if (obstacle.m_UseHat)
                (record.m_isUseHat, record.m_HatObject, record.m_HatSlotData) = (
                    true,
                    obstacle.m_HatObject,
                    obstacle.m_SlotData
                );
        }
        KindOf(prop, record, kind => kind.NotFoundOnSave)?.Save(prop, record);
    }

    /// <summary>
    /// Collectibles get null even if their component is an Interactable, so their movement is
    /// neither loaded nor saved.
    /// </summary>
    private static Interactable? Mover(SaveableBehaviour prop, HatObject record) =>
        record.m_Propdata.Kind is GateType or ObstacleType or FeatureType ? prop as Interactable : null;

    /// <summary>
    /// Returns null quietly for a kind without an entry, and with a warning, if the entry has one,
    /// when the prop is not of the expected component or a subclass.
    /// </summary>
    private static PropKind? KindOf(SaveableBehaviour prop, HatObject record, Func<PropKind, string?> complaint)
    {
        // Equals on a boxed enum compares type as well as number, so
        // CollectibleType.MoneyCollectible and GateType.IncrementalGate, both 0, do not match.
        var kind = Array.Find(All, kind => kind.Kind.Equals(record.m_Propdata.Kind));
        if (kind == null || kind.Component.IsInstanceOfType(prop))
            return kind;
        if (complaint(kind) is { } line)
            World.Current.Log.Warning(line);
        return null;
    }
}
