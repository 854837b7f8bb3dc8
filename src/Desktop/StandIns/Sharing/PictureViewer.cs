namespace Marrowleaf.Desktop;

/// <summary>Stands in for the share sheet: the picture opens in the user's viewer, and its words go on the clipboard.</summary>
internal sealed class PictureViewer(ISurroundings surroundings) : IShareSheet
{
    public bool Show(SharedImage image)
    {
        surroundings.Clipboard = image.Text;
        return surroundings.Open(new Uri(image.Path));
    }
}
