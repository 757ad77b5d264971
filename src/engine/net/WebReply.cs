namespace Slingpop.Engine.Net;

/// <summary>How a request ended. When no whole answer came, the code is 0 and the text is empty.</summary>
public sealed record WebReply(int ResponseCode, string Text, string? Error)
{
    public bool IsOk => ResponseCode == 200;

    internal static WebReply Failure(string error) => new(0, "", error);
}
