namespace Marrowleaf.Game;

/// <summary>An answer's socket on a preview card.</summary>
public sealed class ChangeItemGrooveCtrl1 : Component
{
    public required Image GrooveImg;

    /// <summary>The bakery's hollow.</summary>
    public required Sprite Groove3;

    /// <summary>Makes it the bakery's.</summary>
    public void SetGroove() => GrooveImg.Sprite = Groove3;
}
