/*
 * Steps a TestWorld by hand and checks when components, input, delays, routines and scenes act,
 * and when they end. Probe components write a line such as "a enabled" into a list as their hooks
 * run; most tests hand them the shared _calls, so the order of its entries is what gets compared.
 * The list also holds what the setup caused, which is why some tests clear it or compare only a
 * slice.
 */
namespace Tarnwick.Tests;

public sealed class LifecycleTests : IDisposable
{
    private readonly TestWorld _test = new();
    private readonly List<string> _calls = [];

    public void Dispose() => _test.Dispose();

    [Fact]
    public void A_frame_runs_its_phases_in_order()
    {
        var probe = _test.Root.Child("a").Add(new Probe(_calls));
        probe.Run(Note(Wait.EndOfFrame, "end of frame"));
        // Destruction is only requested here: the node still goes through the whole next frame,
        // and its disabled and destroyed hooks come last, after the end-of-frame routine.
        probe.Node.Destroy();
        _test.World.Input.FingerDown += _ =>
        {
            _calls.Add("input");
        };
        // The report is queued rather than delivered: "input" survives the Clear below because the
        // handler runs inside Step.
        _test.World.Input.ReportFinger(Vector2.Zero, isDown: true);
        probe.After(0, () => _calls.Add("delay"));
        _calls.Clear();

        // Two step lengths in one frame give two "a step" entries but a single "a frame".
        _test.World.Step(2 * Clock.StepTime);

        Assert.Equal(
            [
                "input",
                "a first",
                "a step",
                "a step",
                "a frame",
                "delay",
                "a animate",
                "a late",
                "end of frame",
                "a disabled",
                "a destroyed",
            ],
            _calls
        );
    }

    [Fact]
    public void A_template_is_wired_in_full_before_it_goes_live_and_inactive_parts_wait()
    {
        var template = new Template("a", root =>
        {
            root.Add(new Probe(_calls));
            root.Child("b").Add(new Probe(_calls));
            // The hidden node is never enabled here, so its probe gets no created hook and, later,
            // no disabled or destroyed one either.
            root.Child("c").Hidden().Add(new Probe(_calls));
            _calls.Add("built");
        });

        var copy = template.Spawn();
        Assert.Equal(["built", "a created", "a enabled", "b created", "b enabled"], _calls);

        _calls.Clear();
        copy.Destroy();
        Assert.True(copy.IsAlive);
        _test.Frames();
        // The frame adds its own entries before the destruction, so just the last four are
        // compared. The hooks go in phases: both nodes are disabled before either is destroyed.
        Assert.Equal(["a disabled", "b disabled", "a destroyed", "b destroyed"], _calls[^4..]);
        Assert.Null(copy.IfAlive());
        Assert.Empty(_test.Root.Children);
    }

    [Fact]
    public void A_scene_has_had_its_first_frame_when_its_load_is_done_and_takes_what_it_spawned_with_it()
    {
        Node? spawned = null;
        _test.World.Scenes.Register("Level", scene =>
        {
            scene.Root.Child("a").Add(new Probe(_calls));
            // Spawns a node while the scene is being loaded, without naming a parent; the unload
            // below must still take it along.
            scene.Root.Add(
                new FeedbackPlayer(new CallFeedback(() => spawned = new Template("b", _ => { }).Spawn()))
                {
                    PlaysOnEnable = true,
                }
            );
        });

        var load = _test.World.Scenes.Load("Level");
        Assert.False(load.IsDone);
        _test.Frames();
        Assert.True(load.IsDone);
        Assert.Equal(["a created", "a enabled", "a first"], _calls[..3]);

        _test.World.Scenes.Unload("Level");
        _test.Frames();
        // A null fails this assertion too, so it also proves that the spawn took place.
        Assert.False(spawned?.IsAlive);
    }

    [Fact]
    public void Held_loads_and_unloads_wait_their_turn_and_keep_their_order()
    {
        var isHeld = true;
        _test.World.Scenes.Register("Level", scene => scene.Root.Child("a").Add(new Probe(_calls)));
        _test.World.Scenes.Hold = () => isHeld;

        var (load, unload) = (_test.World.Scenes.Load("Level"), _test.World.Scenes.Unload("Level"));
        _test.Frames(3);
        Assert.False(load.IsDone);
        Assert.Empty(_calls);

        isHeld = false;
        _test.Frames();
        Assert.True(load.IsDone && unload.IsDone);
        // Load and unload finish within the same call, yet the scene was given its first frame in
        // between.
        Assert.Contains("a first", _calls);
        Assert.Null(_test.World.Scenes.Find("Level"));
    }

