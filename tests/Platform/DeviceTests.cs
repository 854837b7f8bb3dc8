/*
 * Checks which addresses reach the system and how a path is written for the player. The isolated
 * session records what would be opened, so nothing leaves the test, while PathNames.AsKnown
 * depends only on its arguments and is called directly.
 */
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
        // Gives null when nothing was opened and throws if more than one address was.
        Assert.Equal(opened, session.Surroundings.Opened.SingleOrDefault());
    });

    [Fact]
    public void AMailsTextsCannotAddFieldsToIt() => Isolated.Run(session =>
    {
        Device.ComposeMail("help@example.org", "Game Support", "\nö&bcc=x");
        // The escaped & and = keep "bcc" inside the body. The line break becomes %0D%0A, and ö its
        // two UTF-8 bytes.
        Assert.Equal(["mailto:help@example.org?subject=Game%20Support&body=%0D%0A%C3%B6%26bcc%3Dx"], session.Surroundings.Opened);
    });

    /// <summary>
    /// The home folder matches only as a whole folder, so /home/ann does not shorten /home/anna. A
    /// home of "/" or an empty one leaves the path as it is, and Windows paths match regardless of
    /// case.
    /// </summary>
    [Theory]
    [InlineData("/home/ann/.local/share/Marrowleaf/share_temp.jpg", "/home/ann", false,
        "~/.local/share/Marrowleaf/share_temp.jpg")]
    [InlineData("/home/ann/x.jpg", "/home/ann/", false, "~/x.jpg")]
    [InlineData("/home/anna/x.jpg", "/home/ann", false, "/home/anna/x.jpg")]
    [InlineData("/tmp/x.jpg", "/", false, "/tmp/x.jpg")]
    [InlineData("/tmp/x.jpg", "", false, "/tmp/x.jpg")]
    [InlineData(@"c:\users\Ann\AppData\Roaming\Marrowleaf\share_temp.jpg", @"C:\Users\Ann", true,
        @"%USERPROFILE%\AppData\Roaming\Marrowleaf\share_temp.jpg")]
    [InlineData(@"D:\Games\share_temp.jpg", @"C:\Users\Ann", true, @"D:\Games\share_temp.jpg")]
    public void APathNamesTheHomeFolderAsThePlayerKnowsIt(string path, string home, bool windows, string shown) =>
        Assert.Equal(shown, PathNames.AsKnown(path, home, windows));
}
