using SkiaSharp;

namespace Marrowleaf.Desktop;

/// <summary>The way a frame gets into the window.</summary>
internal interface IWindowSurface : IDisposable
{
    /// <summary>Whether the canvas that <see cref="BeginFrame"/> gives still holds the frame that was presented last.</summary>
    bool KeepsLastFrame { get; }

    /// <summary>The canvas for the next frame, or null while the window cannot be drawn in.</summary>
    SKCanvas? BeginFrame(SKSizeI pixels);

    /// <summary>Shows the frame, of which only the pixels in <paramref name="changed"/> need be sent.</summary>
    void Present(SKRectI changed);
}
