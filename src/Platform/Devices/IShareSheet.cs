namespace Marrowleaf.Platform;

/// <summary>The system's way of passing a picture on to another app.</summary>
public interface IShareSheet
{
    /// <summary>False when nothing could show the picture.</summary>
    bool Show(SharedImage image);
}
