/*
 * Binds OpenGL functions by hand, as delegates held in static fields that are called like methods.
 * Find turns each delegate type's name into the function's name, looks up its address and wraps
 * it. The fields are filled together when the class is initialised, so one function that cannot be
 * found makes the whole class unusable. The constants are compiled into their callers and load
 * nothing.
 */
using System.Runtime.InteropServices;

namespace Tarnwick.Desktop;

/// <summary>The few OpenGL calls that Raylib does not wrap. First used once a window is open.</summary>
internal static class Gl
{
    public const int Texture2D = 0x0DE1;
    public const int MagFilter = 0x2800;
    public const int MinFilter = 0x2801;
    public const int WrapS = 0x2802;
    public const int WrapT = 0x2803;
    /// <summary>
    /// Set to CompareToReference, this makes a depth texture's sampler return the result of a
    /// comparison instead of the stored depth, as GpuTexture.Depth needs.
    /// </summary>
    public const int CompareMode = 0x884C;
    public const int CompareToReference = 0x884E;
    public const int Linear = 0x2601;
    /// <summary>
    /// Filters smoothly within the nearest mipmap level, without blending two levels. It is valid
    /// for MinFilter only; MagFilter knows no mipmaps.
    /// </summary>
    public const int LinearMipNearest = 0x2701;
    public const int Repeat = 0x2901;
    public const int ClampToEdge = 0x812F;
    public const int Clockwise = 0x0900;
    public const int CounterClockwise = 0x0901;
    /// <summary>
    /// This and ColorBuffer are bits, to be joined with | in one call to Clear.
    /// </summary>
    public const int DepthBuffer = 0x0100;
    public const int ColorBuffer = 0x4000;
    public const int PolygonOffsetFill = 0x8037;
    public const int Blend = 0x0BE2;
    public const int DepthTest = 0x0B71;
    /// <summary>
    /// Read with GetBooleanv; unlike DepthTest it is no capability for Enable or Disable.
    /// </summary>
    public const int DepthWrites = 0x0B72;
    public const int LessOrEqual = 0x0203;
    public const int SeamlessCubeMaps = 0x884F;
    public const int DrawFramebufferBinding = 0x8CA6;
    public const int SampleCount = 0x80A9;
    /// <summary>
    /// As a blend source with OneMinusSourceAlpha as destination, this suits colours already
    /// multiplied by their alpha, as GpuTexture stores them.
    /// </summary>
    public const int One = 1;
    public const int OneMinusSourceAlpha = 0x0303;
    public const int Texture2DMultisample = 0x9100;
    public const int Framebuffer = 0x8D40;
    public const int ColorAttachment = 0x8CE0;
    public const int DepthAttachment = 0x8D00;
    /// <summary>
    /// How the card stores texels, whereas RgbaFormat and UnsignedByte describe the layout of the
    /// caller's own memory.
    /// </summary>
    public const int Rgba8 = 0x8058;
    public const int RgbaFormat = 0x1908;
    public const int UnsignedByte = 0x1401;
    public const int Depth24 = 0x81A6;

