/*
 * Fetches text over HTTP with GET and turns the outcome into an HttpResult. Get checks the address
 * and the network before it sends, then reads the whole body under one time limit. A server's
 * error answer keeps its status and text, while a timeout or failed connection gives status 0 and
 * empty text.
 */
using System.Diagnostics.CodeAnalysis;

namespace Coverline.Engine;

/// <summary>Web requests. A failure is a result, never an exception.</summary>
public static class Http
{
    /// <summary>
    /// In bytes, 4,194,304: a longer body makes SendAsync throw, which Get returns as a failure.
    /// </summary>
    private const int LargestBody = 4 << 20;

    /// <summary>
    /// Shared so that connections are reused; its own timeout is off because each request brings
    /// its limit as a token.
    /// </summary>
    private static readonly Lazy<HttpClient> Client =
        new(() => new HttpClient { Timeout = Timeout.InfiniteTimeSpan, MaxResponseContentBufferSize = LargestBody });

    public static async Task<HttpResult> Get(string? url, float timeoutSeconds, string accept = "*/*")
    {
        if (!TryParseAddress(url, out var address))
            return HttpResult.Failed($"Not a web address: '{url}'");
        if (!Application.IsReachable)
            return HttpResult.Failed("The network is not reachable");

        using var timeout = new CancellationTokenSource(TimeSpan.FromSeconds(timeoutSeconds));
        try
        {
            using var request = new HttpRequestMessage(HttpMethod.Get, address) { Headers = { { "Accept", accept } } };
            using var response = await Client.Value.SendAsync(request, timeout.Token).ConfigureAwait(false);
            var text = await response.Content.ReadAsStringAsync(timeout.Token).ConfigureAwait(false);
            var status = (int)response.StatusCode;
            // A 404 keeps its body in Text, but the error set here makes Succeeded false.
            var error = response.IsSuccessStatusCode ? null : $"HTTP {status} {response.ReasonPhrase}";
            return new HttpResult(status, text, error) { MediaType = response.Content.Headers.ContentType?.MediaType };
        }
        catch (OperationCanceledException)
        {
            // The token is cancelled by nothing but its timer, so a cancellation here means that
            // time ran out.
            return HttpResult.Failed("Request timeout") with { TimedOut = true };
        }
        catch (Exception exception) when (exception is HttpRequestException or IOException or InvalidOperationException)
        {
            return HttpResult.Failed(exception.Message);
        }
    }

    internal static bool TryParseAddress(string? url, [NotNullWhen(true)] out Uri? address) =>
        Uri.TryCreate(url, UriKind.Absolute, out address) && address.Scheme is "http" or "https";
}

/// <param name="Status">0 when no server answered.</param>
public sealed record HttpResult(int Status, string Text, string? Error, bool TimedOut = false)
{
    public string? MediaType { get; init; }

    public bool Succeeded => Error is null;

    internal static HttpResult Failed(string error) => new(0, "", error);
}
