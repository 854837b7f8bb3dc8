namespace Marrowleaf.Game;

/// <summary>A fixed segment of the classic swipe line.</summary>
public sealed class sline : Component
{
    private const float Thickness = 200;

    /// <summary>The glow that flashes when the segment appears.</summary>
    public required Image yin;

    public void setPosition(Vector2 s, Vector2 f)
    {
        this.Spanning(s, f, Thickness).Shown();
        Segments.Flash(yin);
    }
}
