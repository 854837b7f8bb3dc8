namespace Marrowleaf.Platform;

/// <summary>
/// The device's services. Each is a small interface in <c>Devices/</c> with a property here, which the host fills before
/// the game starts (<c>StandIns</c> in the desktop program).
/// </summary>
public static class Device
{
    public static IAudio Audio { get; set; } = null!;

    public static ISystemInfo Info { get; set; } = null!;

    public static ISurroundings Surroundings { private get; set; } = null!;

    public static IVideoSdk VideoSdk { get; set; } = null!;

    public static IAdNetwork AdNetwork { get; set; } = null!;

    public static IAnalytics Analytics { get; set; } = null!;

    public static IReminders Reminders { get; set; } = null!;

    public static ISignIn SignIn { get; set; } = null!;

    public static IPuzzlePainter PuzzlePainter { get; set; } = null!;

    public static IShareSheet ShareSheet { private get; set; } = null!;

    /// <summary>The count on the app's icon; 0 shows none.</summary>
    public static int IconBadge { get; set; }

    public static string Clipboard
    {
        get => Surroundings.Clipboard;
        set => Surroundings.Clipboard = value;
    }

    /// <summary>Opens an http, https or mailto address in the user's own program. Any other text opens nothing.</summary>
    public static void OpenLink(string url)
    {
        if (Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" or "mailto")
        {
            Surroundings.Open(address);
        }
    }

    /// <summary>Opens a new mail in the user's mail program. With no recipient it opens nothing.</summary>
    public static void ComposeMail(string recipient, string subject, string body)
    {
        if (recipient.Length == 0)
        {
            return;
        }
        var to = Uri.EscapeDataString(recipient).Replace("%40", "@");
        var lines = body.ReplaceLineEndings("\r\n");
        OpenLink($"mailto:{to}?subject={Uri.EscapeDataString(subject)}&body={Uri.EscapeDataString(lines)}");
    }

    /// <summary>A path as its user knows it, with the home folder in short: see <see cref="PathNames.AsKnown"/>.</summary>
    public static string ShownPath(string path) => PathNames.AsKnown(path, Surroundings.HomeFolder, OperatingSystem.IsWindows());

    /// <summary>Offers a picture through the share sheet. False when nothing showed it, or its file does not exist.</summary>
    public static bool ShareImage(SharedImage image) => File.Exists(image.Path) && ShareSheet.Show(image);

    /// <inheritdoc cref="ISurroundings.Quit"/>
    public static void Quit() => Surroundings.Quit();
}
