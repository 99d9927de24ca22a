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

    [Fact]
    public void An_upload_is_made_once_and_freed_only_when_its_source_is_gone()
    {
        using var cache = new GpuCache<object, MemoryStream>(_ => new MemoryStream());
        var kept = new object();
        var (keptCopy, lostCopy) = (cache[kept], UploadAndForget(cache));

        GC.Collect();
        cache.Sweep();

        Assert.Same(keptCopy, cache[kept]);
        Assert.True(keptCopy.CanRead);
        Assert.False(lostCopy.CanRead);
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static MemoryStream UploadAndForget(GpuCache<object, MemoryStream> cache) => cache[new object()];
}
