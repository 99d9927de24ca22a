/*
 * Checks where rectangles, rows, grids, text, images and particles end up on a canvas. Each test
 * builds nodes under the fixture's page or a canvas in the world, runs frames where layout or
 * motion needs them, then reads positions or the quads that Draw collects. The expected numbers
 * follow from sizes, gaps and anchors, so a change to an input means working them out again.
 */
namespace Tarnwick.Tests;

public sealed class LayoutTests : UiFixture
{
    [Fact]
    public void A_rectangle_follows_its_anchor_and_keeps_what_was_animated()
    {
        var panel = Page.Child("Panel", At.TopRight(-200, -100, 400, 200));
        var badge = panel.Child("Badge", At.BottomLeft(10, 10, 20, 20));
        var inner = panel.Child("Inner", At.Fill(10, 20, 30, 40)).Get<UiRect>();
        // The panel's middle is at (340, 860), so its lower left corner is (140, 760), and the
        // badge's middle lies 10 further in on both axes.
        Assert.Equal(new Vector3(150, 770, 0), badge.Position);

        // Stands in for an animation. The offset of 5 must outlast the new layout: at a width of
        // 600 the panel's left edge is 40, and 40 + 10 + 5 = 55.
        badge.LocalPosition += new Vector3(5, 0, 0);
        panel.Get<UiRect>().OwnSize = new Vector2(600, 200);
        Test.Frames(2);

        Assert.Equal(new Vector3(55, 770, 0), badge.Position);
        Assert.Equal(new Rect(new(50, 780), new(610, 920)), inner.WorldArea);
    }

    [Fact]
    public void A_row_closes_up_over_a_hidden_child_and_a_grid_grows_with_its_content()
    {
        var row = Page.Child("Row", At.Size(1000, 100)).Add(new Row(20)).Node;
        Node[] items = [.. Enumerable.Range(0, 3).Select(_ => row.Child("Item", At.Size(100, 50)))];
        var grid = Page.Add(At.Size(0, 0), new Grid(2, new(100, 50), new(10, 10)) { FitsContent = true }).Node;
        Node[] cells = [.. Enumerable.Range(0, 3).Select(_ => grid.Child("Cell", At.Fill()))];
        items[1].Active = false;
        Test.Frames();

        // The two items left take 100 + 20 + 100 = 220 from -110 on, which puts their middles at
        // -60 and 60.
        Assert.Equal((-60, 60), (items[0].Position.X, items[2].Position.X));
        // Three cells in two columns need two rows: 2 * 100 + 10 wide and 2 * 50 + 10 high. The
        // third cell starts the lower row at the left.
        Assert.Equal(new Vector2(210, 110), grid.Get<UiRect>().Size);
        Assert.Equal(new Rect(new(-105, -55), new(-5, -5)), cells[2].Get<UiRect>().WorldArea);
    }

    /// <summary>
    /// Shrinking is the last resort: two words that may wrap keep their size, whereas a line that
    /// may not wrap, a word too long to break, or five forced lines at size 60 in a height of 200
    /// must become smaller.
    /// </summary>
    [Theory]
    [InlineData("7", false, false)]
    [InlineData("999.9Q coins and more", false, true)]
    [InlineData("TWO WORDS", true, false)]
    [InlineData("Many more words than could ever stand on three lines of this box", true, true)]
    [InlineData("Unbreakablylongword", true, true)]
    [InlineData("1\n2\n3\n4\n5", false, true)]
    public void Text_keeps_within_its_box_and_shrinks_only_if_it_must(string text, bool wraps, bool shrinks)
    {
        var label = Page.Text(At.Size(300, 200), text, TextStyles.Body.Sized(60) with { Wraps = wraps });

        // The extent equals its overlap with the box only if it lies wholly inside; the box is
        // grown a little to allow for rounding.
        Assert.Equal(label.Extent, label.Extent.Intersect(label.Node.Get<UiRect>().Area.Grown(0.01f)));
        Assert.Equal(shrinks, label.FittedSize < 60);
    }

    [Fact]
    public void Colour_tags_colour_their_letters_and_a_broken_tag_is_plain_text()
    {
        Page.Text(At.Size(900, 200), "a<color=#FF000080>b</color>c<color=#z>", new TextStyle(TextStyles.Font, 40));

        var colors = Draw().CanvasQuads.Select(quad => quad.TopColor.Pack()).ToList();

        // The tag is written red first and alpha last, but the packed value has alpha in its top
        // byte and red in its lowest: FF000080 becomes 0x800000FF.
        Assert.Equal([0xFFFFFFFF, 0x800000FF, 0xFFFFFFFF], colors[..3]);
        // Each letter is one quad. The valid tags draw nothing, while the broken one is drawn as
        // its 10 characters.
        Assert.Equal("abc<color=#z>".Length, colors.Count);
    }

