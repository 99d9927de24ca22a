/*
 * Lists the props by the ids that layouts use, each with its template and, for most, a type. Some
 * carry a Preset, which LayoutJson runs on every new record of the prop, before it lays the
 * layout's own fields over it and again when it works out what to write. Ids and presets are
 * therefore part of the stored format: a renamed id no longer matches the layouts that use it, and
 * a changed preset alters every stored record that leaves the field out.
 */
namespace Tarnwick.Content;

/// <summary>Everything that a layout can place. An unknown id gets the first.</summary>
public static class PropCatalogue
{
    /// <summary>
    /// The first entry stands in for unknown ids, so prop_coin must stay on top and new props go
    /// below it. A preset holds the usual values of a prop, and layouts state only what differs. A
    /// prop_goblin_chest starts with m_MoneyPercent at 20: a layout that says 35 gets 35, one that
    /// says nothing gets 20, and a record at 20 is written without the field. Presets that take a
    /// list from elsewhere, such as Gates.PairPositions, spread it into a new one, so that editing
    /// the list of one record leaves the source and the other records alone.
    /// </summary>
    public static readonly IReadOnlyList<LevelPropData> All =
    [
        new("prop_coin", Pickups.Money, CollectibleType.MoneyCollectible),
        new("prop_coin_line", Pickups.MoneyGroup(0, 2), CollectibleType.GroupMoneyCollectible),
        new("prop_coin_line_left", Pickups.MoneyGroup(-1.2f, 2.4f), CollectibleType.GroupMoneyCollectible),
        new("prop_coin_line_right", Pickups.MoneyGroup(1.2f, 2.4f), CollectibleType.GroupMoneyCollectible),
        new("prop_weapon", Pickups.Holder, CollectibleType.WeaponCollectible),
        new("prop_legendary_part", Pickups.Holder, CollectibleType.LegendaryPartCollectible),
        new("prop_skin", Pickups.Skin),
        new("prop_ultimate", Pickups.Ultimate),
        new("prop_gate", Gates.Incremental, GateType.IncrementalGate),
        new("prop_gate_pair", Gates.Pair, GateType.GateGroup)
        {
            Preset = record => record.m_GatePosition = [.. Gates.PairPositions],
        },
        new("prop_bonus_gate", Gates.Bonus, GateType.BonusGate),
        Evolve("prop_evolve_gate", "wd_knife", "wd_pistol", "wd_uzi"),
        Evolve("prop_evolve_gate_2", "wd_uzi", "wd_shotgun", "wd_rifle"),
        Evolve("prop_evolve_gate_3", "wd_rifle", "wd_bazooka", "wd_minigun"),
        Evolve("prop_evolve_gate_4", "wd_tennis", "wd_tommygun", "wd_katana"),
        Evolve("prop_evolve_gate_5", "wd_nailgun", "wd_ak", "wd_drone"),
        Evolve("prop_evolve_gate_6", "wd_crossblade", "wd_rocket", "wd_lasergun"),
        new("prop_color_gate_pink", Gates.Dye(Palette.Pink)),
        new("prop_color_gate_teal", Gates.Dye(Palette.Teal)),
        new("prop_numeric_gate", Gates.Numeric),
        new("prop_slots_mixed", SlotMachines.Of("sd_damage +2", "sd_money +60", "sd_firerate +0.4")),
        new("prop_slots_pair", SlotMachines.Of("sd_firerate +0.3", "sd_firerate +0.3", "sd_money +80")),
        new("prop_slots_trap", SlotMachines.Of("sd_damage +3", "sd_damage -1", "sd_damage -1")),
        new("prop_slots_jackpot", SlotMachines.Of("sd_damage +1", "sd_damage +1", "sd_damage +1")),
        new("prop_slots_rich", SlotMachines.Of("sd_money +150", "sd_money +150", "sd_damage +10")),
        new("prop_slots_power", SlotMachines.Of("sd_damage +5", "sd_damage +5", "sd_damage +5")),
        new("prop_slots_bonus", SlotMachines.Of("sd_b_money +100", "sd_b_money +100", "sd_b_money +100")),
        new("prop_crate", Obstacles.Crate, ObstacleType.DefaultObstacle),
        new("prop_wall", Obstacles.Wall, ObstacleType.DefaultObstacle),
        new("prop_hexagon", Obstacles.Hexagon, ObstacleType.DefaultObstacle),
        new("prop_button", Obstacles.Button, ObstacleType.DefaultObstacle),
        new("prop_barrel", Obstacles.Barrel, ObstacleType.Barrel),
        new("prop_ice", Obstacles.Ice, ObstacleType.Ice),
        new("prop_chains", Obstacles.Chains, ObstacleType.BonusObstacle),
        new("prop_tower", Towers.Plain, ObstacleType.Tower),
        new("prop_golden_tower", Towers.Golden, ObstacleType.Tower),
        new("prop_divider", RoadFurniture.Divider, ObstacleType.PathSplitter),
        new("prop_roundabout", RoadFurniture.Roundabout, ObstacleType.RotationObstacle),
        new("prop_enemy", Soldiers.Enemy, ObstacleType.Enemy),
        new("prop_goblin_chest", Goblins.WithChest, ObstacleType.GoblinChest)
        {
            Preset = record => record.m_MoneyPercent = 20,
        },
        new("prop_goblin_gate", Goblins.WithGate, ObstacleType.GoblinGate),
        new("prop_goblin_weapon", Goblins.WithWeapon, ObstacleType.GoblinWeapon),
        new("prop_coin_glass", Prizes.CoinGlass, FeatureType.CoinGlass),
        new("prop_coin_globe", Prizes.CoinGlobe, FeatureType.CoinGlobe),
        new("prop_target", Prizes.Target, FeatureType.Target),
        new("prop_bomb", Artillery.Bomb, FeatureType.Bomb)
        {
            Preset = record =>
                (record.m_BombSize, record.m_DamageRadius, record.m_TorchSpeed) = (new(1, 1.35f), 5, 1.6f),
        },
        new("prop_cannon", Artillery.Cannon, FeatureType.Cannon) { Preset = record => record.m_BulletSpeed = 2000 },
        new("prop_mortar", Artillery.Mortar, FeatureType.Mortar),
        new("prop_portal", Relays.Portal, FeatureType.Portal)
        {
            Preset = record => (record.m_PortalEnterX, record.m_PortalExitX, record.m_PortalExitZ) = (-2.5f, 2.5f, 4),
        },
        new("prop_replicator", Relays.Replicator, FeatureType.Replicator)
        {
            Preset = record => (record.m_SpreadCount, record.m_ArmRotation) = (3, [.. Relays.ArmRotations]),
        },
        new("prop_stairs", Lifts.Stairs, FeatureType.StairGate) { Preset = record => record.m_StairGroundSize = 3 },
        new("prop_fan", Lifts.Fan),
        new("prop_band", Roadside.MovingBand, FeatureType.MovingBand)
        {
            Preset = record =>
                (record.m_BandSpeed, record.m_BandSize, record.m_TileSize) = (6, new(4, 1, 14), new(1, 5)),
        },
        new("prop_walls", Roadside.Walls, FeatureType.Walls),
        new("prop_speed_up", Effectors.SpeedUp),
        new("prop_slow_down", Effectors.SlowDown),
        new("prop_jump", Effectors.Jump),
        new("prop_fly", Effectors.Fly),
        new("prop_hold_fire", Effectors.SafeZoneEnter),
        new("prop_open_fire", Effectors.SafeZoneExit),
        new("prop_drum", Drum.Template),
        new("prop_score_tiles", ScoreTiles.Template),
        new("prop_endgame", Sandcastles.Template),
        new("prop_mud", MudArea.Template, LevelDesignType.Mud),
    ];

    /// <summary>
    /// Makes an evolve gate from its id and its weapons, given from first to last; the gates differ
    /// in nothing else. The first three sets link up: prop_evolve_gate ends with wd_uzi, where
    /// prop_evolve_gate_2 begins, and that one ends with wd_rifle, where prop_evolve_gate_3 begins.
    /// Each record gets its own copy of EvolveGates.TriggerCounts, which a layout can replace with
    /// a list of its own. A list equal to the preset is not written, so changing TriggerCounts also
    /// changes every stored gate that relies on it.
    /// </summary>
    private static LevelPropData Evolve(string id, params string[] weaponIds) =>
        new(id, EvolveGates.Of(weaponIds), GateType.EvolveGate)
        {
            Preset = record => record.m_TriggerCountList = [.. EvolveGates.TriggerCounts],
        };
}
