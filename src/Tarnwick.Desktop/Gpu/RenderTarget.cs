using Raylib_cs;

namespace Tarnwick.Desktop;

/// <summary>Textures to draw into instead of the window. It takes over the depth texture, and frees it.</summary>
internal sealed class RenderTarget : IDisposable
{
    private readonly uint _id = Rlgl.LoadFramebuffer();
    private readonly int _width;
    private readonly int _height;

    public RenderTarget(GpuTexture? color, GpuTexture? depth = null)
    {
        Attach(color, FramebufferAttachType.ColorChannel0);
        Attach(depth, FramebufferAttachType.Depth);
        (_width, _height) = (color ?? depth) is { } texture ? (texture.Width, texture.Height) : default;
    }

    /// <summary>Clears it and sends all drawing to it.</summary>
    public void Begin()
    {
        Rlgl.EnableFramebuffer(_id);
        Rlgl.Viewport(0, 0, _width, _height);
        Rlgl.EnableDepthMask();
        Rlgl.ClearColor(0, 0, 0, 0);
        Rlgl.ClearScreenBuffers();
    }

    public void Dispose() => Rlgl.UnloadFramebuffer(_id);

    private void Attach(GpuTexture? texture, FramebufferAttachType place)
    {
        if (texture != null)
            Rlgl.FramebufferAttach(_id, texture.Id, place, FramebufferAttachTextureType.Texture2D, 0);
    }
}