    /// <summary>
    /// Must stay above the function fields: static fields are initialised in the order they are
    /// written, and Find reads this one.
    /// </summary>
    private static readonly nint Library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1"
    );

    public static readonly GlEnable Enable = Find<GlEnable>();
    public static readonly GlDisable Disable = Find<GlDisable>();
    public static readonly GlClear Clear = Find<GlClear>();
    public static readonly GlFlush Flush = Find<GlFlush>();
    public static readonly GlFinish Finish = Find<GlFinish>();
    public static readonly GlFrontFace FrontFace = Find<GlFrontFace>();
    public static readonly GlIsEnabled IsEnabled = Find<GlIsEnabled>();
    public static readonly GlGetIntegerv GetIntegerv = Find<GlGetIntegerv>();
    public static readonly GlGetBooleanv GetBooleanv = Find<GlGetBooleanv>();
    public static readonly GlDepthFunc DepthFunc = Find<GlDepthFunc>();
    public static readonly GlDepthRange DepthRange = Find<GlDepthRange>();
    public static readonly GlPolygonOffset PolygonOffset = Find<GlPolygonOffset>();
    public static readonly GlBlendFunc BlendFunc = Find<GlBlendFunc>();
    public static readonly GlTexParameteri TexParameteri = Find<GlTexParameteri>();
    public static readonly GlGenTextures GenTextures = Find<GlGenTextures>();
    public static readonly GlBindTexture BindTexture = Find<GlBindTexture>();
    public static readonly GlTexImage2DMultisample TexImage2DMultisample = Find<GlTexImage2DMultisample>();
    public static readonly GlFramebufferTexture FramebufferTexture = Find<GlFramebufferTexture>();
    public static readonly GlTexImage2D TexImage2D = Find<GlTexImage2D>();
    public static readonly GlGetTexImage GetTexImage = Find<GlGetTexImage>();

    // Each is named as its function is, but for the capital.
    public delegate void GlEnable(int capability);
    public delegate void GlDisable(int capability);
    public delegate void GlClear(int buffers);
    public delegate void GlFlush();
    public delegate void GlFinish();
    public delegate void GlFrontFace(int winding);
    /// <summary>
    /// OpenGL's boolean is one byte, while a bool would be marshalled as four by default, so
    /// compare the result with 0.
    /// </summary>
    public delegate byte GlIsEnabled(int capability);
    /// <summary>
    /// There is room for one number only. A name that answers with several, such as the viewport's
    /// four, would write past it.
    /// </summary>
    public delegate void GlGetIntegerv(int name, out int value);
    public delegate void GlGetBooleanv(int name, out byte value);
    public delegate void GlDepthFunc(int test);
    public delegate void GlDepthRange(double near, double far);
    public delegate void GlPolygonOffset(float slope, float units);
    public delegate void GlBlendFunc(int source, int destination);
    public delegate void GlTexParameteri(int target, int name, int value);
    /// <summary>
    /// The count must be 1, as the out parameter holds a single texture name.
    /// </summary>
    public delegate void GlGenTextures(int count, out uint texture);
    public delegate void GlBindTexture(int target, uint texture);
    /// <summary>
    /// The last argument is a one-byte boolean, where 1 gives all texels the same sample positions.
    /// Textures attached to one frame buffer must agree on it and on the number of samples.
    /// </summary>
    public delegate void GlTexImage2DMultisample(
        int target,
        int samples,
        int format,
        int width,
        int height,
        byte fixedPlaces
    );
    public delegate void GlFramebufferTexture(int target, int attachment, uint texture, int level);
    /// <summary>
    /// The driver reads straight from the pointer, so the array must stay pinned during the call,
    /// as in GpuTexture.MakeMipmaps.
    /// </summary>
    public unsafe delegate void GlTexImage2D(
        int target,
        int level,
        int internalFormat,
        int width,
        int height,
        int border,
        int format,
        int type,
        void* pixels
    );
    /// <summary>
    /// Writes a whole level without knowing the array's length: RgbaFormat with UnsignedByte needs
    /// width × height × 4 bytes, pinned.
    /// </summary>
    public unsafe delegate void GlGetTexImage(int target, int level, int format, int type, void* pixels);
    /// <summary>
    /// Found by Find like the rest. The library exports it by name, so the lookup inside the lookup
    /// ends after one step.
    /// </summary>
    private delegate nint WglGetProcAddress(string name);

    private static T Find<T>()
        where T : Delegate
    {
        // Only the first letter changes: GlTexImage2D becomes glTexImage2D, and WglGetProcAddress
        // becomes wglGetProcAddress. Renaming a delegate type therefore changes which function is
        // looked up.
        var name = char.ToLowerInvariant(typeof(T).Name[0]) + typeof(T).Name[1..];
        // Windows exports only the oldest functions by name.
        var address =
            OperatingSystem.IsWindows() && !NativeLibrary.TryGetExport(Library, name, out _)
                ? Find<WglGetProcAddress>()(name)
                : NativeLibrary.GetExport(Library, name);
        return Marshal.GetDelegateForFunctionPointer<T>(address);
    }
}
