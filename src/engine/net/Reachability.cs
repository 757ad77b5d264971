namespace Slingpop.Engine.Net;

/// <summary>Whether, and by what kind of link, the device is on a network.</summary>
public enum Reachability
{
    NotReachable,
    CarrierData,
    LocalNetwork,
}
