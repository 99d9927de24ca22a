/*
 * Checks a slot machine of three results: how equal ones merge into fewer gates, what the reels
 * show, and what the runner is paid. Machine builds a level with a single prop and registers the
 * three results for it, and each test then runs the row up to the gates or through them. A result
 * is written as a reward name, an operator and a value, such as "sd_money +7".
 */
namespace Tarnwick.Tests;

public sealed class SlotGateTests
{
    /// <summary>
    /// Results merge when operator and value are both equal, even with another between them. Sums
    /// add up, factors and divisors multiply (/2 three times is /8), and "=3" stays "=3". A
    /// difference of 0.0001 keeps two gates apart.
    /// </summary>
    [Theory]
    [InlineData("+5 +5 +5", "+15")]
    [InlineData("x2 x2 +10", "x4 +10")]
    [InlineData("+10 x2 +10", "+20 x2")]
    [InlineData("+1 -2 -2", "+1 -4")]
    [InlineData("/2 /2 /2", "/8")]
    [InlineData("=3 =3 +3", "=3 +3")]
    [InlineData("+5 +5.0001 x5", "+5 +5.0001 x5")]
    public void Equal_results_have_merged_before_the_runner_arrives(string reels, string gates)
    {
        using var track = Machine([.. reels.Split(' ').Select(value => "sd_damage " + value)]);
        var machine = track.Find<SlotGateController>();

        track.Start().RunTo(-10);

        var standing = track.All<SlotGate>();
        // The formatted reward begins with its name, so the second word is the operator and value
        // to compare.
        Assert.Equal(
            gates.Split(' '),
            standing.Select(gate => Rewards.Format(gate.m_ReturnedSlotData ?? new()).Split(' ')[1])
        );
        Assert.All(standing, gate => Assert.True(gate.m_GateContainer.Active));
        Assert.Equal(standing.Count == 1, machine.m_isJackPot);
    }

    /// <summary>
    /// Large and tiny values must not turn into exponents, 1234.5678 is cut to one decimal, and a
    /// fire rate of 0.03 reads as 0.3.
    /// </summary>
    [Theory]
    [InlineData("sd_damage +123456", "+123456")]
    [InlineData("sd_money x1000000", "X1000000")]
    [InlineData("sd_firerate +0.03", "+0.3")]
    [InlineData("sd_damage -2.5", "-2.5")]
    [InlineData("sd_damage /1234.5678", "/1234.6")]
    [InlineData("sd_damage =0.000012345", "0.000012345")]
    public void A_reel_shows_its_value_in_plain_digits_without_float_dust(string reward, string shown)
    {
        using var track = Machine(reward, reward, reward);
        var gate = track.All<SlotGate>()[0];
        gate.m_UsedDatas = [new(Rewards.Parse(reward))];
        track.Game.Seconds(1);
        var reel = gate.m_SpinSlotItemsPlaceholder.Node.FindAllInChildren<SlotItem_UI>();
        Assert.Equal([shown], reel.Select(item => item.m_ValueText.Text).Distinct());
    }

    [Fact]
    public void Three_equal_reels_pay_a_jackpot_once()
    {
        using var track = Machine("sd_money +7", "sd_money +7", "sd_money +7");
        track.Start(weapons: 5).RunThrough();
        // Three times 7 is 21, paid once although five weapons pass through.
        Assert.Equal(21, track.Coins);
    }

    [Fact]
    public void A_bonus_jackpot_keeps_its_value_and_rolls_out_the_road()
    {
        using var track = Machine("sd_b_money +100", "sd_b_money +100", "sd_b_money +100");
        var machine = track.Find<SlotGateController>();
        Assert.Empty(track.All<MoneyCollectible>());

        track.Start(weapons: 5).RunTo(40);

        Assert.True(machine.m_BonusRoadShapeExtrusion is { From: <= 0.01f, To: > 0.95f });
        // A bonus result stays at 100 where plain ones would add up to 300. The coins laid on the
        // road make up the rest.
        Assert.Equal(100 + track.All<MoneyCollectible>().Sum(coin => coin.m_Money), track.Coins);
        // Without this check a road with no coins would pass, since their sum would be 0.
        Assert.True(track.Coins > 100);
    }

    [Fact]
    public void A_reel_with_no_result_never_spins_and_gives_its_first_entry()
    {
        using var track = Machine("sd_money +7", "sd_money +7", "sd_money +7");
        // Neither entry matches the result of +7, so the gate falls back on its first entry, and
        // the row is paid 3, not 7 or 50.
        track.All<SlotGate>()[1].m_UsedDatas = [new(Rewards.Parse("sd_money +3")), new(Rewards.Parse("sd_money +50"))];
        track.Start().RunThrough();
        Assert.Equal(3, track.Coins);
    }

    /// <summary>
    /// Needs at least three results, and uses the first three.
    /// </summary>
    private static TestTrack Machine(params string[] results) =>
        new("{ 'm_Propdata': 'slots' }", world =>
            world.Registry.Set(
                new LevelPropDataList { m_Datas = [new("slots", SlotMachines.Of(results[0], results[1], results[2]))] }
            )
        );
}
