/*
 * Makes an OpenGL 3.3 core context that shares objects with the window's, by calling GLX and Xlib
 * through function pointers. TryMake reads the current context's display, screen and framebuffer
 * configuration, asks for a context and a one-pixel pbuffer to match, and gives null if a step
 * fails. The thread that is to use the result calls MakeCurrent, and Release when it is done,
 * before Dispose. The function table and the error flag are static: the table is loaded once, and
 * the flag is how the X error handler reports back to TryMake.
 */
using System.Runtime.InteropServices;

namespace Tarnwick.Desktop;

/// <summary>
/// A second OpenGL context, in the window's share group and on a small surface of the window's kind, for a thread
/// of its own. It is made only where the window's context is a GLX one, whose display GLFW opens for threads.
/// </summary>
internal sealed unsafe class SideContext : IDisposable
{
    /// <summary>
    /// GLX's own tokens, whose values must stay as its headers have them. The lists passed to GLX
    /// below are pairs of a token and a value, ended by a 0.
    /// </summary>
    private const int FramebufferConfigId = 0x8013;
    private const int Screen = 0x800C;
    private const int DrawableType = 0x8010;
    private const int PbufferBit = 0x4;
    private const int PbufferWidth = 0x8041;
    private const int PbufferHeight = 0x8040;
    private const int MajorVersion = 0x2091;
    private const int MinorVersion = 0x2092;
    private const int ProfileMask = 0x9126;
    private const int CoreProfile = 1;

    /// <summary>
    /// Null where GLX cannot be loaded. An instance comes only from TryMake, which has checked
    /// this, so the instance methods use it without a test.
    /// </summary>
    private static readonly Glx? Functions = Glx.Load();
    /// <summary>
    /// Static because Xlib calls the handler with no state of ours. Only TryMake clears it, just
    /// before it makes its requests.
    /// </summary>
    private static bool _hasFailed;

    private readonly nint _display;
    private readonly nint _context;
    /// <summary>
    /// 0 where the configuration cannot draw to a pbuffer; MakeCurrent then asks for the context
    /// without a surface.
    /// </summary>
    private readonly nint _surface;

    private SideContext(nint display, nint context, nint surface) =>
        (_display, _context, _surface) = (display, context, surface);

    /// <summary>Made on the window's thread while its context is current; null where that cannot be done.</summary>
    public static SideContext? TryMake()
    {
        // No current GLX context also ends here, as when the window's context was made through
        // another interface such as EGL.
        if (Functions is not { } glx || glx.GetCurrentContext() is var window && window == 0)
            return null;
        var display = glx.GetCurrentDisplay();
        int id,
            screen;
        // glXQueryContext answers 0 for success, so anything else is a failure.
        if (glx.QueryContext(display, window, FramebufferConfigId, &id) != 0)
            return null;
        if (glx.QueryContext(display, window, Screen, &screen) != 0)
            return null;
        // Asking by id matches the window's very configuration, which keeps the new context
        // compatible with the one it shares with.
        var wanted = stackalloc int[] { FramebufferConfigId, id, 0 };
        int count;
        var configs = glx.ChooseFBConfig(display, screen, wanted, &count);
        if (configs == null)
            return null;
        // The handle is copied out before the array is freed; it stays good afterwards, since only
        // the array belongs to the caller. An empty array gives 0, which is refused below.
        var config = count > 0 ? configs[0] : 0;
        glx.Free(configs);
        int drawables;
        if (config == 0 || glx.GetFBConfigAttrib(display, config, DrawableType, &drawables) != 0)
            return null;

        // The display's usual answer to a refused request is to end the process.
        _hasFailed = false;
        var usual = glx.SetErrorHandler(&OnError);
        var version = stackalloc int[] { MajorVersion, 3, MinorVersion, 3, ProfileMask, CoreProfile, 0 };
        // Naming the window's context here is what shares textures, buffers and programs.
        // Framebuffers and vertex arrays are not shared between contexts, so each context needs
        // its own.
        var context = glx.CreateContextAttribs(display, config, window, 1, version);
        var size = stackalloc int[] { PbufferWidth, 1, PbufferHeight, 1, 0 };
        // The surface's id can come back before the server has judged the request, so a value
        // other than 0 does not prove success; the flag does.
        var surface = context != 0 && (drawables & PbufferBit) != 0 ? glx.CreatePbuffer(display, config, size) : 0;
        // X errors arrive later than the calls that cause them. Waiting for the server here brings
        // them in while OnError is still installed; with the usual handler back first, a late one
        // could end the process. The 0 keeps events that are waiting in the queue.
        glx.Sync(display, 0);
        glx.SetErrorHandler(usual);
        if (!_hasFailed && context != 0)
            return new SideContext(display, context, surface);
        // The flag may have been raised by the surface alone, so there can still be a context to
        // destroy.
        if (context != 0)
            glx.DestroyContext(display, context);
        return null;
    }

    /// <summary>Makes it current on the calling thread; false if the driver refuses.</summary>
    public bool MakeCurrent() => Functions!.MakeContextCurrent(_display, _surface, _surface, _context) != 0;

    /// <summary>Leaves the calling thread with no context, as it must be before <see cref="Dispose"/>.</summary>
    public void Release() => Functions!.MakeContextCurrent(_display, 0, 0, 0);

