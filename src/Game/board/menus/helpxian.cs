namespace Marrowleaf.Game;

/// <summary>A piece of line between two keys of the classic help's demonstration.</summary>
public sealed class helpxian : Component
{
    /// <summary>The glow.</summary>
    public required Image yin;

    /// <summary>Shows the piece.</summary>
    public void set()
    {
        Node.Active = true;
        Segments.Flash(yin);
    }

    public void clear() => Node.Active = false;
}
