using SkiaSharp;

namespace Marrowleaf.Desktop;

/// <summary>The way a frame gets into the window.</summary>
internal interface IWindowSurface : IDisposable
{
    /// <summary>The canvas for the next frame, or null while the window cannot be drawn in.</summary>
    SKCanvas? BeginFrame(SKSizeI pixels);

    void Present();
}
