using System.Text;

namespace Slingpop.Engine.Net;

/// <summary>The part of a request that runs on worker threads.</summary>
static class HttpTransport
{
    // A reply is parsed inside a frame, so its size is what keeps that frame short.
    const int MaxReplyBytes = 1024 * 1024;

    // The system's proxy must not see what is meant for this machine: those forms travel unencrypted.
    static readonly Lazy<HttpClient> Loopback = new(() => CreateClient(useProxy: false));
    static readonly Lazy<HttpClient> Outside = new(() => CreateClient(useProxy: true));

    public static async Task<WebReply> PostAsync(Uri address, KeyValuePair<string, string>[] fields, CancellationToken abort)
    {
        var client = address.IsLoopback ? Loopback.Value : Outside.Value;
        using var form = new FormUrlEncodedContent(fields);
        using var response = await client.PostAsync(address, form, abort);
        var text = Encoding.UTF8.GetString(await response.Content.ReadAsByteArrayAsync(abort));
        var code = (int)response.StatusCode;
        return new WebReply(code, text, response.IsSuccessStatusCode ? null : $"HTTP {code}");
    }

    // A redirect could carry a form, and the key in it, to another host.
    static HttpClient CreateClient(bool useProxy) =>
        new(new SocketsHttpHandler { AllowAutoRedirect = false, UseCookies = false, UseProxy = useProxy })
        {
            Timeout = Timeout.InfiniteTimeSpan,
            MaxResponseContentBufferSize = MaxReplyBytes,
        };
}
