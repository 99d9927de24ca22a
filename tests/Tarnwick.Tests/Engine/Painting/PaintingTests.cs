/*
 * Checks that brushes wipe a PaintMask by the same amount whatever the frame rate, and that the
 * mask keeps track of what was wiped. WipeStripe does the work for the two tests of amounts: it
 * draws a brush once across a flat triangle and returns the clean percentage and the lowest texel.
 * The third test places the brush by hand and compares the mask's own bounds with its texels.
 */
namespace Tarnwick.Tests;

public sealed class PaintingTests
{
    // Half of a 4 by 4 square, so that half of its mask lies off the model.
    private static readonly Mesh Triangle = new([Corner(0, 0), Corner(0, 4), Corner(4, 0)], [0, 1, 2]);

    /// <summary>
    /// At 30 frames a second and speed 120 the brush moves 4 units a frame, from z -1 to 3 and then
    /// 7. Wiping only where it stands at each frame would leave gaps, so the way between must be
    /// wiped too.
    /// </summary>
    [Theory]
    [InlineData(30, 2)]
    [InlineData(144, 2)]
    [InlineData(30, 120)]
    public void The_clean_share_is_the_area_wiped_at_any_speed(int framesPerSecond, float speed)
    {
        // The edge is half clean at 0.85 of the radius: a stripe 0.85 wide and on average 3 long, of an area of 8.
        var (percent, _) = WipeStripe(framesPerSecond, speed, opacity: 1);
        Assert.Equal(100 * 0.85f * 3 / 8, percent, 1.5f);
    }

    /// <summary>
    /// A fixed amount taken off per frame would wipe 4.8 times as much at 144 frames a second as at
    /// 30.
    /// </summary>
    [Fact]
    public void A_weak_brush_thins_the_dirt_equally_at_any_frame_rate()
    {
        var (slow, fast) = (WipeStripe(30, 2, 0.035f), WipeStripe(144, 2, 0.035f));
        Assert.Equal(slow.Percent, fast.Percent, 1f);
        Assert.InRange(slow.Thinnest, 150, 220);
        Assert.Equal(slow.Thinnest, fast.Thinnest, 10f);
    }

    [Fact]
    public void A_mask_is_whole_until_a_brush_wipes_any_of_it_and_knows_where_it_did()
    {
        using var test = new TestWorld();
        var model = test.Root.Child("Model", new(10, 0, 0));
        var renderer = model.Add(new MeshRenderer(Triangle) { Under = Material.Default });
        model.Add(new Paintable(renderer));
        // Starts far off the model, so that the first frame gives the renderer its mask but leaves
        // it whole.
        var brush = test.Root.Child("Brush", new(30, 0, 0));
        brush.Add(new Brush());
        test.Frames();
        var mask = Assert.IsType<PaintMask>(renderer.Mask);
        Assert.True(mask.IsWhole);

        brush.Position = new(11, 0, 1);
        test.Frames();
        Assert.False(mask.IsWhole);
        Assert.Contains(mask.Texels, texel => texel < PaintMask.Covered);
        // The bounds are in texels and include their last column and row. They must fit the wiped
        // texels exactly, neither wider nor narrower.
        var (left, bottom, right, top) = mask.Touched!.Value;
        var wiped = Enumerable.Range(0, mask.Texels.Length).Where(i => mask.Texels[i] < PaintMask.Covered).ToList();
        Assert.Equal(left, wiped.Min(i => i % mask.Width));
        Assert.Equal(right, wiped.Max(i => i % mask.Width));
        // Texels lie row by row, so the lowest and highest index give the first and last row.
        Assert.Equal((bottom, top), (wiped.Min() / mask.Width, wiped.Max() / mask.Width));
    }

    private static (float Percent, float Thinnest) WipeStripe(int framesPerSecond, float speed, float opacity)
    {
        using var test = new TestWorld { FrameTime = 1f / framesPerSecond };
        var model = test.Root.Child("Model", new(10, 0, 0));
        var renderer = model.Add(new MeshRenderer(Triangle) { Under = Material.Default });
        var counter = model.Add(new CleanCounter(model.Add(new Paintable(renderer))));
        var brush = test.Root.Child("Brush", new(11, 0, -1));
        brush.Add(new Brush { Opacity = opacity });
        // One frame with the brush still short of the triangle, before its stroke begins.
        test.Frames();
        while (brush.Position.Z < 5)
        {
            brush.Translate(new(0, 0, speed * test.FrameTime));
            test.Frames();
        }
        // The brush is now past the triangle, so these frames wipe nothing more and only let the
        // counter settle.
        test.Seconds(0.2f);
        return (counter.Percent, Assert.IsType<PaintMask>(renderer.Mask).Texels.Min());
    }

    private static Vertex Corner(float x, float z) => new() { Position = new(x, 0, z) };
}
