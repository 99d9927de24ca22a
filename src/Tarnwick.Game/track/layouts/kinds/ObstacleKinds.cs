/*
 * Holds the extra values of those obstacle kinds that need more than PropKinds copies for
 * obstacles in general. PropKinds runs that shared step first, so a delegate here can replace what
 * it wrote. DefaultObstacle, GoblinWeapon, Barrel and Ice have no entry and get the shared
 * treatment alone. BonusObstacle has an entry without delegates, which only checks the prop's
 * type.
 */
namespace Tarnwick.RunnerGenerator;

/// <summary>What a layout says of each kind of obstacle, beyond the health and money that all have.</summary>
public static class ObstacleKinds
{
    /// <summary>
    /// The path splitter keeps its length as the Z scale of its path; loading a length of 12 sets
    /// the scale to (1, 1, 12), resetting X and Y to 1.
    /// </summary>
    public static readonly PropKind[] All =
    [
        PropKind.Of<EnemyObstacle>(
            ObstacleType.Enemy,
            load: (enemy, record) => (enemy.m_Type, enemy.m_ScaleReSize) = (record.m_AimEnemy, record.m_ScaleReSize),
            save: (enemy, record) => (record.m_AimEnemy, record.m_ScaleReSize) = (enemy.m_Type, enemy.m_ScaleReSize),
            notFoundOnLoad: "not found EnemyObstacle!"
        ),
        PropKind.Of<GoblinObstacle_Chest>(
            ObstacleType.GoblinChest,
            load: (goblin, record) => goblin.m_CreateMoneyPercent = record.m_MoneyPercent,
            save: (goblin, record) => record.m_MoneyPercent = goblin.m_CreateMoneyPercent
        ),
        PropKind.Of<GoblinObstacle_Gate>(
            ObstacleType.GoblinGate,
            load: (goblin, record) => goblin.m_HatGate.Get<IncrementalGate>().m_SlotData = record.m_HatSlotData,
            save: (goblin, record) => record.m_HatSlotData = goblin.m_HatGate.Get<IncrementalGate>().m_SlotData
        ),
        PropKind.Of<BaseTower>(
            ObstacleType.Tower,
            load: (tower, record) =>
            {
                // The hit count applies to any BaseTower, but the material index only to a
                // TowerObstacle. Other towers ignore it on load and save it as 0.
                tower.m_HitCount = record.m_HitCount;
                (tower as TowerObstacle)?.m_MaterialIndex = record.m_MaterialIndex;
            },
            save: (tower, record) =>
            {
                (record.m_HitCount, record.m_MaterialIndex) = (
                    tower.m_HitCount,
                    (tower as TowerObstacle)?.m_MaterialIndex ?? 0
                );
                tower.World.Log.Info("tower :" + record.m_MaterialIndex);
            }
        ),
        PropKind.Of<ChainBonusGate>(
            ObstacleType.BonusObstacle,
            notFoundOnLoad: "not found BonusObstacle!",
            notFoundOnSave: "not found bonus gate inside bonusgate!"
        ),
        PropKind.Of<RotationObstacle>(
            ObstacleType.RotationObstacle,
            load: (roundabout, record) =>
            {
                // The record has room for one health and one amount of money, so all riders that
                // are obstacles get the same pair. Other items in the list are passed over.
                foreach (var rider in roundabout.m_SaveableList.OfType<Obstacle>())
                    (rider.m_MaxHealth, rider.m_Money) = (record.m_Health, record.m_MoneyValue);
            },
            save: (roundabout, record) =>
            {
                // The first obstacle speaks for all of them. With none in the list, the record
                // keeps what the shared step left there.
                if (roundabout.m_SaveableList.OfType<Obstacle>().FirstOrDefault() is { } rider)
                    (record.m_Health, record.m_MoneyValue) = (rider.m_MaxHealth, rider.m_Money);
            },
            notFoundOnLoad: "not found rotationobstacle!",
            notFoundOnSave: "not found RotationObstacle!"
        ),
        PropKind.Of<PathSplitter>(
            ObstacleType.PathSplitter,
            load: (divider, record) => divider.m_Path.LocalScale = new Vector3(1, 1, record.m_PathLength),
            save: (divider, record) => record.m_PathLength = divider.m_Path.LocalScale.Z,
            notFoundOnLoad: "not found PathSplitter!"
        ),
    ];
}
