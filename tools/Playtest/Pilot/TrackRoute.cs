/*
 * Scores a fixed set of lanes across the track and steers for the best one. Lane gathers the
 * active interactables of the runner's scene, and Score adds each one's worth, weighted by
 * nearness, to the lanes it covers. Worth rates things on one common scale, partly by what the row
 * can shoot down before it arrives. The scores and the list are reused, so both are reset before
 * each look.
 */
namespace Tarnwick.Playtest;

/// <summary>Picks a lane on the run, by what lies ahead in each.</summary>
internal sealed class TrackRoute(Runner runner)
{
    /// <summary>
    /// With 17 lanes the middle index, 8, is x = 0, and the ends are x = -4 and 4.
    /// </summary>
    private const float LaneWidth = 0.5f;
    private const int Lanes = 17;

    /// <summary>How far ahead it looks: about as far as the row shoots.</summary>
    private const float Sight = 22;

    private readonly float[] _scores = new float[Lanes];
    private readonly List<Interactable> _things = [];
    private float _lane;
    private float _nextLook;

    private WeaponController2 Row => runner.m_WeaponController2;

    public float Lane()
    {
        // A player's eyes take a moment, too.
        if (runner.World.Clock.Time < _nextLook)
            return _lane;
        _nextLook = runner.World.Clock.Time + 0.1f;

        var here = runner.m_MovementContainer.Position;
        // A slight cost for distance settles near ties in favour of staying put: a lane 4 units
        // off starts at only -0.08.
        for (var i = 0; i < Lanes; i++)
            _scores[i] = -0.02f * MathF.Abs(LaneAt(i) - here.X);
        _things.Clear();
        Gather(runner.Node.Scene?.Root);
        foreach (var thing in _things)
            Score(thing, here);
        return _lane = LaneAt(Array.IndexOf(_scores, _scores.Max()));
    }

    private static float LaneAt(int index) => (index - Lanes / 2) * LaneWidth;

    private void Gather(Node? node)
    {
        // Leaving here skips the whole subtree, so nothing under an inactive node or the runner
        // itself is scored.
        if (node is not { Active: true } || node == runner.Node)
            return;
        if (node.Find<Interactable>() is { m_Colliders.Count: > 0 } thing)
            _things.Add(thing);
        for (var i = 0; i < node.Children.Count; i++)
            Gather(node.Children[i]);
    }

    private void Score(Interactable thing, Vector3 here)
    {
        if (thing.m_Colliders[0] is not { IsRunning: true } collider)
            return;
        var bounds = collider.WorldBounds;
        var distance = bounds.Min.Z - here.Z;
        // Skips what is already behind, out of sight, more than 3 units overhead or wholly below.
        // The distance turns negative while the runner is inside the bounds.
        if (bounds.Max.Z < here.Z || distance > Sight || bounds.Min.Y > here.Y + 3 || bounds.Max.Y < here.Y)
            return;

        var worth = Worth(thing, distance);
        // Falls from 1 on arrival to 1/2 at 3 units and 1/4 at 9, so near things outweigh far
        // ones.
        var urgency = 1 / (1 + MathF.Max(distance, 0) / 3);
        // What hurts is given a berth as wide as the row; what pays is met squarely.
        var reach =
            bounds.Size.X / 2
            + (
                worth > 0 ? 0
                : thing is Obstacle ? RowReach()
                : 0.6f
            );
        for (var i = 0; i < Lanes; i++)
        {
            var miss = MathF.Abs(LaneAt(i) - bounds.Center.X);
            // The full worth counts at the centre and three quarters of it at the edge of the
            // reach, which draws the runner to the middle of what pays.
            if (miss <= reach)
                _scores[i] += worth * urgency * (1 - 0.25f * miss / reach);
        }
    }

    private float RowReach() => 0.5f + 0.5f * Row.m_Weapons.Count;

