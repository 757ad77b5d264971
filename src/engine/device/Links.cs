namespace Slingpop.Engine.Devices;

/// <summary>Opens web pages. Any other kind of address could make the system run a program, and is refused.</summary>
public static class Links
{
    /// <summary>Hands a checked, escaped address to the system's browser. The host fills it in.</summary>
    public static Action<string>? Opener { get; set; }

    public static void Open(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https")
            Opener?.Invoke(uri.AbsoluteUri);
        else
            EngineLog.Error($"Only http and https links are opened, not \"{address}\".");
    }
}
