namespace Marrowleaf.Platform;

/// <summary>The system's way of passing a picture on to another app.</summary>
public interface IShareSheet
{
    void Show(SharedImage image);
}
