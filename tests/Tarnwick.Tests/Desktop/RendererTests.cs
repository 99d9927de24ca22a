/*
 * Checks the arithmetic and the choices that drawing rests on, by calling them directly with small
 * meshes, masks and boxes whose results can be worked out by hand. Where a camera matters, a
 * TestWorld fills a DrawList first and View.Of takes its matrix from that list. Canvas positions
 * count from the middle, from (-540, -960) to (540, 960), while pixels count from the lower left
 * corner of the window.
 */
using System.Runtime.CompilerServices;
using Tarnwick.Desktop;
using Features = Tarnwick.Desktop.Features;

namespace Tarnwick.Tests;

/// <summary>The renderer's bookkeeping, which needs no window.</summary>
public sealed class RendererTests
{
    [Theory]
    [InlineData(540, 960, 0, 0)]
    [InlineData(1000, 480, 365, 0)]
    [InlineData(270, 1000, 0, 260)]
    public void The_picture_keeps_its_shape_in_the_middle_of_any_window(int width, int height, int left, int bottom)
    {
        // The tighter side sets the scale and the rest is split evenly. A window of 1000 by 480
        // gives 480 / 1920 = 0.25, so the picture is 270 wide with (1000 - 270) / 2 = 365 pixels
        // on its left.
        var viewport = Viewport.Fit(width, height);

        Assert.Equal(new Vector2(-540, -960), viewport.ToCanvas(new Vector2(left, bottom)));
        Assert.Equal(new Vector2(width - left, height - bottom), viewport.ToPixel(new Vector2(540, 960)));
    }

