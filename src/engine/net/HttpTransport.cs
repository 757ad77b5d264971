using System.Text;

namespace Slingpop.Engine.Net;

/// <summary>The part of a request that runs on worker threads.</summary>
static class HttpTransport
{
    // The system's proxy must not see what is meant for this machine: those forms travel unencrypted.
    static readonly Lazy<HttpClient> Loopback = new(() => CreateClient(useProxy: false));
    static readonly Lazy<HttpClient> Outside = new(() => CreateClient(useProxy: true));

    public static async Task<WebReply> PostAsync(
        Uri address, KeyValuePair<string, string>[] fields, int maxReplyBytes, CancellationToken abort)
    {
        var client = address.IsLoopback ? Loopback.Value : Outside.Value;
        using var request = new HttpRequestMessage(HttpMethod.Post, address) { Content = new FormUrlEncodedContent(fields) };
        using var response = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, abort);
        await response.Content.LoadIntoBufferAsync(maxReplyBytes, abort);
        var text = Encoding.UTF8.GetString(await response.Content.ReadAsByteArrayAsync(abort));
        var code = (int)response.StatusCode;
        return new WebReply(code, text, response.IsSuccessStatusCode ? null : $"HTTP {code}");
    }

    // A redirect could carry a form, and the key in it, to another host.
    static HttpClient CreateClient(bool useProxy) =>
        new(new SocketsHttpHandler { AllowAutoRedirect = false, UseCookies = false, UseProxy = useProxy })
        {
            Timeout = Timeout.InfiniteTimeSpan,
        };
}
