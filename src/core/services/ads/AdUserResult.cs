namespace TavrinServices;

/// <summary>The outcome of showing one ad.</summary>
public enum AdUserResult
{
    Watched = 0,
    Aborted = 1,
    NotAvailable = 2,
    Error = 3,
}
