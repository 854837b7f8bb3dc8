namespace Marrowleaf.Platform;

/// <summary>The world outside the game's window. The game reaches it through the methods of <see cref="Device"/>.</summary>
public interface ISurroundings
{
    string Clipboard { get; set; }

    /// <summary>The user's home folder, which a path shown to them names in short.</summary>
    string HomeFolder { get; }

    /// <summary>Hands an address to the user's own program for it, never through a shell; false when none took it.</summary>
    bool Open(Uri address);

    /// <summary>Shows one of the desktop's own notifications, where it has them.</summary>
    void Notify(string title, string text);

    /// <summary>Ends the program once the frame is over and saved.</summary>
    void Quit();
}
