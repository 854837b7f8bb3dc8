namespace Marrowleaf.Playtest;

/// <summary>Notes what the game asks of the world outside, and does none of it.</summary>
public sealed class RecordedSurroundings : ISurroundings
{
    public string Clipboard { get; set; } = "";

    /// <summary>The machine's own, unless a test sets another.</summary>
    public string HomeFolder { get; set; } = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);

    public List<string> Opened { get; } = [];

    /// <summary>The texts of the notifications shown.</summary>
    public List<string> Notified { get; } = [];

    public bool QuitRequested { get; private set; }

    /// <summary>Whether a program takes files, such as a shared picture; web and mail addresses are always taken.</summary>
    public bool OpensFiles { get; set; } = true;

    public bool Open(Uri address)
    {
        Opened.Add(address.AbsoluteUri);
        return OpensFiles || !address.IsFile;
    }

    public void Notify(string title, string text) => Notified.Add(text);

    public void Quit() => QuitRequested = true;
}
