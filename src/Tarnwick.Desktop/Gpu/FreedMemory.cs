using System.Runtime.InteropServices;

namespace Tarnwick.Desktop;

/// <summary>
/// What the driver frees goes back to the C library's allocator, which keeps the pages for itself until it is asked to
/// give them back.
/// </summary>
internal static partial class FreedMemory
{
    private static bool _isUnavailable = !OperatingSystem.IsLinux();

    /// <summary>Hands the free pages back to the system. It costs a millisecond or two, so only after a sweep.</summary>
    public static void GiveBack()
    {
        if (_isUnavailable)
            return;
        try
        {
            _ = TrimAllocator(0);
        }
        catch (Exception failure) when (failure is EntryPointNotFoundException or DllNotFoundException)
        {
            // Another C library than the usual one.
            _isUnavailable = true;
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int TrimAllocator(nuint keep);
}
