/*
 * Checks how an Animator plays clips over time: the events it fires, the speeds it accepts and the
 * changes between its states. The tests hang an animator on a world's root node, steer it by
 * parameters and triggers, then step the world and count events or read a joint's place. The
 * shared world serves one test at a time, since xUnit builds the class anew for each case and
 * disposes of it after.
 */
namespace Tarnwick.Tests;

public sealed class AnimatorTests : IDisposable
{
    private readonly TestWorld _test = new();

    public void Dispose() => _test.Dispose();

    /// <summary>
    /// A long frame may cross several cycles: at rate 25 a frame of 0.1 s covers 2.5 of them, so
    /// the event must fire two or three times within it.
    /// </summary>
    [Theory]
    [InlineData(1 / 144f, 1, 0.5f)]
    [InlineData(1 / 30f, 8, 0)]
    [InlineData(0.1f, 25, 0.3f)]
    public void An_event_fires_once_a_cycle_at_any_frame_time(float frameTime, float rate, float phase)
    {
        var fired = 0;
        var state = new AnimationState("Fire", Clip.Loop(1).Event(phase, "Shot")) { SpeedParameter = "Rate" };
        _test.Root.Add(new Animator(state).On("Shot", () => fired++)).SetFloat("Rate", rate);

        // Stops a hair short of the tenth second, which would begin another cycle.
        for (var left = 9.999f; left > 0; left -= frameTime)
            _test.World.Step(MathF.Min(left, frameTime));

        Assert.Equal(10 * (int)rate, fired);
    }

    // A speed or a rate from the tuning may be anything. A frame plays a few cycles at most, and a clip goes on as it
    // should once its speed is sound again.
    [Theory]
    [InlineData(3e38f)]
    [InlineData(float.PositiveInfinity)]
    [InlineData(float.NaN)]
    [InlineData(-3e38f)]
    public void No_speed_holds_up_a_frame_or_spoils_the_clip(float rate) =>
        Watchdog.Within(TimeSpan.FromSeconds(10), () =>
        {
            using var test = new TestWorld();
            var fired = 0;
            var state = new AnimationState("Fire", Clip.Loop(0.2f).Event(0.5f, "Shot")) { SpeedParameter = "Rate" };
            var animator = test.Root.Add(new Animator(state).On("Shot", () => fired++));
            animator.SetFloat("Rate", rate);
            test.Frames(3);
            Assert.InRange(fired, 0, 30);

            // The bad speed may leave the clip anywhere in its cycle. At 0.2 the clip of 0.2 s
            // takes a second to go round, so ten seconds give ten shots, or nine if rounding holds
            // one back.
            fired = 0;
            animator.SetFloat("Rate", 0.2f);
            test.Seconds(10);
            Assert.InRange(fired, 9, 10);
        });

    [Fact]
    public void States_follow_triggers_an_overlay_adds_and_nothing_leaves_a_final_state()
    {
        var joint = _test.Root.Child("Joint", new(0, 1, 0));
        var animator = _test.Root.Add(
            new Animator(
                new AnimationState("Idle", Clip.Loop(1)),
                new AnimationState("Jump", Clip.Once(1).Move("Joint", (0, 0, 2, 0))) { Then = "Idle" },
                new AnimationState("Hit", Clip.Once(1).Move("Joint", (0, 3, 0, 0))) { IsOverlay = true },
                new AnimationState("Died", Clip.Once(1)) { When = ("State", 2), IsFinal = true }
            )
        );

        animator.SetTrigger("Jump");
        animator.SetTrigger("Hit");
        _test.Frames(4);
        // Four frames in, the joint is still blending from its rest height of 1 to the jump's 3.
        Assert.InRange(joint.LocalPosition.Y, 1.1f, 2.9f);
        _test.Seconds(0.5f);
        // The jump lifts the joint by 2 from its rest place, and the overlay adds 3 along x
        // without replacing that.
        Assert.Equal(new Vector3(3, 3, 0), joint.LocalPosition);
        _test.Seconds(1);
        Assert.Equal(("Idle", new Vector3(0, 1, 0)), (animator.StateName, joint.LocalPosition));

        animator.SetInteger("State", 2);
        animator.SetTrigger("Jump");
        // No frame runs in between: the state follows the parameter at once, and the trigger set
        // after it finds a final state.
        Assert.Equal("Died", animator.StateName);
    }
}
