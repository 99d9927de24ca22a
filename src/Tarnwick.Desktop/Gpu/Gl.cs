using System.Runtime.InteropServices;

namespace Tarnwick.Desktop;

/// <summary>The few OpenGL 1.1 calls that Raylib does not wrap. Every system's OpenGL library exports them by name.</summary>
internal static partial class Gl
{
    public const int Texture2D = 0x0DE1;
    public const int MagFilter = 0x2800;
    public const int MinFilter = 0x2801;
    public const int WrapS = 0x2802;
    public const int WrapT = 0x2803;
    public const int CompareMode = 0x884C;
    public const int CompareToReference = 0x884E;
    public const int Linear = 0x2601;
    public const int LinearMipNearest = 0x2701;
    public const int Repeat = 0x2901;
    public const int ClampToEdge = 0x812F;
    public const int Clockwise = 0x0900;
    public const int CounterClockwise = 0x0901;
    public const int DepthBuffer = 0x0100;
    public const int PolygonOffsetFill = 0x8037;
    public const int One = 1;
    public const int OneMinusSourceAlpha = 0x0303;

    private const string Library = "OpenGL";

    static Gl() =>
        NativeLibrary.SetDllImportResolver(typeof(Gl).Assembly, (name, _, _) =>
            name == Library ? NativeLibrary.Load(SystemLibrary) : 0
        );

    private static string SystemLibrary =>
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1";

    [LibraryImport(Library, EntryPoint = "glTexParameteri")]
    public static partial void TexParameter(int target, int name, int value);

    [LibraryImport(Library, EntryPoint = "glFrontFace")]
    public static partial void FrontFace(int winding);

    [LibraryImport(Library, EntryPoint = "glDepthRange")]
    public static partial void DepthRange(double near, double far);

    [LibraryImport(Library, EntryPoint = "glPolygonOffset")]
    public static partial void PolygonOffset(float slope, float units);

    [LibraryImport(Library, EntryPoint = "glBlendFunc")]
    public static partial void BlendFunc(int source, int destination);

    [LibraryImport(Library, EntryPoint = "glEnable")]
    public static partial void Enable(int capability);

    [LibraryImport(Library, EntryPoint = "glDisable")]
    public static partial void Disable(int capability);

    [LibraryImport(Library, EntryPoint = "glClear")]
    public static partial void Clear(int buffers);
}
