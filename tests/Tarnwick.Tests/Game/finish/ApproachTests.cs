/*
 * Runs the runner along a track built from a single prop and checks what the prop does on the way.
 * A TestTrack takes the prop's name, Start sets it going, optionally at a side position or with a
 * firing weapon, and RunTo advances the game to a point on the track. The drum, the score tiles
 * and the sandcastles are then read back from the scene, the save and the coins.
 */
namespace Tarnwick.Tests;

public sealed class ApproachTests
{
    [Fact]
    public void The_drum_stops_with_its_chosen_face_up_and_shows_it_before_the_runner_gets_there()
    {
        using var track = new TestTrack("{ 'm_Propdata': 'prop_drum' }").Start();
        var drum = track.Find<FinishController>();
        var faces = drum.m_UsedSurfaces;
        Assert.DoesNotContain(faces, face => face.m_Surface.m_RealContainer.Active);

        // The two stops bracket the halt: still spinning at 5, at rest by 18.
        track.RunTo(5);
        Assert.True(drum.m_isSpinning);
        track.RunTo(18);

        Assert.False(drum.m_isSpinning);
        // Exactly one container of each face may be active, the real one on the chosen face and
        // the fake one on the others.
        Assert.All(faces, face =>
            Assert.Equal(
                (face.m_Select, !face.m_Select),
                (face.m_Surface.m_RealContainer.Active, face.m_Surface.m_FakeContainer.Active)
            )
        );
        var top = faces.Single(face => face.m_Select).m_Surface.Node.Position;
        Assert.True(top is { X: > -0.01f and < 0.01f, Y: > 0 and < 0.1f });
        track.RunTo(45);
    }

    [Theory]
    [InlineData(2, 5)]
    [InlineData(7, 7)]
    public void The_tiles_raise_the_high_score_and_only_the_best_keeps_its_badge(int before, int after)
    {
        using var track = new TestTrack("{ 'm_Propdata': 'prop_score_tiles' }");
        var tiles = track.All<FakeGroundController>();
        track.Game.Saved.m_HighScore = before;
        // The tiles were built before the score was set, so switching each off and on makes it
        // look at the saved score again.
        tiles.ForEach(tile => (tile.Enabled, tile.Enabled) = (false, true));
        Assert.Equal(before, Badged());

        track.Start().RunTo(18);
        EventManager.TriggerEvent(GameEvents.PlayEnd);

        Assert.Equal((after, after), (track.Game.Saved.m_HighScore, Badged()));

        // Single also fails when no badge or more than one is showing.
        int Badged() => tiles.Single(tile => tile.m_HightScoreObj.Active).m_Value;
    }

    [Theory]
    [InlineData(3.6f, new[] { 2, 3 })]
    [InlineData(-4, new[] { 6 })]
    public void Only_the_tiles_that_the_runner_treads_on_count(float x, int[] trodden)
    {
        using var track = new TestTrack("{ 'm_Propdata': 'prop_score_tiles' }").Start(x: x);
        var tiles = track.All<FakeGroundController>();

        track.RunTo(55);

        Assert.Equal(trodden, tiles.Where(tile => tile.m_isSelected).Select(tile => tile.m_Value));
        // Values rise along the track, so the last tile trodden sets the score: at 3.6 the runner
        // treads 2 and 3 and scores 3.
        Assert.Equal(trodden[^1], track.Game.Saved.m_HighScore);
    }

    [Theory]
    [InlineData("wd_flamethrower", true)]
    [InlineData("wd_watergun", true)]
    [InlineData("wd_uzi", false)]
    public void Only_a_spray_wears_a_sandcastle_down_and_frees_its_money(string weapon, bool wears)
    {
        using var track = new TestTrack("{ 'm_Propdata': 'prop_endgame' }").Start(x: 3.2f, fires: true, weapon: weapon);
        var castle = track.All<ObstacleController>().Single(each => each.Node.Position.X > 3);
        var health = castle.ObstacleSettings.m_ObstacleHealth;
        // Two coins wait inside the castle, which is why a worn-down one must pay at least two
        // coin values below.
        Assert.Equal([3.316, 3.696], castle.Moneys.Select(money => Math.Round(money.Node.Position.Y, 3)));

        track.RunTo(-3);
        Assert.Equal((wears ? 0 : health).ToString(), castle.ObstacleSettings.HealthText?.Text);
        track.RunTo(45);
        Assert.Equal(wears, track.Coins >= 2 * LevelManager.Required.m_LevelCoinValue);
        // Together with the line above, this rules out a partial payout for a weapon that does not
        // spray.
        Assert.Equal(wears, track.Coins > 0);
    }

    [Fact]
    public void Each_particle_that_hits_counts_once_and_goes_no_further()
    {
        using var track = new TestTrack("{ 'm_Propdata': 'prop_endgame' }");
        var castles = track.All<ObstacleSettings>().FindAll(each => each.Node.Position.X > 1);
        var before = castles.ConvertAll(castle => castle.m_ObstacleHealth);
        // With no spread and a reach of 200 × 2 = 400 units, the particles would travel far past
        // the row if a hit did not end them.
        var jet = new ParticleStyle
        {
            Count = 3,
            Lifetime = 2,
            Speed = 200,
            Direction = Vector3.UnitZ,
            Spread = 0,
            CollidesWith = Layers.Shootable,
        };

        track.Game.World.Particles.Burst(jet, new Vector3(3, 1, TestTrack.RowZ - 5));
        track.Game.Seconds(1);

        // Three particles cost the first castle exactly 3, so none counts on several frames, and
        // the other castle loses nothing.
        Assert.Equal([before[0] - 3, before[1]], castles.Select(castle => castle.m_ObstacleHealth));
    }
}
