using Marrowleaf.Platform;

namespace Marrowleaf.Tests;

public class DeviceTests
{
    [Theory]
    [InlineData("https://example.org/a b", "https://example.org/a%20b")]
    [InlineData("file:///bin/sh", null)]
    [InlineData("/bin/sh", null)]
    [InlineData("", null)]
    public void OnlyWebAndMailAddressesAreOpened(string link, string? opened) => Isolated.Run(session =>
    {
        Device.OpenLink(link);
        Assert.Equal(opened, session.Surroundings.Opened.SingleOrDefault());
    });

    [Fact]
    public void AMailsTextsCannotAddFieldsToIt() => Isolated.Run(session =>
    {
        Device.ComposeMail("help@example.org", "Game Support", "\nö&bcc=x");
        Assert.Equal(["mailto:help@example.org?subject=Game%20Support&body=%0D%0A%C3%B6%26bcc%3Dx"], session.Surroundings.Opened);
    });
}
