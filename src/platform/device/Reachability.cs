namespace Forecourt.Platform;

/// <summary>How the device reaches the network.</summary>
public enum Reachability
{
    None,
    Carrier,
    LocalNetwork,
}
