/*
 * Covers what gates show when shot and what they give when run through. Shooting tests hit a gate
 * directly and read its text, frame or pieces; passing tests start the runner and then read the
 * row's damage, fire rate, range, spread, weapons or coins. Rewards are written as text, an id
 * followed by a sign and a number, and the Gate helper turns one into a track record. A gate grows
 * its own copy of the reward, so the tests tell that copy from the parsed data.
 */
namespace Tarnwick.Tests;

public sealed class GateTests
{
    /// <summary>
    /// Damage hits add up: 5 + 3 + 3 + 4 = 15. Fire rate is shown tenfold: 0.1 + 5 × 0.1 = 0.6
    /// reads +6.0. A negative reward stops at zero on the hit that would cross it, so -10 with a
    /// hit of 12 shows 0.0, and only the next hit of 4 makes it +4.0. The multiplying and range
    /// rewards here do not grow.
    /// </summary>
    [Theory]
    [InlineData("sd_damage +5", new[] { 3f, 3, 4 }, "+15.0")]
    [InlineData("sd_firerate +0.1", new[] { 5f }, "+6.0")]
    [InlineData("sd_damage -10", new[] { 4f }, "-6.0")]
    [InlineData("sd_damage -10", new[] { 12f }, "0.0")]
    [InlineData("sd_damage -10", new[] { 12f, 4 }, "+4.0")]
    [InlineData("sd_damage x2", new[] { 9f }, "x2.0")]
    [InlineData("sd_range +2", new[] { 9f }, "+2.0")]
    public void Bullets_raise_a_gates_own_copy_of_its_reward(string reward, float[] hits, string shown)
    {
        using var track = new TestTrack(Gate(reward));
        // Fixed multipliers keep the expected sums independent of the game's tuning.
        var gate = track.Find<IncrementalGate>();
        (gate.m_IncreaseValueMultiplier_Damage, gate.m_IncreaseValueMultiplier_FireRate) = (1, 0.1f);

        foreach (var damage in hits)
            track.Shoot(gate, damage);
        track.Game.Seconds(0.35f);

        Assert.Equal(shown, gate.m_ValueText.Text);
        // The frame follows the sign of the value shown, so a gate that is shot up from a loss
        // changes its look; both + and x count as giving.
        Assert.Equal(
            shown[0] switch
            {
                '-' => GateFrame.Taking,
                '0' => GateFrame.Neutral,
                _ => GateFrame.Giving,
            },
            gate.m_Renderer.Material
        );
        // A fresh parse gives the starting value, and m_SlotData must still equal it after all the
        // hits.
        Assert.Equal(Rewards.Parse(reward).m_Value, gate.m_SlotData?.m_Value);
    }

    /// <summary>
    /// The row starts at damage 4, fire rate 3 and range 20. Dividing by 0 changes nothing, damage
    /// does not fall below 1 (4 - 9 gives 1), and money loses its fraction (12.9 pays 12). Spread
    /// is set by = and ignores +, and multiplying money from an empty purse leaves 0.
    /// </summary>
    [Theory]
    [InlineData("sd_damage +2", 6, 3, 20, 1, 0)]
    [InlineData("sd_damage /0", 4, 3, 20, 1, 0)]
    [InlineData("sd_damage -9", 1, 3, 20, 1, 0)]
    [InlineData("sd_firerate +0.5", 4, 3.5f, 20, 1, 0)]
    [InlineData("sd_firerate x2", 4, 6, 20, 1, 0)]
    [InlineData("sd_range /2", 4, 3, 10, 1, 0)]
    [InlineData("sd_range /0", 4, 3, 20, 1, 0)]
    [InlineData("sd_spread =2", 4, 3, 20, 2, 0)]
    [InlineData("sd_spread +2", 4, 3, 20, 1, 0)]
    [InlineData("sd_money +12.9", 4, 3, 20, 1, 12)]
    [InlineData("sd_money x3", 4, 3, 20, 1, 0)]
    public void A_pass_gives_its_reward_once_however_wide_the_row(
        string reward,
        float damage,
        float fireRate,
        float range,
        int spread,
        int coins
    )
    {
        using var track = new TestTrack(Gate(reward)).Start(weapons: 5);
        track.Row.SetDamage(4);
        track.Row.SetFireRate(3);
        track.Runner.m_WeaponController.m_ShootData.SetRange(20);

        track.RunThrough();

        Assert.Equal((damage, fireRate, spread), (track.Shot.m_Damage, track.Shot.m_FireRate, track.Shot.m_Spread));
        Assert.Equal((range, coins), (track.Row.m_RangeWall.LocalPosition.Z, track.Coins));
        // Five weapons pass through the gate, yet it may trigger only once.
        Assert.Single(track.Game.Events, GameEvents.GateTrigger);
        // The spread event follows the kind of reward and not its effect: +2 raises it although
        // the spread stays 1.
        Assert.Equal(reward.StartsWith("sd_spread"), track.Game.Events.Contains(GameEvents.SpreadGateCollected));
    }

