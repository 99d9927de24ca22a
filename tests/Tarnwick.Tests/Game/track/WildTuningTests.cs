namespace Tarnwick.Tests;

public sealed class WildTuningTests
{
    // Numbers as the tuning may hold them; each once froze the picture after the tap to play.
    [Theory]
    [InlineData("m_RunnerMudSpeed")]
    [InlineData("m_RunnerSpeed")]
    [InlineData("m_MaxFireRate")]
    public void No_speed_or_rate_in_the_tuning_freezes_the_run(string field) =>
        Watchdog.Within(TimeSpan.FromSeconds(30), () =>
        {
            using var track = new TestTrack("{ 'm_Propdata': 'prop_wall', 'm_Health': 1000000 }", prepare: _ =>
                typeof(Parameters).GetField(field)!.SetValue(RemoteVariables.Parameters, 3e38f)
            );
            if (field == "m_RunnerMudSpeed")
                track.Game.StartPlaying();
            else
                track.Start(weapons: 3, fires: true).Shot.m_FireRate = 3e38f;
            track.Game.Seconds(2);
        });

    // A goblin loses a coin for each step of health that a blow takes, and a wild damage takes billions.
    [Fact]
    public void A_blow_of_any_damage_shakes_a_bounded_number_of_coins_from_a_chest() =>
        Watchdog.Within(TimeSpan.FromSeconds(30), () =>
        {
            using var track = new TestTrack(
                "{ 'm_Propdata': 'prop_goblin_chest', 'm_Health': 1000, 'm_MoneyPercent': 10 }"
            );
            track.Shoot(track.Find<GoblinObstacle_Chest>(), 3e38f);
            Assert.Equal(20, track.All<MoneyFlyable>().Count);
        });
}