    /// <summary>
    /// Both waits fall due on the 30th running frame: 29 run first, the 60 at time scale 0 do not
    /// count, and one more completes them. Deactivating the owner kills its routine for good, while
    /// its delay runs on; destroying it ends both.
    /// </summary>
    [Theory]
    [InlineData("nothing", true, true)]
    [InlineData("deactivate", false, true)]
    [InlineData("destroy", false, false)]
    public void Routines_and_delays_die_with_their_owner(string fate, bool routineEnds, bool delayRuns)
    {
        // The probe gets a list of its own, so that its hooks leave _calls empty for the check
        // below.
        var owner = _test.Root.Child("a").Add(new Probe([]));
        owner.Run(Note(Wait.Seconds(0.5f), "routine"));
        owner.After(0.5f, () => _calls.Add("delay"));
        _test.Frames(29);
        Assert.Empty(_calls);

        _test.World.Clock.TimeScale = 0;
        if (fate == "destroy")
            owner.Node.Destroy();
        owner.Node.Active = fate != "deactivate";
        _test.Frames(60);
        // Activated again before the last frame, to show that a dropped routine does not resume.
        owner.Node.Active = true;
        _test.World.Clock.TimeScale = 1;
        _test.Frames();

        Assert.Equal((routineEnds, delayRuns), (_calls.Contains("routine"), _calls.Contains("delay")));
    }

    [Fact]
    public void A_failure_is_logged_and_the_others_go_on()
    {
        // Not strict, since a delay throws on purpose and the failure is then read from the log.
        using var lenient = new TestWorld(strict: false);
        var owner = lenient.Root.Add(new Probe([]));
        owner.After(0, () => throw new InvalidOperationException("broken"));
        owner.After(0, () => _calls.Add("next"));

        lenient.Frames(2);

        Assert.Equal(LogLevel.Exception, Assert.Single(lenient.Log).Level);
        Assert.Equal(["next"], _calls);
    }

    [Fact]
    public void Space_is_left_handed_and_reparenting_can_keep_the_world_pose()
    {
        // A turn of 90 degrees about Y takes forward from +Z to +X, which holds only in a
        // left-handed space; likewise a positive pitch, as the child's 30, looks down.
        var parent = _test.Root.Child("parent", new(1, 2, 3), new(0, 90, 0)).Scaled(2);
        var child = _test.Root.Child("child", new(5, 0, 0), new(30, -20, 10));
        Assert.True(Vector3.Distance(Vector3.UnitX, parent.Forward) < 1e-5f);
        Assert.True(child.Forward.Y < 0);

        child.SetParent(parent, keepWorldPose: true);

        Assert.True(Vector3.Distance(new(5, 0, 0), child.Position) < 1e-4f);
        Assert.True(Vector3.Distance(new(30, 340, 10), child.Euler) < 1e-2f);
        // The parent is scaled by 2, so the child needs a local scale of 0.5 to keep its size. Its
        // yaw of -20 is read back as 340.
        Assert.Equal(new Vector3(0.5f), child.LocalScale);
    }

    /// <summary>
    /// The iterator body runs only as the world advances it, so the text is noted once the wait is
    /// over, not when the routine is created.
    /// </summary>
    private IEnumerable<Wait> Note(Wait wait, string text)
    {
        yield return wait;
        _calls.Add(text);
    }

    private sealed class Probe(List<string> calls) : Component
    {
        protected override void OnCreated() => Note("created");

        protected override void OnEnabled() => Note("enabled");

        protected override void OnFirstFrame() => Note("first");

        protected override void OnStep() => Note("step");

        protected override void OnFrame() => Note("frame");

        protected override void OnAnimate() => Note("animate");

        protected override void OnLateFrame() => Note("late");

        protected override void OnDisabled() => Note("disabled");

        protected override void OnDestroyed() => Note("destroyed");

        private void Note(string hook) => calls.Add($"{Node.Name} {hook}");
    }
}
