/*
 * Tells how each feature kind copies its settings between its script and a layout record, as a
 * table that PropKinds adds to its own. Each entry's load and save mirror each other, so a field
 * added to one has to be added to the other to survive a round trip. Kinds with the same fields
 * are built by the helpers Cannon and Prize. Movement is not handled here, since PropKinds moves
 * it before it calls these delegates.
 */
namespace Tarnwick.RunnerGenerator;

/// <summary>What a layout says of each kind of feature.</summary>
public static class FeatureKinds
{
    /// <summary>
    /// Record fields are shared between kinds: m_MaxHealth serves cannons, mortars, coin glasses,
    /// stairs and prizes, and m_CoinValue serves coin glasses and prizes. Changing the meaning of
    /// such a field for one kind therefore affects the others. Some names differ between the two
    /// sides, as with the stairs, where m_StairXPos becomes m_GateXPosition. Walls have no values
    /// of their own; their entry is there for the type check and its two warnings.
    /// </summary>
    public static readonly PropKind[] All =
    [
        PropKind.Of<BombFeatureScript>(
            FeatureType.Bomb,
            load: (bomb, record) =>
            {
                (bomb.m_TorchSpeed, bomb.m_isBurnTime) = (record.m_TorchSpeed, record.m_isBurnTime);
                (bomb.m_BombSize, bomb.m_DamageRadius) = (record.m_BombSize, record.m_DamageRadius);
            },
            save: (bomb, record) =>
            {
                (record.m_TorchSpeed, record.m_isBurnTime) = (bomb.m_TorchSpeed, bomb.m_isBurnTime);
                (record.m_BombSize, record.m_DamageRadius) = (bomb.m_BombSize, bomb.m_DamageRadius);
            },
            "Not Found _BombFeatureScript",
            "Not Found Bomb Feature"
        ),
        Cannon(FeatureType.Cannon, "Not Found Cannon Feature"),
        Cannon(FeatureType.Mortar, "Not Found Mortar Feature"),
        PropKind.Of<CoinGlassFeatureScript>(
            FeatureType.CoinGlass,
            load: (glass, record) =>
                (glass.m_Force, glass.m_MaxHealth, glass.m_CoinValue) = (
                    record.m_Force,
                    record.m_MaxHealth,
                    record.m_CoinValue
                ),
            save: (glass, record) =>
                (record.m_Force, record.m_MaxHealth, record.m_CoinValue) = (
                    glass.m_Force,
                    glass.m_MaxHealth,
                    glass.m_CoinValue
                ),
            "Not Found _CoinGlassFeatureScript"
        ),
        PropKind.Of<MovingBandScript>(
            FeatureType.MovingBand,
            load: (band, record) =>
                (band.m_BandSpeed, band.m_TileSize, band.m_BandSize) = (
                    record.m_BandSpeed,
                    record.m_TileSize,
                    record.m_BandSize
                ),
            save: (band, record) =>
                (record.m_BandSpeed, record.m_TileSize, record.m_BandSize) = (
                    band.m_BandSpeed,
                    band.m_TileSize,
                    band.m_BandSize
                ),
            "Not Found _MovingBandScript",
            "Not Found Moving Band Feature"
        ),
        PropKind.Of<ReplicatorScript>(
            FeatureType.Replicator,
            load: (replicator, record) =>
            {
                // Every arm in use needs both an arm on the prop and a rotation in the record, so
                // the smaller of the two counts is the limit. With 4 arms and 3 rotations, a
                // spread of 3 passes and a spread of 4 throws. The check comes before the
                // assignment, so a rejected record leaves the replicator's values as they were.
                // Both load and save copy the rotations into a new list, so later additions or
                // removals on one side do not show up on the other.
                if (record.m_SpreadCount > Math.Min(replicator.m_ArmList.Count, record.m_ArmRotation.Count))
                    throw new InvalidDataException($"It has no {record.m_SpreadCount} arms with a rotation each.");
                (replicator.m_ArmRotation, replicator.m_SpreadCount) = (
                    [.. record.m_ArmRotation],
                    record.m_SpreadCount
                );
            },
            save: (replicator, record) =>
                (record.m_ArmRotation, record.m_SpreadCount) = (
                    [.. replicator.m_ArmRotation],
                    replicator.m_SpreadCount
                ),
            "Not Found _ReplicatorScript",
            "Not Found Replicator Feature"
        ),
        PropKind.Of<WallFeatureScript>(
            FeatureType.Walls,
            notFoundOnLoad: "Not Found _WallFeatureScript",
            notFoundOnSave: "Not Found Wall Feature"
        ),
        Prize<CoinGlobeFeatureScript>(
            FeatureType.CoinGlobe,
            "Not Found _CoinGlobeFeatureScript",
            "Not Found CoinGlobe Feature"
        ),
        Prize<TargetFeatureScript>(FeatureType.Target, "Not Found _targetFeatureScript", "Not Found Target Feature"),
        PropKind.Of<StairsFeatureScript>(
            FeatureType.StairGate,
            load: (stairs, record) =>
                (stairs.m_MaxHealth, stairs.m_GateXPosition, stairs.m_GroundSize) = (
                    record.m_MaxHealth,
                    record.m_StairXPos,
                    record.m_StairGroundSize
                ),
            save: (stairs, record) =>
                (record.m_MaxHealth, record.m_StairXPos, record.m_StairGroundSize) = (
                    stairs.m_MaxHealth,
                    stairs.m_GateXPosition,
                    stairs.m_GroundSize
                ),
            "Not Found _stairsFeatureScript",
            "Not Found StairGate Feature"
        ),
        PropKind.Of<PortalFeatureScript>(
            FeatureType.Portal,
            load: (portal, record) =>
                (portal.m_PortalEnterX, portal.m_PortalExitX, portal.m_PortalExitZ) = (
                    record.m_PortalEnterX,
                    record.m_PortalExitX,
                    record.m_PortalExitZ
                ),
            save: (portal, record) =>
                (record.m_PortalEnterX, record.m_PortalExitX, record.m_PortalExitZ) = (
                    portal.m_PortalEnterX,
                    portal.m_PortalExitX,
                    portal.m_PortalExitZ
                ),
            "Not Found _portalFeatureScript",
            "Not Found _portalFeatureScript Feature"
        ),
    ];

