namespace Tarnwick.Data;

/// <summary>The identifiers by which the attribution service knows this device; any may be empty.</summary>
public sealed class UserAttributionData
{
    public string m_IDFA = "";
    public string m_IDFV = "";
    public string m_DeviceID = "";

    /// <summary>The advertising id.</summary>
    public string m_GoogleADID = "";

    /// <summary>The attribution service's own id for the device.</summary>
    public string m_ADID = "";

    public InstallAttribution? m_Attribution;
}