    [Fact]
    public void The_picture_and_the_camera_agree_on_where_a_point_shows()
    {
        using var test = new TestWorld();
        var (camera, list) = (test.World.Camera, new DrawList());
        (camera.Position, camera.Rotation, camera.FieldOfView) = (new(1, 8, -5), Rotations.Euler(30, 10, 5), 50);
        test.World.Draw(list);
        var point = new Vector3(3, 1, 9);

        var clip = Vector4.Transform(point, View.Of(list, Matrix4x4.Identity).ViewProjection);

        // Dividing by W gives -1 to 1 across the picture, and half the canvas size turns that into
        // canvas units, in which the camera's own answer is given.
        var drawnAt = clip.AsVector2() / clip.W * Camera.CanvasSize / 2;
        Assert.InRange(Vector2.Distance(drawnAt, camera.ToCanvas(point)), 0, 0.01f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Mud_over_a_mask_that_nothing_was_wiped_off_reads_neither_mask_nor_skin(bool isWhole)
    {
        var mask = new PaintMask(5, 5, Matrix4x4.Identity);
        if (!isWhole)
            mask.Texels[12] = PaintMask.Covered - 1;
        var skin = new Material { Pattern = Texture.Paint(4, 4, _ => Color.White, repeats: true) };
        var renderer = new MeshRenderer(new Mesh(new Vertex[3], [0, 1, 2]), new Material { Shading = Shading.Mud })
        {
            Under = skin,
            Mask = mask,
        };

        var features = new Surface(new MeshDraw(renderer, Matrix4x4.Identity)).Features;

        Assert.True(features.HasFlag(Features.Lit | Features.Mud));
        Assert.Equal(!isWhole, features.HasFlag(Features.Masked));
        Assert.Equal(!isWhole, features.HasFlag(Features.Patterned));
    }

    [Theory]
    [InlineData(10, 20, false)]
    [InlineData(0, 20, true)]
    public void Mud_ground_is_drawn_through_its_mask_wherever_a_wiped_texel_is_read(
        int column,
        int row,
        bool readsAcross
    )
    {
        // Ground 10 wide and 20 long, 0.1 deep, under a mask of 20 by 40 texels.
        var projection = new Matrix4x4(0.1f, 0, 0, 0, 0, 0, 1, 0, 0, 0.05f, 0, 0, 0.5f, 0, 0, 1);
        // The projection takes x from -5..5 and z from 0..20 to 0..1 each, so a texel is half a
        // unit wide and long. Column 10 begins at x = 0 and row 20 at z = 10.
        var (mask, bounds) = (new PaintMask(20, 40, projection), new Bounds(new(-5, -0.1f, 0), new(5, 0, 20)));
        using var test = new TestWorld();
        var (camera, list) = (test.World.Camera, new DrawList());
        (camera.Position, camera.Rotation, camera.FieldOfView) = (new(0, 9, -7), Rotations.Euler(40, 0, 0), 50);
        test.World.Draw(list);
        var toClip = View.Of(list, Matrix4x4.Identity).ViewProjection;
        var size = (540, 960);
        var whole = new PaintMask(20, 40, projection);
        Assert.Null(WorldPass.WipedPixels(whole, bounds, Matrix4x4.Identity, toClip, size));

        mask.Texels[row * mask.Width + column] = 0;
        var wiped = Assert.IsType<Viewport>(WorldPass.WipedPixels(mask, bounds, Matrix4x4.Identity, toClip, size));

        // Every spot that reads the texel, on top of the ground and under it, and across the edge that sampling wraps.
        var reading =
            from u in new[] { column - 0.45f, column + 1.45f, readsAcross ? 19.8f : column }
            from v in new[] { row - 0.45f, row + 1.45f }
            from y in new[] { 0, -0.1f }
            select new Vector3(u / 2 - 5, y, v / 2);
        // Blended sampling reads a texel up to half a texel beyond its sides, so the offsets -0.45
        // and 1.45 lie just within reach. For column 0 the reach wraps round, and 19.8 at the far
        // edge reads it too.
        foreach (var spot in reading)
        {
            var clip = Vector4.Transform(spot, toClip);
            var (pixel, picture) = (clip.AsVector2() / clip.W * 0.5f + new Vector2(0.5f), new Vector2(540, 960));
            pixel = Vector2.Clamp(pixel * picture, Vector2.Zero, picture);
            Assert.InRange(pixel.X, wiped.X, wiped.X + wiped.Width);
            Assert.InRange(pixel.Y, wiped.Y, wiped.Y + wiped.Height);
        }
        // Without this limit, a box of the whole picture would pass every check above.
        Assert.True(wiped.Width * wiped.Height < 540 * 960 / 4, $"{wiped} is far more than the spot");
    }

    [Fact]
    public void A_model_on_the_canvas_is_given_the_pixels_that_it_covers_within_its_clip()
    {
        // A thin bar across a square 200 wide, turned upright, on a picture half the canvas's size, beside a bar.
        Vertex[] corners =
        [
            new() { Position = new(-100, -100, 0) },
            new() { Position = new(100, 100, 0) },
            new() { Position = new(100, 98, 0) },
        ];
        // Turned by 45 degrees, the bar stands from y = -140.4 to 142.4 and x = 41 to 42.4 on the
        // canvas. At half size and 30 pixels in, that is 320.5 to 321.2 across and 409.8 to 551.2
        // up. The expected box is this rounded outwards, with one more pixel on each side.
        var turned = Matrix4x4.CreateRotationZ(MathF.PI / 4) * Matrix4x4.CreateTranslation(41, 1, 5);
        var draw = new MeshDraw(new MeshRenderer(new Mesh(corners, [0, 1, 2]), Material.Default), turned);
        var viewport = new Viewport(30, 0, 540, 960);

        // Its box, turned, would be 141 pixels wide.
        Assert.Equal(new Viewport(319, 408, 4, 145), CanvasPass.PixelsOf([draw], viewport, clip: null));
        // The clip begins at the middle of the canvas, which is pixel 480, and so leaves 553 - 480
        // = 73 rows.
        var clipped = CanvasPass.PixelsOf([draw], viewport, new Rect(new(0, 0), new(540, 960)));
        Assert.Equal(new Viewport(319, 480, 4, 73), clipped);
        Assert.Null(CanvasPass.PixelsOf([draw], viewport, new Rect(new(-540, -960), new(-200, 0))));
        Assert.Null(CanvasPass.PixelsOf([], viewport, clip: null));
    }

    [Fact]
    public void Models_share_the_samples_until_one_would_cover_the_pixels_of_another()
    {
        Viewport? Box(int x, int y) => new Viewport(x, y, 10, 10);
        List<Viewport?> runs = [Box(0, 0), null, Box(20, 0), Box(0, 20), Box(25, 5), Box(40, 40)];

        // The result is the index after the last model that fits, with the box around them all.
        // The box at (25, 5) overlaps the one at (20, 0), so the first run ends before index 4.
        // The null covers nothing and neither ends a run nor widens its box.
        Assert.Equal((4, new Viewport(0, 0, 30, 30)), CanvasPass.SharingSamples(runs, 0));
        Assert.Equal((6, new Viewport(25, 5, 25, 45)), CanvasPass.SharingSamples(runs, 4));
        Assert.Equal((6, new Viewport(40, 40, 10, 10)), CanvasPass.SharingSamples(runs, 5));
    }

    [Fact]
    public void An_upload_is_made_once_and_freed_only_when_its_source_is_gone()
    {
        using var cache = new GpuCache<object, MemoryStream>(_ => new MemoryStream());
        var kept = new object();
        var (keptCopy, lostCopy) = (cache[kept], UploadAndForget(cache));

        GC.Collect();
        // The stream that was handed out is still referenced here, but only its key decides, and
        // nothing refers to that any more. A disposed MemoryStream can no longer be read, which is
        // how the freeing is seen below.
        Assert.Equal(1, cache.Sweep());

        Assert.Same(keptCopy, cache[kept]);
        Assert.True(keptCopy.CanRead);
        Assert.False(lostCopy.CanRead);
    }

    /// <summary>
    /// The key must live in a frame of its own that is gone before the collection. Inlined, it
    /// could stay reachable from the test, and nothing would be swept.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static MemoryStream UploadAndForget(GpuCache<object, MemoryStream> cache) => cache[new object()];
}
