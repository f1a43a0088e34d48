namespace Engine.Device;

/// <summary>How the device reaches the network.</summary>
public enum Reachability
{
    NotReachable,
    MobileData,
    LocalNetwork,
}
