/*
 * Drives a whole game with one runner on a cleared track and checks what mud, bounces, speed pads,
 * stairs and safe zones do to its speed, height and camera. The constructor runs before each case
 * and stops once the mud exit event has fired, so the tests begin with a runner on open road. They
 * then call the runner directly or place a prop ahead of it, let game time pass, and read Speed
 * and Offset. The game held in the field belongs to one case and is disposed with it.
 */
namespace Tarnwick.Tests;

public sealed class RunnerTests : IDisposable
{
    private readonly TestGame _game = new(remote: TestGame.Parameters("\"m_isAddWeapon\": true"));
    private readonly Runner _runner;

    // On a bare track, just out of the mud.
    public RunnerTests()
    {
        _runner = _game.StartPlaying().Find<Runner>();
        _game.ClearTrack();
        // The exit zone goes in after the track is cleared, and the wait below lasts until the
        // runner reaches it.
        Zones.Add(_runner.Node.Parent ?? _runner.Node, Tags.MudExit, z: 1.5f);
        _game.UntilEvent(GameEvents.MudExit);
    }

    private float Speed => _runner.m_SplineController.Speed;
    private Vector3 Offset => _runner.m_MovementContainer.LocalPosition;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Leaving_the_mud_counts_once_and_brings_the_run_speed_and_camera()
    {
        // The constructor has already led the runner out, so this is a second exit, and the event
        // list must still hold just one.
        _runner.MudExit();
        _game.Frames(2);
        Assert.Equal([GameEvents.MudExit], _game.Events.Where(name => name.StartsWith("Mud")));
        Assert.Equal(10, Speed);
        Assert.Same(_runner.m_VCam, _game.World.CameraRig.Live);
    }

    /// <summary>
    /// A drag of 150 moves the runner 1.5, which is 100 to the unit. At that rate -1000 would give
    /// -10, so the limit of -4 holds it.
    /// </summary>
    [Theory]
    [InlineData(150, 1.5f)]
    [InlineData(-1000, -4)]
    public void A_drag_steers_up_to_the_limit(float drag, float x)
    {
        _game.Drag(default, new(drag, 0));
        _game.Frames(5);
        Assert.Equal(x, Offset.X, 0.01f);
    }

    [Fact]
    public void A_bounce_goes_back_for_a_second_and_runs_on()
    {
        var z = _runner.Node.Position.Z;
        _runner.JumpBack();
        _game.Seconds(0.4f);
        Assert.Equal(z - 0.4f, _runner.Node.Position.Z, 0.05f);
        Assert.True(Offset.Y > 0.5f);
        // The bounce goes back at 1 unit a second and ends after one second. By 1.4 s the runner
        // has had about 0.4 s at speed 10, which takes it well past where it started.
        _game.Seconds(1);
        Assert.Equal((10, 0), (Speed, Offset.Y));
        Assert.True(_runner.Node.Position.Z > z);
        Assert.Equal(Runner.AnimationState.Running, _runner.m_AnimState);
    }

    /// <summary>
    /// From a run speed of 10, adding 4 gives 14, subtracting 40 would give -30 and is held at 1,
    /// and dividing by 0 changes nothing.
    /// </summary>
    [Theory]
    [InlineData(SpeedEffector.Operator.Add, 4, 14)]
    [InlineData(SpeedEffector.Operator.Subtract, 40, 1)]
    [InlineData(SpeedEffector.Operator.Divide, 2, 5)]
    [InlineData(SpeedEffector.Operator.Divide, 0, 10)]
    public void A_speed_pad_works_within_the_limits_and_wears_off(SpeedEffector.Operator sum, float amount, float speed)
    {
        var pad = PlaceAhead(Effectors.SpeedUp).Get<SpeedEffector>();
        (pad.m_Operator, pad.m_Speed) = (sum, amount);
        // At speed 10 the pad is reached after about 0.3 s, so its effect is on at one second and
        // has worn off by three.
        _game.Seconds(1);
        Assert.Equal(speed, Speed);
        _game.Seconds(2);
        Assert.Equal(10, Speed);
    }

