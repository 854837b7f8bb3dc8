/*
 * Answers HTTP requests over a plain TCP listener. Accept takes connections until Dispose cancels
 * it and starts a Serve task for each, which records the target, asks the test's function for a
 * reply, waits out its delay, writes it and closes the connection.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Marrowleaf.Tests;

/// <summary>A real HTTP server on a free local port, answering each path and query as the test says.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource stopped = new();
    private readonly Func<string, Reply> answer;

    public LoopbackServer(Func<string, Reply> answer)
    {
        this.answer = answer;
        listener.Start();
        // Read after Start, because port 0 asks the system for a free port, known only once the
        // listener is bound.
        Url = $"http://{listener.LocalEndpoint}";
        _ = Task.Run(Accept);
    }

    public string Url { get; }

    /// <summary>The path and query of every request so far.</summary>
    public ConcurrentQueue<string> Requests { get; } = new();

    public void Dispose()
    {
        stopped.Cancel();
        listener.Dispose();
    }

    private async Task Accept()
    {
        while (true)
        {
            // Not awaited, so a delayed reply holds up no other request; the answer function may
            // therefore run on several threads at once.
            _ = Serve(await listener.AcceptTcpClientAsync(stopped.Token));
        }
    }

    private async Task Serve(TcpClient client)
    {
        using var connection = client;
        var stream = client.GetStream();
        using var reader = new StreamReader(stream);
        var target = (await reader.ReadLineAsync())!.Split(' ')[1];
        // Skips the headers up to the blank line. A request body is not read.
        while (await reader.ReadLineAsync() is { Length: > 0 })
        {
        }
        // Recorded before the reply, so a request that gets none is still listed.
        Requests.Enqueue(target);
        var reply = answer(target);
        await Task.Delay(reply.Delay, stopped.Token);
        var head = $"HTTP/1.1 {reply.Status} Reply\r\nContent-Length: {reply.Body.Length}\r\nConnection: close\r\n\r\n";
        await stream.WriteAsync(Encoding.ASCII.GetBytes(head));
        await stream.WriteAsync(reply.Body);
    }

    public sealed record Reply(byte[] Body, int Status = 200, TimeSpan Delay = default)
    {
        public static Reply Never { get; } = new([], Delay: Timeout.InfiniteTimeSpan);

        public static Reply Text(string text, int status = 200) => new(Encoding.UTF8.GetBytes(text), status);
    }
}
