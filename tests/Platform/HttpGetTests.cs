/*
 * Checks HttpGet against a server on the loopback interface, whose handler picks the reply from
 * the requested path. A test starts a request and then polls it with Eventually, because its end
 * shows only in IsDone, Text and Error.
 */
using Marrowleaf.Platform;
using static Marrowleaf.Tests.LoopbackServer;

namespace Marrowleaf.Tests;

public class HttpGetTests
{
    [Theory]
    [InlineData("/marked", "wört")]
    [InlineData("/missing", null)]
    [InlineData("/huge", null)]
    public void OnlyASuccessOfBoundedSizeGivesAText(string path, string? text)
    {
        // The marked reply opens with a byte order mark that the text must lose, and the huge one
        // is a single byte over the limit.
        using var server = new LoopbackServer(target => target switch
        {
            "/marked" => Reply.Text("\uFEFFwört"),
            "/huge" => new Reply(new byte[HttpGet.MaxReplyBytes + 1]),
            _ => Reply.Text("not here", status: 404),
        });
        using var request = HttpGet.Start(server.Url + path);

        Eventually.True(() => request.IsDone);

        Assert.Equal(text ?? "", request.Text);
        Assert.Equal(text is null, request.Error != "");
    }

    [Theory]
    [InlineData("")]
    [InlineData("/only/a/path")]
    [InlineData("file:///etc/hostname")]
    public void WithoutAWebAddressItFailsAtOnce(string url)
    {
        using var request = HttpGet.Start(url);

        Assert.True(request.IsDone);
        Assert.NotEmpty(request.Error);
    }

    [Fact]
    public void DisposingAbandonsARequestThatHangs()
    {
        using var server = new LoopbackServer(_ => Reply.Never);
        var request = HttpGet.Start(server.Url);
        // Disposing must meet a request that the server already holds, not one yet to be sent.
        Eventually.True(() => !server.Requests.IsEmpty);
        Assert.False(request.IsDone);

        request.Dispose();

        Eventually.True(() => request.Error != "");
    }
}
