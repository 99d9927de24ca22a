namespace Tarnwick.Desktop;

/// <summary>Takes the pictures of models that serve as icons.</summary>
internal sealed class PortraitCamera(ShaderLibrary shaders, MeshPainter painter, ScreenTriangle screen)
{
    private const int Supersampling = 2;

    // The line round a model is found by so many pairs of taps round each pixel.
    private const int OutlinePairs = 10;

    // As shares of the picture's shorter side.
    private const float OutlineWidth = 0.03f;
    private const float Margin = 0.012f;

    /// <summary>Leaves the view and the drawing target changed, so it must not run in the middle of a pass.</summary>
    public GpuTexture Take(Portrait portrait)
    {
        var picture = Expose(portrait);
        picture.MakeMipmaps();
        return picture;
    }

    /// <summary>
    /// Draws the picture, but leaves its mipmaps to be made later: the driver then reads it back without waiting for
    /// the drawing. Leaves the view and the drawing target changed, so it must not run in the middle of a pass.
    /// </summary>
    public GpuTexture Expose(Portrait portrait)
    {
        using var film = Shoot(portrait);
        return Print(film);
    }

    /// <summary>
    /// The first half of <see cref="Expose"/>: draws the model large. Printing it later, once the driver has drawn
    /// it, spares the wait for that drawing.
    /// </summary>
    public Film Shoot(Portrait portrait)
    {
        var size = new Vector2(portrait.Width, portrait.Height);
        var side = MathF.Min(size.X, size.Y);
        var outline = portrait.Outline.A > 0 ? OutlineWidth * side : 0;
        var turn = Matrix4x4.CreateFromQuaternion(Rotations.Euler(portrait.Euler));

        var traced = FrameTrace.Start();
        var large = GpuTexture.Blank(portrait.Width * Supersampling, portrait.Height * Supersampling);
        var film = new Film(
            portrait,
            large,
            new RenderTarget(large, GpuTexture.Depth(large.Width, large.Height)),
            outline
        );
        film.Stage.Begin();
        Rlgl.EnableDepthTest();
        Rlgl.EnableColorBlend();
        shaders.SetView(
            View.Flat(Frame(portrait.FramedAs?.Invoke() ?? portrait.Mesh, turn, size, outline + Margin * side))
        );
        painter.Draw(new Surface(portrait.Mesh, portrait.Material, turn));
        FrameTrace.Note("pt:draw", traced);
        return film;
    }

    /// <summary>The second half of <see cref="Expose"/>: shrinks the large picture to its size, with its outline.</summary>
    public GpuTexture Print(Film film)
    {
        var (portrait, size) = (film.Portrait, new Vector2(film.Portrait.Width, film.Portrait.Height));
        var traced = FrameTrace.Start();
        var picture = GpuTexture.Blank(portrait.Width, portrait.Height);
        using var print = new RenderTarget(picture);
        print.Begin();
        film.Large.Bind(Sampler.Picture);
        var program = shaders.Use(ShaderFile.Portrait);
        program.Set(Uniform.OutlineColor, portrait.Outline);
        program.Set(Uniform.OutlineReach, new Vector2(film.Outline) / size);
        program.SetCount(Uniform.OutlinePairs, OutlinePairs);
        program.Set(Uniform.Flash, portrait.IsSilhouette ? Color.White : Color.Clear);
        screen.Draw();
        FrameTrace.Note("pt:print", traced);
        return picture;
    }

    /// <summary>A portrait drawn large, not yet printed.</summary>
    public sealed record Film(Portrait Portrait, GpuTexture Large, RenderTarget Stage, float Outline) : IDisposable
    {
        public void Dispose()
        {
            Stage.Dispose();
            Large.Dispose();
        }
    }

    /// <summary>The box, of the picture's shape, in which the turned mesh leaves a border of so many pixels.</summary>
    private static Bounds Frame(Mesh mesh, Matrix4x4 turn, Vector2 size, float border)
    {
        var bounds = Bounds.Around(
            Array.ConvertAll(mesh.Vertices.ToArray(), vertex => Vector3.Transform(vertex.Position, turn))
        );
        var unitsPerPixel = bounds.Size.AsVector2() / (size - new Vector2(2 * border));
        var reach = new Vector3(size / 2 * MathF.Max(unitsPerPixel.X, unitsPerPixel.Y), bounds.Size.Length());
        return new Bounds(bounds.Center - reach, bounds.Center + reach);
    }
}
