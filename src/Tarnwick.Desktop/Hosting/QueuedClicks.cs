using System.Runtime.InteropServices;

namespace Tarnwick.Desktop;

/// <summary>
/// Looks through X11's waiting events for the left button. Raylib keeps only a button's latest state, so it loses a
/// click that begins and ends between two polls, as a tap on a touch pad does.
/// </summary>
internal sealed unsafe partial class QueuedClicks
{
    private const int ButtonPress = 4;
    private const int ButtonRelease = 5;
    private const int LeftButton = 1;

    private readonly nint _display = OperatingSystem.IsLinux() ? glXGetCurrentDisplay() : 0;
    private readonly List<(Vector2 Pixel, bool IsDown)> _found = [];

    /// <summary>The presses and releases that the next poll will consume, in order; none on other systems.</summary>
    public List<(Vector2 Pixel, bool IsDown)> Peek()
    {
        _found.Clear();
        if (_display == 0)
            return _found;
        var handle = GCHandle.Alloc(_found);
        XCheckIfEvent(_display, match: null, &Inspect, GCHandle.ToIntPtr(handle));
        handle.Free();
        return _found;
    }

    // It matches nothing, so that every event stays in the queue.
    [UnmanagedCallersOnly]
    private static int Inspect(nint display, ButtonEvent* e, nint found)
    {
        if (
            *e is { Type: ButtonPress or ButtonRelease, Button: LeftButton }
            && GCHandle.FromIntPtr(found).Target is List<(Vector2, bool)> list
        )
            list.Add((new Vector2(e->X, e->Y), e->Type == ButtonPress));
        return 0;
    }

    [LibraryImport("libGL.so.1")]
    private static partial nint glXGetCurrentDisplay();

    [LibraryImport("libX11.so.6")]
    private static partial int XCheckIfEvent(
        nint display,
        void* match,
        delegate* unmanaged<nint, ButtonEvent*, nint, int> predicate,
        nint argument
    );

    /// <summary>The fields of XButtonEvent that matter here, as they lie in a 64-bit process.</summary>
    [StructLayout(LayoutKind.Explicit)]
    private readonly record struct ButtonEvent(
        [field: FieldOffset(0)] int Type,
        [field: FieldOffset(64)] int X,
        [field: FieldOffset(68)] int Y,
        [field: FieldOffset(84)] int Button
    );
}
