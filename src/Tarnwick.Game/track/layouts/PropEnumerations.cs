/*
 * Names the families of props that a layout can hold and the kinds within each. When PropKinds
 * moves values, the enum type of a record's kind decides which shared values apply, and the exact
 * member picks the PropKind.
 */
namespace Tarnwick.Data;

// Layouts store these by number, so members are only ever added at the end.

public enum LevelDesignType
{
    Empty,
    Collectible,
    Gate,
    Obstacle,
    Mud,
    Feature,
}

public enum CollectibleType
{
    MoneyCollectible,
    WeaponCollectible,
    GroupMoneyCollectible,
    LegendaryPartCollectible,
}

public enum GateType
{
    IncrementalGate,
    BonusGate,
    GateGroup,
    EvolveGate,
}

public enum GatePieceType
{
    None,
    Fill,
}

public enum ObstacleType
{
    DefaultObstacle,
    Enemy,
    GoblinChest,
    GoblinGate,
    GoblinWeapon,
    Barrel,
    Ice,
    Tower,
    BonusObstacle,
    RotationObstacle,
    PathSplitter,
}

public enum FeatureType
{
    Bomb,
    Cannon,
    CoinGlass,
    Mortar,
    MovingBand,
    Replicator,
    Walls,
    CoinGlobe,
    StairGate,
    Target,
    Portal,
}