    /// <summary>
    /// The display is left open, since it is the window's and was only borrowed.
    /// </summary>
    public void Dispose()
    {
        if (_surface != 0)
            Functions!.DestroyPbuffer(_display, _surface);
        Functions!.DestroyContext(_display, _context);
    }

    /// <summary>
    /// Xlib calls this directly, so its signature and calling convention must match the pointer
    /// type of SetErrorHandler, and no exception may leave it.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(System.Runtime.CompilerServices.CallConvCdecl)])]
    private static int OnError(nint display, nint error)
    {
        _hasFailed = true;
        // Xlib ignores the value; returning at all is what lets the process go on.
        return 0;
    }

    /// <summary>
    /// The native entry points, typed by hand. Nothing checks these types against the C
    /// declarations: pointers and X ids are nint, while C's int and Bool are int.
    /// </summary>
    private sealed class Glx
    {
        public delegate* unmanaged<nint> GetCurrentContext;
        public delegate* unmanaged<nint> GetCurrentDisplay;
        public delegate* unmanaged<nint, nint, int, int*, int> QueryContext;
        public delegate* unmanaged<nint, int, int*, int*, nint*> ChooseFBConfig;
        public delegate* unmanaged<nint, nint, int, int*, int> GetFBConfigAttrib;
        public delegate* unmanaged<nint, nint, nint, int, int*, nint> CreateContextAttribs;
        public delegate* unmanaged<nint, nint, int*, nint> CreatePbuffer;
        public delegate* unmanaged<nint, nint, void> DestroyPbuffer;
        public delegate* unmanaged<nint, nint, nint, nint, int> MakeContextCurrent;
        public delegate* unmanaged<nint, nint, void> DestroyContext;
        public delegate* unmanaged<void*, int> Free;
        public delegate* unmanaged<nint, int, int> Sync;
        /// <summary>
        /// Answers with the handler that was installed before, which TryMake puts back.
        /// </summary>
        public delegate* unmanaged<
            delegate* unmanaged[Cdecl]<nint, nint, int>,
            delegate* unmanaged[Cdecl]<nint, nint, int>> SetErrorHandler;

        /// <summary>
        /// The libraries are never unloaded, as the pointers taken from them are kept for as long
        /// as the process runs.
        /// </summary>
        public static Glx? Load()
        {
            if (
                !OperatingSystem.IsLinux()
                || !NativeLibrary.TryLoad("libGL.so.1", out var gl)
                || !NativeLibrary.TryLoad("libX11.so.6", out var x11)
                || !NativeLibrary.TryGetExport(gl, "glXGetProcAddressARB", out var getProcAddress)
            )
                return null;
            // This function is an extension, which the library need not export by name, so it is
            // asked for through glXGetProcAddressARB. The others are plain exports.
            nint createContext;
            fixed (byte* name = "glXCreateContextAttribsARB\0"u8)
                createContext = ((delegate* unmanaged<byte*, nint>)getProcAddress)(name);
            if (createContext == 0)
                return null;
            // GetExport throws if a name is missing, unlike the tests above, which give null.
            return new Glx
            {
                GetCurrentContext = (delegate* unmanaged<nint>)NativeLibrary.GetExport(gl, "glXGetCurrentContext"),
                GetCurrentDisplay = (delegate* unmanaged<nint>)NativeLibrary.GetExport(gl, "glXGetCurrentDisplay"),
                QueryContext = (delegate* unmanaged<nint, nint, int, int*, int>)
                    NativeLibrary.GetExport(gl, "glXQueryContext"),
                ChooseFBConfig = (delegate* unmanaged<nint, int, int*, int*, nint*>)
                    NativeLibrary.GetExport(gl, "glXChooseFBConfig"),
                GetFBConfigAttrib = (delegate* unmanaged<nint, nint, int, int*, int>)
                    NativeLibrary.GetExport(gl, "glXGetFBConfigAttrib"),
                CreateContextAttribs = (delegate* unmanaged<nint, nint, nint, int, int*, nint>)createContext,
                CreatePbuffer = (delegate* unmanaged<nint, nint, int*, nint>)
                    NativeLibrary.GetExport(gl, "glXCreatePbuffer"),
                DestroyPbuffer = (delegate* unmanaged<nint, nint, void>)
                    NativeLibrary.GetExport(gl, "glXDestroyPbuffer"),
                MakeContextCurrent = (delegate* unmanaged<nint, nint, nint, nint, int>)
                    NativeLibrary.GetExport(gl, "glXMakeContextCurrent"),
                DestroyContext = (delegate* unmanaged<nint, nint, void>)
                    NativeLibrary.GetExport(gl, "glXDestroyContext"),
                Free = (delegate* unmanaged<void*, int>)NativeLibrary.GetExport(x11, "XFree"),
                Sync = (delegate* unmanaged<nint, int, int>)NativeLibrary.GetExport(x11, "XSync"),
                SetErrorHandler = (delegate* unmanaged<
                    delegate* unmanaged[Cdecl]<nint, nint, int>,
                    delegate* unmanaged[Cdecl]<nint, nint, int>>)
                    NativeLibrary.GetExport(x11, "XSetErrorHandler"),
            };
        }
    }
}
