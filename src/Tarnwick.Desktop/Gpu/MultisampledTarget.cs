namespace Tarnwick.Desktop;

/// <summary>
/// A picture with four samples a pixel, read through <see cref="Sampler.Samples"/>. A window cannot be relied on
/// to offer as much.
/// </summary>
internal sealed class MultisampledTarget : IDisposable
{
    private const int Samples = 4;

    private readonly uint _id = Rlgl.LoadFramebuffer();
    private readonly uint _color;
    private readonly uint _depth;
    private (int Width, int Height) _size;

    public MultisampledTarget()
    {
        Gl.GenTextures(1, out _color);
        Gl.GenTextures(1, out _depth);
    }

    /// <summary>Gives it this size, clears it and sends all drawing to it.</summary>
    /// <param name="area">If given, only these pixels are cleared, and drawing is kept within them.</param>
    public void Begin(int width, int height, Viewport? area = null)
    {
        Rlgl.EnableFramebuffer(_id);
        if (_size != (width, height))
        {
            _size = (width, height);
            Rlgl.ActiveTextureSlot((int)Sampler.Samples);
            Allocate(_depth, Gl.Depth24, Gl.DepthAttachment);
            Allocate(_color, Gl.Rgba8, Gl.ColorAttachment);
        }
        Rlgl.Viewport(0, 0, width, height);
        if (area is { } pixels)
        {
            Rlgl.EnableScissorTest();
            Rlgl.Scissor(pixels.X, pixels.Y, pixels.Width, pixels.Height);
        }
        Rlgl.EnableDepthMask();
        Rlgl.ClearColor(0, 0, 0, 0);
        Rlgl.ClearScreenBuffers();
    }

    // The frame buffer takes its depth texture with it.
    public void Dispose()
    {
        Rlgl.UnloadFramebuffer(_id);
        Rlgl.UnloadTexture(_color);
    }

    private void Allocate(uint texture, int format, int attachment)
    {
        Gl.BindTexture(Gl.Texture2DMultisample, texture);
        Gl.TexImage2DMultisample(Gl.Texture2DMultisample, Samples, format, _size.Width, _size.Height, 1);
        Gl.FramebufferTexture(Gl.Framebuffer, attachment, texture, 0);
    }
}
