using System.Net;

namespace Slingpop.LocalBackend;

/// <summary>Ends a request with a 4xx status and undoes whatever it wrote. The reason never quotes the request.</summary>
sealed class RefusedException(HttpStatusCode status, string reason) : Exception(reason)
{
    public HttpStatusCode Status => status;

    public static RefusedException Malformed(string field) =>
        new(HttpStatusCode.BadRequest, $"\"{field}\" is missing or malformed.");
}
