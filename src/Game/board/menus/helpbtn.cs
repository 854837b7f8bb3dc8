namespace Marrowleaf.Game;

/// <summary>A key of the classic help's demonstration.</summary>
public sealed class helpbtn : Component
{
    /// <summary>Its pictures: unlit and lit.</summary>
    public required Sprite[] im;

    /// <summary>The glow.</summary>
    public required Image yin;

    /// <summary>The face.</summary>
    public required Image btn;

    /// <summary>Lights the key.</summary>
    public void set()
    {
        btn.Sprite = im[1];
        Segments.Flash(yin);
    }

    public void clear() => btn.Sprite = im[0];
}
