using System.Text;

namespace Marrowleaf.Platform;

/// <summary>
/// One HTTP GET that runs in the background while the main thread polls <see cref="IsDone"/>. It has no time-out of its
/// own: disposing abandons it. With an empty or invalid address it fails as it is sent, without touching the network.
/// </summary>
public sealed class HttpGet(string url) : IDisposable
{
    public const int MaxReplyBytes = 1024 * 1024;

    private static readonly Lazy<HttpClient> Client = new(() => new HttpClient
    {
        MaxResponseContentBufferSize = MaxReplyBytes,
        Timeout = Timeout.InfiniteTimeSpan,
    });

    private static int underWay;

    private readonly CancellationTokenSource abandoned = new();
    private Task<Reply>? transfer;

    /// <summary>True while any request waits for its reply. A host with a fake clock then runs in real time.</summary>
    public static bool AnyUnderWay => Volatile.Read(ref underWay) > 0;

    public string Url => url;

    public bool IsDone => transfer is { IsCompleted: true };

    /// <summary>Why the request failed, a status other than success included; empty while it runs and after a success.</summary>
    public string Error => IsDone ? transfer!.Result.Error : "";

    /// <summary>The reply's body; empty until a success and after disposal.</summary>
    public byte[] Bytes => IsDone && !abandoned.IsCancellationRequested ? transfer!.Result.Body : [];

    /// <summary>The body as UTF-8, without a byte-order mark.</summary>
    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    /// <summary>Creates a request and sends it.</summary>
    public static HttpGet Start(string url)
    {
        var request = new HttpGet(url);
        request.Send();
        return request;
    }

    /// <summary>Sends the request, unless it has been sent already.</summary>
    public void Send()
    {
        if (transfer is not null)
        {
            return;
        }
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
        {
            transfer = Task.FromResult(new Reply([], url.Length == 0 ? "No address is set." : "Not a web address."));
            return;
        }
        Interlocked.Increment(ref underWay);
        transfer = Task.Run(() => Download(address, abandoned.Token));
        transfer.ContinueWith(_ => Interlocked.Decrement(ref underWay), TaskScheduler.Default);
    }

    public void Dispose() => abandoned.Cancel();

    private static async Task<Reply> Download(Uri address, CancellationToken abandoned)
    {
        try
        {
            return new Reply(await Client.Value.GetByteArrayAsync(address, abandoned), "");
        }
        catch (Exception exception)
        {
            return new Reply([], $"{exception.GetType().Name}: {exception.Message}");
        }
    }

    private sealed record Reply(byte[] Body, string Error);
}
