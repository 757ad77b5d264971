namespace TavrinServices;

/// <summary>The outcome of loading one ad.</summary>
public enum AdNetworkResult
{
    Fill = 0,
    NoFill = 1,
    Fail = 2,
}
