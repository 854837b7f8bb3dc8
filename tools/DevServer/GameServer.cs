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
    private readonly string? recordsFile;
    private readonly Records records;
    private readonly Lock gate = new();

    /// <param name="port">0 takes a free one.</param>
    /// <param name="configuration">The document to serve; by default <see cref="OnlineConfiguration"/>.</param>
    /// <param name="recordsFile">Where the saves and gift codes are kept; without one they last as long as the server.</param>
    public GameServer(int port = 0, string? configuration = null, string? recordsFile = null)
    {
        this.recordsFile = recordsFile;
        records = Records.Load(recordsFile);
        Configuration = configuration ?? OnlineConfiguration.Create().ToJsonString();
        listener = port == 0 ? ListenOnFreePort() : Listen(port);
        Url = listener.Prefixes.Single().TrimEnd('/');
        _ = Task.Run(Serve);
    }

    /// <summary>The value for the game's <c>server</c> setting.</summary>
    public string Url { get; }

    /// <summary>The configuration document that the next start of the game gets.</summary>
    public string Configuration { get; set; }

    public void AddGiftCode(string code, int coins, int uses = 1)
    {
        lock (gate)
        {
            records.GiftCodes[code.ToUpperInvariant()] = new GiftCode(coins, uses);
        }
    }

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
        "/cgi-bin/VudiZezidi/plenk.py" => Recorded(() => CloudSaves.Answer(records, request.QueryString["info"] ?? "")),
        "/cgi-bin/VudiZezidi/giftcode.py" => Recorded(() => Redeem(request.QueryString["code"] ?? "")),
        _ => null,
    };

    /// <summary>Works out a reply that may change the records, which are saved before it goes out.</summary>
    private string Recorded(Func<string> answer)
    {
        lock (gate)
        {
            var reply = answer();
            if (recordsFile is not null)
            {
                records.Save(recordsFile);
            }

            return reply;
        }
    }

    private string Redeem(string typed)
    {
        var code = typed.Trim().ToUpperInvariant();
        if (records.GiftCodes.GetValueOrDefault(code) is not { UsesLeft: > 0 } gift)
        {
            return "error";
        }

        records.GiftCodes[code] = gift with { UsesLeft = gift.UsesLeft - 1 };
        return $"{{'coins': {gift.Coins}L}}";
    }

    private (HttpStatusCode Status, string Text) Respond(HttpListenerRequest request)
    {
        try
        {
            return Answer(request) is { } reply ? (HttpStatusCode.OK, reply) : (HttpStatusCode.NotFound, "");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"The records cannot be saved: {exception.Message}");
            return (HttpStatusCode.InternalServerError, "");
        }
    }

    private async Task Serve()
    {
        while (listener.IsListening)
        {
            try
            {
                var context = await listener.GetContextAsync();
                var (status, reply) = Respond(context.Request);
                context.Response.StatusCode = (int)status;
                context.Response.Close(Encoding.UTF8.GetBytes(reply), willBlock: true);
            }
            catch (Exception exception) when (exception is HttpListenerException or IOException or ObjectDisposedException)
            {
                // The client hung up, or the server is being disposed.
            }
        }
    }
}