    [Theory]
    [InlineData(-3, 10, 10)]
    [InlineData(3, 100, 100)]
    [InlineData(0, 10, 100)]
    public void Only_one_gate_of_a_pair_pays(float x, int least, int most)
    {
        // Running down the middle may touch both gates. Either reward will do there, but the sum
        // of 110 would break the upper bound.
        using var track = new TestTrack(
            "{ 'm_Propdata': 'prop_gate_pair', 'm_GateSlotDataList': ['sd_money +10', 'sd_money +100'] }"
        );
        track.Start(weapons: 5, x).RunThrough();
        Assert.InRange(track.Coins, least, most);
    }

    [Fact]
    public void Single_gates_in_one_row_are_one_choice_too()
    {
        // Both gates pay 10, so a second payment would show as 20.
        using var track = new TestTrack($"{Gate("sd_money +10")}, {Gate("sd_money +10")}");
        track.Start().RunThrough();
        Assert.Equal(10, track.Coins);
    }

    [Fact]
    public void A_swaying_gate_turns_at_three_and_stops_when_passed()
    {
        using var track = new TestTrack("{ 'm_Propdata': 'prop_gate', 'm_IdleMoveable': true, 'm_Frequency': 6 }");
        var gate = track.Find<IncrementalGate>();
        track
            .Game.Until(() => gate.Node.Position.X >= 3, seconds: 3)
            .Until(() => gate.Node.Position.X <= -3, seconds: 1.2f);

        // Shortly before the runner arrives, the swaying gate is put back in the middle and slowed
        // to frequency 1, so that he is sure to go through it.
        track.Start().RunTo(-3);
        (gate.Node.Position, gate.m_Frequency) = (Vector3.UnitZ * TestTrack.RowZ, 1);
        track.RunTo(0);
        var stopped = gate.Node.Position;
        track.RunThrough();
        Assert.Equal(stopped, gate.Node.Position);
    }

    [Fact]
    public void A_gates_pieces_open_in_turn_and_its_gauge_keeps_filling()
    {
        using var track = new TestTrack(Gate("sd_money +0"), _ => RemoteVariables.Parameters.m_isNewGate = true);
        var gate = track.Find<IncrementalGate>();
        gate.m_IncreaseValueMultiplier_Money = 1;

        track.Shoot(gate, 1);
        track.Shoot(gate, 2);

        var pieces = gate.m_GatePieceList.ConvertAll(record => record.m_GatePiece);
        // The pieces open in list order; two hits open the first two and leave the rest shut.
        Assert.Equal([true, true, false, false], pieces.Select(piece => piece.m_isOpen));
        Assert.Equal(0.5f, pieces[0].m_FillObjectRenderer?.EffectAmount);
    }

    [Fact]
    public void A_bonus_gate_opens_one_hit_after_its_plate_has_gone_and_only_then_grows()
    {
        using var track = new TestTrack(
            "{ 'm_Propdata': 'prop_bonus_gate', 'm_Health': 2, 'm_HatSlotData': 'sd_money +5' }"
        );
        var gate = track.Find<BonusGate>();

        // Each bullet counts as one hit whatever its damage. Were the 100 taken from the 2 health,
        // the first would remove the plate and the second would already open the gate.
        track.Shoot(gate, 100, bullets: 2);
        Assert.Equal((false, 1), (gate.m_TextObject.Active, gate.m_FillImage.GetFloat(ShaderNames.DissolveAmount)));
        // The hit that opens the gate leaves the reward at 5; only the next one raises it.
        track.Shoot(gate, 100);
        Assert.Equal((true, 5), (gate.m_TextObject.Active, gate.m_SlotDataClone?.m_Value));
        track.Shoot(gate, 100);
        Assert.True(gate.m_SlotDataClone?.m_Value > 5);
    }

    /// <summary>
    /// The thresholds are 0, 5 and 12 hits. Four hits stay on the first weapon, the fifth reaches
    /// the second, and anything from 12 on stays with the last. Damage of 1000 a bullet makes no
    /// difference.
    /// </summary>
    [Theory]
    [InlineData(4, "wd_knife", "LEVEL 1")]
    [InlineData(5, "wd_pistol", "LEVEL 2")]
    [InlineData(20, "wd_uzi", "LEVEL 3")]
    public void An_evolve_gate_gives_the_weapon_its_hits_have_reached(int hits, string weapon, string title)
    {
        using var track = new TestTrack("{ 'm_Propdata': 'prop_evolve_gate', 'm_TriggerCountList': [0, 5, 12] }");
        track.Shoot(track.Find<WeaponEvolveGate>(), 1000, hits);
        Assert.Equal(title, track.Find<WeaponEvolveGateIndicator>().m_TxtLevel.Text);

        track.Start().RunThrough();
        // The reward joins behind the starting pistol, even when it is a second pistol.
        Assert.Equal(["wd_pistol", weapon], track.Row.m_Weapons.Select(each => each.m_WeaponData?.m_Id));
    }

    [Fact]
    public void A_colour_gate_dyes_the_runner()
    {
        using var track = new TestTrack("{ 'm_Propdata': 'prop_color_gate_pink' }");
        track.Start().RunThrough();
        Assert.All(track.Runner.m_Renderers, part => Assert.Equal(Palette.Pink, part.Color));
    }

    private static string Gate(string reward) => $"{{ 'm_Propdata': 'prop_gate', 'm_HatSlotData': '{reward}' }}";
}
