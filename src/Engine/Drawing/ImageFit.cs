namespace Marrowleaf.Engine;

/// <summary>How a sprite meets a rectangle of other proportions.</summary>
public enum ImageFit
{
    Stretch,

    /// <summary>All of it shows, as large as fits.</summary>
    Contain,

    /// <summary>It fills the rectangle and is cropped about its centre.</summary>
    Cover,
}