    [Fact]
    public void A_pad_that_divides_by_zero_leaves_a_lasting_boost_alone()
    {
        // This speed is set directly, not by a pad. A pad that put the plain run speed back when
        // it wore off would leave 10 here.
        _runner.m_SplineController.Speed = 14;
        var pad = PlaceAhead(Effectors.SpeedUp).Get<SpeedEffector>();
        (pad.m_Operator, pad.m_Speed) = (SpeedEffector.Operator.Divide, 0);
        _game.Seconds(3);
        Assert.Equal(14, Speed);
    }

    [Fact]
    public void Neither_a_boost_nor_a_bounce_sets_a_halted_runner_off_again()
    {
        PlaceAhead(Effectors.SpeedUp);
        _game.Seconds(1);
        _runner.JumpBack();
        _runner.m_MovementSystem.StopMove();
        // Three seconds outlast both the boost and the bounce, so the end of either would show if
        // it set a speed again.
        _game.Seconds(3);
        Assert.Equal(0, Speed);
    }

    [Fact]
    public void Stair_markers_lift_the_runner_and_bring_it_down()
    {
        var track = _runner.Node.Parent ?? _runner.Node;
        Zones.Add(track, Tags.StairStart, z: 5);
        Zones.Add(track, Tags.StairExit, z: 25);
        // Two seconds at speed 10 cover about 20 units, past the first marker and short of the
        // second. Two more pass the second.
        _game.Seconds(2);
        Assert.Equal((8, Runner.AnimationState.Flying), (Offset.Y, _runner.m_AnimState));
        _game.Seconds(2);
        Assert.Equal((0, Runner.AnimationState.Running), (Offset.Y, _runner.m_AnimState));
    }

    [Fact]
    public void A_bounce_on_a_raised_road_comes_down_on_that_road()
    {
        _runner.m_FlySystem.Fly(8);
        _game.Seconds(1.5f);
        _runner.JumpBack();
        _game.Seconds(0.4f);
        // The bounce is added to the height of the road, so it peaks above 8 and must land at 8,
        // not at 0.
        Assert.True(Offset.Y > 8.5f);
        _game.Seconds(1);
        Assert.Equal(8, Offset.Y);
    }

    [Fact]
    public void A_restart_in_the_air_and_in_a_bounce_begins_afresh_in_the_mud()
    {
        _runner.m_FlySystem.Fly(8);
        _runner.m_SpeedModifier.SpeedDown();
        _runner.JumpBack();
        // The flight, the slowdown and the bounce are all still under way when the restart comes,
        // so anything left over from them would show in the new runner.
        _game.Seconds(0.3f);
        GameScreen.Required.OnClickRestartButton();
        var runner = _game.StartPlaying().Find<Runner>();
        _game.Seconds(2);

        Assert.NotSame(_runner, runner);
        Assert.Equal((Runner.State.Mud, 2), (runner.m_State, runner.m_SplineController.Speed));
        Assert.Equal(0, runner.m_MovementContainer.LocalPosition.Y);
        Assert.Same(runner.m_VCamMud, _game.World.CameraRig.Live);
    }

    [Fact]
    public void A_boost_does_not_lengthen_a_bounce()
    {
        _game.Seconds(1);
        _runner.m_SpeedModifier.StartModify(speed: 20, duration: 2, null);
        var z = _runner.Node.Position.Z;
        _runner.JumpBack();
        _game.Seconds(0.9f);
        // The bounce keeps its own pace of 1 unit a second although the boost asks for 20.
        Assert.Equal(z - 0.9f, _runner.Node.Position.Z, 0.05f);
    }

    [Fact]
    public void Nothing_is_fired_between_the_lines_of_a_safe_zone()
    {
        _game.Seconds(1);
        PlaceAhead(Effectors.SafeZoneEnter);
        _game.Seconds(3);
        Assert.Empty(Flying());
        PlaceAhead(Effectors.SafeZoneExit);
        _game.Until(() => Flying().Any());

        // The scene is searched again at each call, and projectiles that are not running do not
        // count.
        IEnumerable<ProjectileScript> Flying() =>
            _game.World.Scenes.FindComponents<ProjectileScript>().Where(bullet => bullet.IsRunning);
    }

    private Node PlaceAhead(Template prop) =>
        prop.Spawn(_runner.Node.Position + new Vector3(0, 0, 3), Quaternion.Identity, _runner.Node.Parent);
}
