using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Marrowleaf.DevServer;

/// <summary>The game's server on loopback. It answers one request at a time, from its creation until it is disposed.</summary>
public sealed class GameServer : IDisposable
{
    private const int FreePortAttempts = 10;
    private const string ByteOrderMark = "\uFEFF";

    private readonly HttpListener listener;

    /// <param name="port">0 takes a free one.</param>
    /// <param name="configuration">The document to serve; by default <see cref="OnlineConfiguration"/>.</param>
    public GameServer(int port = 0, string? configuration = null)
    {
        Configuration = configuration ?? OnlineConfiguration.Create().ToJsonString();
        listener = port == 0 ? ListenOnFreePort() : Listen(port);
        Url = listener.Prefixes.Single().TrimEnd('/');
        _ = Task.Run(Serve);
    }

    /// <summary>The value for the game's <c>server</c> setting.</summary>
    public string Url { get; }

    /// <summary>The configuration document that the next start of the game gets.</summary>
    public string Configuration { get; set; }

    public void Dispose() => listener.Close();

    private static HttpListener Listen(int port)
    {
        var listener = new HttpListener { Prefixes = { $"http://localhost:{port}/" } };
        listener.Start();
        return listener;
    }

    // The listener cannot choose a port itself, and another process may take the one we found before we do.
    private static HttpListener ListenOnFreePort()
    {
        for (var attempt = 1; ; attempt++)
        {
            try
            {
                return Listen(FreePort());
            }
            catch (HttpListenerException) when (attempt < FreePortAttempts)
            {
            }
        }
    }

    private static int FreePort()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }

    /// <summary>The reply's text, or null when there is no such address.</summary>
    private string? Answer(HttpListenerRequest request) => request.Url?.AbsolutePath switch
    {
        "/VudiZezidi/plenk_config.json" or "/VudiZezidi/plenk_test.json" => ByteOrderMark + Configuration,
        _ => null,
    };

    private async Task Serve()
    {
        while (listener.IsListening)
        {
            try
            {
                var context = await listener.GetContextAsync();
                var reply = Answer(context.Request);
                context.Response.StatusCode = (int)(reply is null ? HttpStatusCode.NotFound : HttpStatusCode.OK);
                context.Response.Close(Encoding.UTF8.GetBytes(reply ?? ""), willBlock: true);
            }
            catch (Exception exception) when (exception is HttpListenerException or IOException or ObjectDisposedException)
            {
                // The client hung up, or the server is being disposed.
            }
        }
    }
}
