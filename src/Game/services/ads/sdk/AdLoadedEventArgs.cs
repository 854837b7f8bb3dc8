namespace Marrowleaf.Game.Brasslink;

/// <summary>Which network's video is being shown, and from which ad unit.</summary>
public sealed class AdLoadedEventArgs(string source, string id) : EventArgs
{
    public string Source => source;

    public string Id => id;
}