    [Theory]
    [InlineData(FillMode.Rightward, 0.3f)]
    [InlineData(FillMode.Upward, 0.8f)]
    [InlineData(FillMode.Clockwise, 0.125f)]
    [InlineData(FillMode.Clockwise, 0.5f)]
    [InlineData(FillMode.Clockwise, 0.875f)]
    public void A_fill_covers_its_share_of_the_image(FillMode mode, float fill)
    {
        Page.Add(At.Size(100, 100), new Image { FillMode = mode, Fill = fill });

        // Half the cross product of the diagonals is a quad's area, and this also holds where a
        // corner collapses and leaves a triangle, as pie slices may. A fill of 0.125 of the 100 by
        // 100 image comes to 1250.
        var area = Draw()
            .CanvasQuads.Sum(quad =>
                Vector3.Cross(quad.TopRight - quad.BottomLeft, quad.TopLeft - quad.BottomRight).Length() / 2
            );

        Assert.Equal(fill * 10_000, area, tolerance: 2);
    }

    [Fact]
    public void In_the_world_a_clipped_image_is_cut_with_its_picture()
    {
        var canvas = Canvas.InWorld(Test.Root, new(0, 0, 10), new(100, 100));
        canvas.Add(new UiGroup { Clips = true, Alpha = 0.5f });
        // Centred on the canvas's top edge, so its upper half is clipped and the picture's upper
        // half must go with it. The next image lies wholly outside and leaves no quad.
        canvas.Add(At.Top(0, 0, 100, 100), new Image());
        canvas.Add(At.Top(0, 200, 100, 100), new Image());

        var quad = Assert.Single(Draw().WorldQuads);

        // The canvas's top edge is 50 units above its middle, and 100 units make one unit of the
        // world.
        Assert.Equal(0.5f, quad.TopLeft.Y, tolerance: 1e-4f);
        Assert.Equal(0.5f, quad.Uv.Max.Y, tolerance: 1e-4f);
        Assert.Equal(0.5f, quad.TopColor.A);
    }

    // As the warning over a jet at the track's edge, before the camera has followed it there.
    [Theory]
    [InlineData(-6, -1)]
    [InlineData(6, 1)]
    [InlineData(0.5f, 0)]
    public void A_badge_kept_in_the_picture_moves_in_from_its_edge_as_far_as_it_must(float x, int edge)
    {
        var jet = Test.Root.Child("Jet", new(x, 0, 10));
        var badge = Canvas.InWorld(jet, new(0, 1, 0), new(260, 60));
        badge.Add(new KeptInPicture(margin: 20));
        Test.Frames(2);

        var (area, camera) = (badge.Get<UiRect>().WorldArea, Test.World.Camera);
        var (left, right) = (camera.ToCanvas(new(area.Min.X, 1, 10)).X, camera.ToCanvas(new(area.Max.X, 1, 10)).X);
        // The furthest from the middle that either end of the badge may reach, in canvas units.
        var inner = Camera.CanvasSize.X / 2 - 20;
        Assert.Equal(
            edge,
            right >= inner - 0.5f ? 1
                : left <= -inner + 0.5f ? -1
                : 0
        );
        // A badge that fits is not moved at all, so its position can be compared exactly.
        Assert.Equal(edge == 0, badge.LocalPosition == new Vector3(0, 1, 0));
        Assert.InRange(left, -inner - 0.5f, inner + 0.5f);
        Assert.InRange(right, -inner - 0.5f, inner + 0.5f);

        // With the jet back in the middle the badge returns to its own place, so the shift must
        // not build up from frame to frame.
        jet.LocalPosition = new(0, 0, 10);
        Test.Frames();
        Assert.Equal(new Vector3(0, 1, 0), badge.LocalPosition);
    }

    [Fact]
    public void Particles_from_a_destroyed_emitter_all_arrive_within_their_lifetime()
    {
        var emitter = Test.Root.Child("Chest", new(1, 0, 10));
        var target = Page.Child("Counter", At.TopRight(-100, -100, 50, 50));
        var particles = Page.Add(
            At.Fill(),
            new ParticleImage
            {
                Count = 5,
                Emitter = emitter,
                Target = target,
            }
        );
        var arrivals = 0;
        particles.Arrived += () => arrivals++;
        particles.Play();
        // Destroyed before any frame has run, so the particles cannot rely on the emitter for the
        // rest of their flight.
        emitter.Destroy();

        Test.Frames(59);
        // Those that have arrived are no longer drawn; the last is still on its way, close to the
        // target.
        var last = Assert.Single(Draw().CanvasQuads);
        Assert.InRange(Vector3.Distance((last.BottomLeft + last.TopRight) / 2, target.Position), 0, 80);
        Test.Frames(2);
        Assert.Equal(5, arrivals);
    }
}
