namespace Marrowleaf.Playtest;

/// <summary>Notes what the game asks of the world outside, and does none of it.</summary>
public sealed class RecordedSurroundings : ISurroundings
{
    public string Clipboard { get; set; } = "";

    public List<string> Opened { get; } = [];

    /// <summary>The texts of the notifications shown.</summary>
    public List<string> Notified { get; } = [];

    public bool QuitRequested { get; private set; }

    public void Open(Uri address) => Opened.Add(address.AbsoluteUri);

    public void Notify(string title, string text) => Notified.Add(text);

    public void Quit() => QuitRequested = true;
}
