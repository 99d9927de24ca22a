/*
 * Plays finger strokes and movements on a canvas 0 page and checks which control responds. The
 * fixture's Stroke presses, moves a frame at a time and lets go, while Ui.Reach gives a point at
 * which a control can be pressed, or null if it is covered or out of view. Callbacks append to
 * _heard, whose order is part of what is checked.
 */
namespace Tarnwick.Tests;

public sealed class ControlTests : UiFixture
{
    private readonly List<string> _heard = [];

    [Fact]
    public void A_press_goes_to_the_top_most_control_before_the_game_hears_it()
    {
        var button = Page.BareButton("Button", At.Size(200, 200), () => _heard.Add("click"));
        button.Pressed += () => _heard.Add("press");
        Test.World.Input.FingerDown += finger => _heard.Add($"game {Test.World.Ui.ControlAt(finger.Position) != null}");
        // Canvas order 1 lies above the page's 0, so the blocker takes the first stroke: the game
        // hears of a control there, but the button gets neither press nor click.
        var cover = Canvas.OnScreen(Test.Root, "Cover", 1).Add(At.Fill(), new Blocker());

        Assert.Null(Test.World.Ui.Reach(button));
        Stroke(Vector2.Zero);
        cover.Node.Active = false;
        Stroke(Assert.NotNull(Test.World.Ui.Reach(button)));
        // The button reaches only 100 to each side of the middle, so nothing is under x = 400.
        Stroke(new Vector2(400, 0));

        Assert.Equal(["game True", "press", "game True", "click", "game False"], _heard);
    }

    [Fact]
    public void A_release_outside_sounds_without_clicking_and_a_disabled_button_is_grey_and_deaf()
    {
        var button = Page.TextButton("Button", At.Size(300, 120), Palette.Green, "GO", () => _heard.Add("click"));
        Test.World.Mixer.Played += clip => _heard.Add("sound");

        // Pressed inside and released beyond the half width of 150: the sound plays but no click
        // follows.
        Stroke(Vector2.Zero, new(400, 0));
        button.Interactable = false;
        Test.Seconds(1);
        Stroke(Vector2.Zero);

        Assert.Equal(["sound"], _heard);
        Assert.Equal(button.Colors.Disabled, button.Caption().Tint);
        button.Interactable = true;
        // No frame runs in between, so the colour must be back at once.
        Assert.Equal(Color.White, button.Caption().Tint);
    }

    [Fact]
    public void A_swipe_that_starts_on_a_button_turns_the_page_instead_even_while_paused()
    {
        Test.World.Clock.TimeScale = 0;
        var view = Page.Pager("Pages", At.Size(600, 600));
        Page.PageDots(At.Bottom(0, 100, 600, 80), view);
        var buttons = Enumerable
            .Range(1, 3)
            .Select(page => view.Content.Node.BareButton("Page", At.Fill(), () => _heard.Add($"page {page}")))
            .ToList();
        // The pages were added after the pager was made, so it is rebuilt to take them in.
        view.Rebuild();
        Assert.Null(Test.World.Ui.Reach(buttons[1]));

        Stroke(new(200, 0), new(100, 0), new(0, 0));
        Test.Seconds(1);
        Stroke(Vector2.Zero);
        Assert.Equal(["page 2"], _heard);

        Stroke(Assert.NotNull(Test.World.Ui.Reach(view.PageButtons[2].Button)));
        Test.Seconds(1);
        Stroke(new(200, 0), new(-200, 0));
        Test.Seconds(1);
        // Pages count from 1 and the offset from 0: page 3 of 600 wide pages rests at 2 * 600 =
        // 1200, and a further swipe cannot go past it.
        Assert.Equal((3, 1200), (view.CurrentPage, view.Offset));
        Assert.Equal([false, false, true], view.PageButtons.Select(button => button.CurrentMark.Active));
    }

    [Fact]
    public void A_flung_list_comes_to_rest_at_its_end()
    {
        var view = Page.Scroller("List", At.Size(600, 600));
        view.Content.Node.Add(new Column { FitsContent = true });
        for (var i = 0; i < 5; i++)
            view.Content.Node.Child("Line", At.Size(600, 200));
        Test.Frames();

        Stroke(new(0, -100), new(0, 0), new(0, 100));
        Test.Seconds(2);

        // Five lines of 200 make 1000, and the view shows 600, which leaves 400 to scroll.
        Assert.Equal(400, view.Offset, tolerance: 0.5f);
    }

    [Fact]
    public void A_slider_follows_the_finger_only_when_interactable()
    {
        var fill = Page.Child("Track", At.Size(400, 50)).Child("Fill", At.Fill()).Get<UiRect>();
        var slider = Page.Children[0].Add(new Slider(fill) { Min = 10, Max = 20 });

        Stroke(new Vector2(100, 0));
        // A new slider is not interactable, so the stroke leaves it at Min.
        Assert.Equal(10, slider.Value);
        slider.Interactable = true;
        Stroke(new(-100, 0), new(100, 300));

        // The track runs from -200 to 200, so x = 100 is 0.75 of the way: 10 + 0.75 * 10 = 17.5.
        // The finger is followed although y = 300 is far off the track.
        Assert.Equal(17.5f, slider.Value);
        Assert.Equal(new Rect(new(-200, -25), new(100, 25)), fill.WorldArea);
    }

    [Fact]
    public void A_fast_trigger_enters_all_it_passes_in_order_and_a_warp_enters_nothing()
    {
        // Made out of order, so that the expected order can come only from the path of the needle.
        foreach (var x in (int[])[200, -200, 0])
            Page.Child($"{x}", At.Center(x, 0, 10, 10)).Add(new Trigger2D());
        // Spans y from 45 to 55, while the needle reaches up to 20, so it is passed without being
        // entered.
        Page.Add(At.Center(100, 50, 10, 10), new Trigger2D());
        var needle = Page.Add(At.Center(-400, 0, 4, 40), new Trigger2D());
        needle.Node.Add(new CollisionEmitter { onTriggerEnter2D = (other, _) => _heard.Add(other.Node.Name) });
        Test.Frames();

        needle.Node.LocalPosition = new Vector3(200, 0, 0);
        Test.Frames(3);
        needle.Node.LocalPosition = new Vector3(-400, 0, 0);
        // Without the warp, the way back would count as a movement across the same triggers.
        needle.Warp();
        Test.Frames();

        Assert.Equal(["-200", "0", "200"], _heard);
    }
}
