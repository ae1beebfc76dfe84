/*
 * Accepts connections on a background task from construction until disposal, and answers each one
 * separately, so that a request to "/silent" holds up no other.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Coverline.Tests.Startup;

/// <summary>
/// A web server on this machine. It answers the paths that it was given, 404 to others, and nothing to "/silent".
/// </summary>
public sealed class LoopbackServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free port, so Address is of use only once Start has bound the
    /// listener.
    /// </summary>
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly Dictionary<string, string> pages;

    public LoopbackServer(Dictionary<string, string> pages)
    {
        this.pages = pages;
        listener.Start();
        Task.Run(Accept);
    }

    public string Address => $"http://{listener.LocalEndpoint}";

    public void Dispose() => listener.Dispose();

    private async Task Accept()
    {
        while (true)
            _ = Answer(await listener.AcceptTcpClientAsync());
    }

    private async Task Answer(TcpClient client)
    {
        using var reader = new StreamReader(client.GetStream());
        var path = (await reader.ReadLineAsync())!.Split(' ')[1];
        if (!path.StartsWith("/silent", StringComparison.Ordinal))
        {
            // The length counts characters, which equals the bytes sent as long as the pages are
            // ASCII.
            var (status, body) = pages.TryGetValue(path, out var page) ? (200, page) : (404, "");
            var reply = $"HTTP/1.1 {status} Reply\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n{body}";
            await client.GetStream().WriteAsync(Encoding.ASCII.GetBytes(reply));
        }

        // Waits for the client to close its end; for "/silent" this keeps the connection open
        // without a reply.
        await reader.ReadToEndAsync();
    }
}
