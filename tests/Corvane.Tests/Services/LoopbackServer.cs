/*
 * Runs a small HTTP server on a free local port for tests of online services. The constructor
 * starts listening and leaves a background loop to queue each request's path and body, which tests
 * then read by path while the game runs. Disposing closes the listener, which ends the loop.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Corvane.Tests.Services;

/// <summary>A web server on this machine, which notes each request and answers as it is told.</summary>
internal sealed class LoopbackServer : IDisposable
{
    private readonly HttpListener listener = new();

    public LoopbackServer()
    {
        Address = $"http://127.0.0.1:{FreePort()}/";
        listener.Prefixes.Add(Address);
        listener.Start();
        _ = Task.Run(Serve);
    }

    public string Address { get; }
    public ConcurrentQueue<(string Path, string Body)> Requests { get; } = [];

    /// <summary>What every request is answered with; null leaves them all waiting.</summary>
    public string? Answer { get; init; } = "{}";

    /// <summary>
    /// Port 0 lets the system pick a port. The probing socket is closed on return, so nothing
    /// listens there until the caller does.
    /// </summary>
    public static int FreePort()
    {
        using var socket = new TcpListener(IPAddress.Loopback, 0);
        socket.Start();
        return ((IPEndPoint)socket.LocalEndpoint).Port;
    }

    public List<string> BodiesAt(string path) =>
        [.. Requests.Where(request => request.Path == "/" + path).Select(request => request.Body)];

    public void Dispose() => listener.Close();

    private async Task Serve()
    {
        while (listener.IsListening)
        {
            var context = await listener.GetContextAsync();
            using var reader = new StreamReader(context.Request.InputStream);
            // Noted before answering, so a client that has its reply finds its request already
            // queued.
            Requests.Enqueue((context.Request.Url!.AbsolutePath, await reader.ReadToEndAsync()));
            if (Answer is not null)
                context.Response.Close(Encoding.UTF8.GetBytes(Answer), willBlock: false);
        }
    }
}
