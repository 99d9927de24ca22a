namespace Tarnwick.Core.Data;

/// <summary>A record of the tuning. Its public fields, in their order, are the keys of its JSON.</summary>
public abstract class RemoteData;
