/*
 * Plays movement, scale, sound and spawning feedbacks in a bare test world and checks their
 * targets after measured times. Each test attaches its feedbacks to the root, which gives back a
 * player, and then alternates Play with stretches of seconds or frames. Much of it concerns
 * playing again too soon: a move must carry on, a jolt must leave no trace, and a pool must drop
 * or grow as it is set up. The world is new for each case and disposed after it.
 */
namespace Tarnwick.Tests;

public sealed class FeedbackTests : IDisposable
{
    private readonly TestWorld _test = new();

    public void Dispose() => _test.Dispose();

    [Fact]
    public void Position_targets_leave_in_turn_and_a_moving_one_is_not_restarted()
    {
        Node[] targets =
        [
            _test.Root.Child("a").Hidden(),
            _test.Root.Child("b").Hidden(),
            _test.Root.Child("c").Hidden(),
        ];
        var move = new TarnwickFeedbackPosition
        {
            AnimatePositionTargets = [.. targets],
            DestinationPosition = new(9, 0, 0),
            AnimatePositionDuration = 1,
        };
        var reached = new List<float>();
        move.OnObjReached += () => reached.Add(MathF.Round(_test.World.Clock.Time, 2));
        var player = _test.Root.Feedbacks(move);

        player.Play();
        _test.Seconds(0.3f);
        // The targets start hidden and are shown as their turn comes, so at 0.3 s the third is
        // still waiting.
        Assert.Equal([true, true, false], targets.Select(target => target.Active));
        _test.Seconds(0.4f);
        // The callbacks come 0.2 s apart and do not wait for the full second of the move.
        Assert.Equal([0.2f, 0.4f, 0.6f], reached);

        player.Play();
        // At 0.7 s the first target's one-second move is still under way. A restart would put it
        // back at 0, so being past 5 straight after the second Play shows that it went on.
        Assert.True(targets[0].Position.X > 5);
        _test.Seconds(1);
        Assert.All(targets, target => Assert.Equal(9, target.Position.X));
    }

    [Fact]
    public void The_default_scale_feedback_swells_and_returns()
    {
        var target = _test.Root.Child("target");
        _test
            .Root.Feedbacks(new TarnwickFeedbackScale { AnimateScaleTarget = target, AnimateScaleDuration = 1 })
            .Play();

        // The swell stands at 2.5 after 0.3 s. By 1.1 s the one-second animation is over and the
        // scale must be exactly one again.
        _test.Seconds(0.3f);
        Assert.Equal(2.5f, target.LocalScale.Y, 0.01f);
        _test.Seconds(0.8f);
        Assert.Equal(Vector3.One, target.LocalScale);
    }

    [Fact]
    public void Jolts_that_overlap_or_are_cut_short_leave_the_node_as_it_was()
    {
        var target = _test.Root.Child("target", new(1, 2, 3), new(0, 40, 0)).Scaled(2);
        var player = _test.Root.Feedbacks(
            Fx.Squash(target),
            Fx.Pulse(target, delay: 0.1f),
            Fx.Wobble(target, (10, 0, 15)),
            Fx.Kick(target, (0, 0, 1))
        );

        for (var hit = 0; hit < 200; hit++)
        {
            player.Play();
            // The gaps run from 0 to 8 frames, so some plays share a frame and others cut into
            // jolts at different stages. An error left by each hit would add up over 200 of them.
            _test.Frames(hit % 9);
        }
        // Makes sure that a jolt is still in progress, so that Stop has something to undo.
        Assert.NotEqual(new Vector3(2), target.LocalScale);
        player.Stop();

        Assert.True(Vector3.Distance(new(2), target.LocalScale) < 1e-3f);
        Assert.True(Vector3.Distance(new(1, 2, 3), target.LocalPosition) < 1e-3f);
        // Compares a rotated vector and not the quaternions, because a quaternion and its negative
        // stand for the same rotation.
        Assert.True(
            Vector3.Distance(Rotations.Euler(0, 40, 0).Rotate(Vector3.One), target.Rotation.Rotate(Vector3.One)) < 1e-3f
        );
    }

    [Fact]
    public void A_pooled_sound_is_dropped_while_every_source_is_busy()
    {
        var heard = 0;
        _test.World.Mixer.Played += _ => heard++;
        var player = _test.Root.Feedbacks(
            new TarnwickFeedbackSound
            {
                Sfx = Sounds.Explosion,
                PlayMethod = TarnwickFeedbackSound.PlayMethods.Pool,
                PoolSize = 1,
            }
        );

        // The first play is heard. The second, 0.2 s later, finds the only source busy and is
        // dropped. The third comes a second after that and is heard, which makes two.
        foreach (var pause in (float[])[0.2f, 1, 0])
        {
            player.Play();
            _test.Seconds(pause);
        }

        Assert.Equal(2, heard);
    }

    [Fact]
    public void Spawning_from_a_pool_reuses_idle_members_and_grows_when_all_are_out()
    {
        var spawned = new List<Node?>();
        var spawn = new TarnwickFeedbackInstantiateObject
        {
            m_Template = new Template("Spark", _ => { }),
            VfxCreateObjectPool = true,
            VfxObjectPoolSize = 1,
            PositionMode = TarnwickFeedbackInstantiateObject.PositionModes.Script,
            VfxPositionOffset = Vector3.UnitY,
        };
        spawn.OnSpawn += spawned.Add;
        var player = _test.Root.Feedbacks(spawn);

        player.Play(Vector3.Zero);
        player.Play(Vector3.Zero);
        // Switching the first spark off makes it idle again. The second play had to create Spark-1
        // because it was out, and the third now takes Spark-0 and creates nothing.
        spawned[0]?.Active = false;
        player.Play(Vector3.UnitX);

        Assert.Equal(["Spark-0", "Spark-1", "Spark-0"], spawned.Select(node => node?.Name));
        // The position passed to Play and the offset add up: (1, 0, 0) and (0, 1, 0) give (1, 1,
        // 0).
        Assert.Equal(new Vector3(1, 1, 0), spawned[2]?.Position);
    }
}
