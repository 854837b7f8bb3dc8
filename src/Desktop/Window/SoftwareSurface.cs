using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Marrowleaf.Desktop;

/// <summary>Draws with the processor into memory, and copies the result into the window.</summary>
internal sealed unsafe class SoftwareSurface(SDL_Window* window) : IWindowSurface
{
    private SKBitmap? bitmap;
    private SKCanvas? canvas;

    public SKCanvas? BeginFrame(SKSizeI pixels)
    {
        if (bitmap?.Info.Size != pixels)
        {
            Dispose();
            bitmap = new SKBitmap(pixels.Width, pixels.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
            canvas = new SKCanvas(bitmap);
        }
        return canvas;
    }

    public void Present()
    {
        var target = SDL_GetWindowSurface(window);
        if (target is null || bitmap is null)
        {
            return;
        }
        // The two sizes differ for a moment while the window is being resized.
        var width = Math.Min(bitmap.Width, target->w);
        var height = Math.Min(bitmap.Height, target->h);
        SDL_ConvertPixels(width, height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, bitmap.GetPixels(), bitmap.RowBytes,
            target->format, target->pixels, target->pitch);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        canvas?.Dispose();
        bitmap?.Dispose();
    }
}
