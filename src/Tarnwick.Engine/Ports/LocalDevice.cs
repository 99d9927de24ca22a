using System.ComponentModel;
using System.Diagnostics;
using System.Net.NetworkInformation;

namespace Tarnwick.Engine;

/// <summary>This computer. What only a window can know, the host passes on through the <c>Notify</c> methods.</summary>
public sealed class LocalDevice : IDevice
{
    public event Action? LowMemory;
    public event Action? Resumed;

    public string UniqueId => Environment.MachineName;

    public Reachability Reachability =>
        NetworkInterface.GetIsNetworkAvailable() ? Reachability.LocalNetwork : Reachability.NotReachable;

    public void NotifyLowMemory() => LowMemory?.Invoke();

    public void NotifyResumed() => Resumed?.Invoke();

    public bool OpenLink(string address)
    {
        // The shell would as readily run a program or open a file.
        if (!Uri.TryCreate(address, UriKind.Absolute, out var link) || link.Scheme is not ("http" or "https"))
            return false;
        try
        {
            Process.Start(new ProcessStartInfo(link.AbsoluteUri) { UseShellExecute = true })?.Dispose();
            return true;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }
}
