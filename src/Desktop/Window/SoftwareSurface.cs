using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Marrowleaf.Desktop;

/// <summary>
/// Draws with the processor. Where the window's own pixels are laid out as the drawing's, it draws straight into them,
/// which keeps the last frame and needs no copy; elsewhere it draws into memory and converts what changed into the window.
/// Either way only the pixels that a frame changed are sent to the screen.
/// </summary>
internal sealed unsafe class SoftwareSurface(SDL_Window* window) : IWindowSurface
{
    private SKSurface? direct;
    private nint directPixels;
    private SKBitmap? bitmap;
    private SKCanvas? canvas;
    private bool kept;

    public bool KeepsLastFrame => kept;

    public SKCanvas? BeginFrame(SKSizeI pixels)
    {
        var target = SDL_GetWindowSurface(window);
        if (target is not null && IsDrawable(target->format) && target->w == pixels.Width && target->h == pixels.Height)
        {
            // The window's pixels move when it is resized, and then hold nothing of the last frame.
            kept = direct is not null && directPixels == (nint)target->pixels;
            if (!kept)
            {
                direct?.Dispose();
                var info = new SKImageInfo(pixels.Width, pixels.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
                direct = SKSurface.Create(info, (nint)target->pixels, target->pitch);
                directPixels = (nint)target->pixels;
            }
            return direct?.Canvas;
        }

        DisposeDirect();
        kept = bitmap?.Info.Size == pixels;
        if (!kept)
        {
            canvas?.Dispose();
            bitmap?.Dispose();
            bitmap = new SKBitmap(pixels.Width, pixels.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
            canvas = new SKCanvas(bitmap);
        }
        return canvas;
    }

    public void Present(SKRectI changed)
    {
        var target = SDL_GetWindowSurface(window);
        if (target is null)
        {
            return;
        }
        var area = SKRectI.Intersect(changed, new SKRectI(0, 0, target->w, target->h));
        if (area.IsEmpty)
        {
            return;
        }
        if (direct is null && bitmap is not null)
        {
            // The two sizes differ for a moment while the window is being resized.
            area = SKRectI.Intersect(area, new SKRectI(0, 0, bitmap.Width, bitmap.Height));
            var from = (byte*)bitmap.GetPixels() + (area.Top * bitmap.RowBytes) + (area.Left * 4);
            var to = (byte*)target->pixels + (area.Top * target->pitch) + (area.Left * SDL_BYTESPERPIXEL(target->format));
            SDL_ConvertPixels(area.Width, area.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, (nint)from, bitmap.RowBytes,
                target->format, (nint)to, target->pitch);
        }
        var rectangle = new SDL_Rect { x = area.Left, y = area.Top, w = area.Width, h = area.Height };
        SDL_UpdateWindowSurfaceRects(window, &rectangle, 1);
    }

    public void Dispose()
    {
        DisposeDirect();
        canvas?.Dispose();
        bitmap?.Dispose();
    }

    /// <summary>Whether the window's pixels are four bytes of blue, green, red and alpha or nothing, as Skia draws.</summary>
    private static bool IsDrawable(SDL_PixelFormat format) => BitConverter.IsLittleEndian
        && format is SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888;

    private void DisposeDirect()
    {
        direct?.Dispose();
        direct = null;
        directPixels = 0;
    }
}