    /// <summary>
    /// The order of the arms matters: used gates come first, and specific gates and collectibles
    /// come before their general types.
    /// </summary>
    private float Worth(Interactable thing, float distance) =>
        thing switch
        {
            Gate { m_InteractedObjects.Count: > 0 } => 0,
            IncrementalGate gate => Worth(gate.m_SlotDataClone, gate, distance),
            SlotGate slot => Worth(slot.m_ReturnedSlotData, null, distance),
            WeaponEvolveGate or WeaponCollectible => Row.m_Weapons.Count < Row.m_WeaponSpawnPoints.Count ? 12 : 0,
            Gate => 0,
            LegendaryPartCollectible => 15,
            UltimateCollectible => 6,
            Collectible => 2.5f,
            Obstacle obstacle when !CanBreak(obstacle, distance) => -3,
            Obstacle obstacle => 3
                + (obstacle.m_GiveMoney ? CoinsWorth(obstacle.m_Money) : 0)
                + (obstacle.m_HatPlaceholder?.Children.Count > 0 ? 4 : 0),
            PrizeFeature prize => prize.m_Health <= DamageBefore(distance) ? CoinsWorth(prize.m_CoinValue) : 0,
            SpeedEffector or SafeZoneEffector => 0,
            _ => 3,
        };

    /// <summary>
    /// Rates a gate's reward by its relative gain over what the row has now. Ten damage plus 5
    /// gives 20 * 5 / 10 + 2 = 12.
    /// </summary>
    private float Worth(BaseSlotData? reward, IncrementalGate? gate, float distance)
    {
        if (reward == null)
            return 0;
        var weapons = Math.Max(1, Row.m_Weapons.Count);
        var (now, growth) = reward switch
        {
            SlotData_Damage => (Row.GetTotalDamage() / weapons, gate?.m_IncreaseValueMultiplier_Damage),
            SlotData_FireRate => (Row.GetTotalFireRate(), gate?.m_IncreaseValueMultiplier_FireRate),
            SlotData_Spread => (Row.m_CurrentSpread, 0),
            SlotData_Money => (0, gate?.m_IncreaseValueMultiplier_Money),
            _ => (1, 0),
        };
        // Shots fired on the way raise an incremental gate's value, so what counts is the value
        // expected on arrival.
        var grown = (growth ?? 0) * DamageBefore(distance);
        var after = reward.m_Operation switch
        {
            BaseSlotData.Operation.Add => now + reward.m_Value + grown,
            BaseSlotData.Operation.Subtract => now - reward.m_Value + grown,
            BaseSlotData.Operation.Multiply => now * reward.m_Value,
            BaseSlotData.Operation.Divide => now / MathF.Max(reward.m_Value, 1),
            _ => reward.m_Value,
        };
        if (reward is SlotData_Money)
            return CoinsWorth(after);
        // Fire rate beyond the cap earns nothing; taking the larger of now and the cap keeps a row
        // already above it from seeing a loss.
        if (reward is SlotData_FireRate)
            after = MathF.Min(after, MathF.Max(now, RemoteVariables.Parameters.m_MaxFireRate));
        return Math.Clamp(20 * (after - now) / MathF.Max(now, 0.1f), -12, 12) + (after > now ? 2 : 0);
    }

    /// <summary>
    /// Measured against the level's coin value, so six times that value reaches the ceiling of 12.
    /// </summary>
    private static float CoinsWorth(float coins) =>
        MathF.Min(12, 2 * coins / Math.Max(1, LevelManager.Required.m_LevelCoinValue));

    /// <summary>
    /// Towers are counted in shots, other obstacles in damage.
    /// </summary>
    private bool CanBreak(Obstacle obstacle, float distance) =>
        obstacle.Remaining <= (obstacle is BaseTower ? ShotsBefore(distance) : DamageBefore(distance));

    /// <summary>The shots that will land before the row gets there; the outer weapons miss what is narrow.</summary>
    private float ShotsBefore(float distance) =>
        Math.Min(Row.m_Weapons.Count, 3)
        * MathF.Min(Row.GetTotalFireRate(), RemoteVariables.Parameters.m_MaxFireRate)
        * MathF.Max(distance, 0)
        / RemoteVariables.Parameters.m_RunnerSpeed;

    /// <summary>
    /// Shots times the mean damage of a weapon: 12 shots from five weapons totalling 50 damage give
    /// 12 * 50 / 5 = 120. An empty row gives 0.
    /// </summary>
    private float DamageBefore(float distance) =>
        ShotsBefore(distance) * Row.GetTotalDamage() / Math.Max(1, Row.m_Weapons.Count);
}
