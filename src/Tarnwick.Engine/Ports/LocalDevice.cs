using System.ComponentModel;
using System.Diagnostics;
using System.Net.NetworkInformation;

namespace Tarnwick.Engine;

/// <summary>This computer. What only a window can know, the host passes on through the <c>Notify</c> methods.</summary>
/// <param name="notice">The file name of a page shipped beside the game, which a link of that name opens.</param>
public sealed class LocalDevice(string? notice = null) : IDevice
{
    public event Action? LowMemory;
    public event Action? Resumed;

    public string UniqueId => Environment.MachineName;

    public Reachability Reachability =>
        NetworkInterface.GetIsNetworkAvailable() ? Reachability.LocalNetwork : Reachability.NotReachable;

    /// <summary>Hands an address to the desktop, which opens it with the player's own program for it.</summary>
    public Action<string> Opener { get; set; } = OpenOnDesktop;

    public void NotifyLowMemory() => LowMemory?.Invoke();

    public void NotifyResumed() => Resumed?.Invoke();

    public bool OpenLink(string address)
    {
        if (LinkOf(address) is not { } link)
            return false;
        try
        {
            Opener(link.AbsoluteUri);
            return true;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }

    // The shell would as readily run a program or open any file: so a web page, or the one page shipped with the game.
    private Uri? LinkOf(string address)
    {
        if (notice != null && address == notice)
        {
            var page = Path.Combine(AppContext.BaseDirectory, notice);
            return File.Exists(page) ? new Uri(page) : null;
        }
        return Uri.TryCreate(address, UriKind.Absolute, out var link) && link.Scheme is "http" or "https" ? link : null;
    }

    private static void OpenOnDesktop(string address) =>
        Process.Start(new ProcessStartInfo(address) { UseShellExecute = true })?.Dispose();
}