    /// <summary>
    /// Builds the entry for both the cannon and the mortar, which use the same script and the same
    /// three values. The kind and the warning on save are what differ; the warning on load is the
    /// same for both. The record's general m_MaxHealth is stored on the script as
    /// m_CapsuleMaxHealth.
    /// </summary>
    private static PropKind Cannon(FeatureType kind, string notFoundOnSave) =>
        PropKind.Of<CannonFeatureScript>(
            kind,
            load: (cannon, record) =>
                (cannon.m_CapsuleMaxHealth, cannon.m_Damage, cannon.m_BulletSpeed) = (
                    record.m_MaxHealth,
                    record.m_Damage,
                    record.m_BulletSpeed
                ),
            save: (cannon, record) =>
                (record.m_MaxHealth, record.m_Damage, record.m_BulletSpeed) = (
                    cannon.m_CapsuleMaxHealth,
                    cannon.m_Damage,
                    cannon.m_BulletSpeed
                ),
            "Not Found _CannonFeatureScript",
            notFoundOnSave
        );

    /// <summary>
    /// Builds the entry for a feature whose only values here are health and coins, both of which
    /// come from PrizeFeature. T is still the concrete script, because PropKind.Of records
    /// typeof(T) for the type check: a prop that is some other PrizeFeature but not a T is refused
    /// with a warning instead of being filled in.
    /// </summary>
    private static PropKind Prize<T>(FeatureType kind, string notFoundOnLoad, string notFoundOnSave)
        where T : PrizeFeature =>
        PropKind.Of<T>(
            kind,
            load: (prize, record) => (prize.m_MaxHealth, prize.m_CoinValue) = (record.m_MaxHealth, record.m_CoinValue),
            save: (prize, record) => (record.m_MaxHealth, record.m_CoinValue) = (prize.m_MaxHealth, prize.m_CoinValue),
            notFoundOnLoad,
            notFoundOnSave
        );
}
