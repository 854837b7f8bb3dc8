using SDL;
using SkiaSharp;
using Svg.Skia;
using static SDL.SDL3;

namespace Marrowleaf.Desktop;

/// <summary>The native window, with OpenGL where that can be had and a software surface elsewhere.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const string Title = "Marrowleaf";
    private const string IconResource = "art/logo/icon";
    private const int IconPixels = 128;
    private const float Aspect = 9f / 16;
    private const float ShareOfScreenHeight = 0.9f;
    private const int FallbackHeight = 960;
    private const int MinimumHeight = 400;

    private const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    private Task<SKBitmap?>? icon = Task.Run(DrawIcon);

    private GameWindow(SDL_Window* handle, IWindowSurface surface)
    {
        Handle = handle;
        Surface = surface;
        SDL_SetWindowMinimumSize(handle, (int)(MinimumHeight * Aspect), MinimumHeight);
    }

    public SDL_Window* Handle { get; }

    public IWindowSurface Surface { get; }

    public SKSizeI Pixels
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new SKSizeI(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    /// <summary>Pixels per unit of the window's own coordinates, in which the mouse is reported.</summary>
    public float Density => SDL_GetWindowPixelDensity(Handle);

    /// <summary>Null when there is no display to open it on.</summary>
    public static GameWindow? Open()
    {
        SDL_SetHint(SDL_HINT_APP_NAME, Title);
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        // With XInput2 a very short click arrives twice under some window managers. X itself turns touch into the pointer.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
        // Wayland's library complains on standard error when it is tried in vain.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
        {
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        }
        // Without a display SDL falls back to drivers that show nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
        {
            return null;
        }
        return OpenWithOpenGl() ?? OpenWithSoftware();
    }

    /// <summary>Gives the window its icon once that is drawn, which happens beside the start of the game.</summary>
    public void ShowIconWhenReady()
    {
        if (icon is not { IsCompletedSuccessfully: true })
        {
            return;
        }
        using var bitmap = icon.Result;
        icon = null;
        if (bitmap is not null)
        {
            var format = SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888;
            var picture = SDL_CreateSurfaceFrom(bitmap.Width, bitmap.Height, format, bitmap.GetPixels(), bitmap.RowBytes);
            SDL_SetWindowIcon(Handle, picture);
            SDL_DestroySurface(picture);
        }
    }

    public void Dispose()
    {
        Surface.Dispose();
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    private static GameWindow? OpenWithOpenGl()
    {
        OpenGlSurface.RequestFramebuffer();
        var handle = CreateHandle(Flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        string? refusal = null;
        if (handle is not null && OpenGlSurface.Create(handle, out refusal) is { } surface)
        {
            return new GameWindow(handle, surface);
        }
        if (refusal is null)
        {
            Log.Warning($"Drawing without OpenGL: {SDL_GetError()}");
        }
        else
        {
            // The usual case in a virtual machine, and no fault.
            Log.Info($"Drawing without OpenGL: {refusal}");
        }
        SDL_DestroyWindow(handle);
        return null;
    }

    private static GameWindow? OpenWithSoftware()
    {
        // SDL would try OpenGL again for the copy, and rebuild the window in the wrong place when that fails.
        if (SDL_GetCurrentVideoDriver() == "x11")
        {
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        }
        var handle = CreateHandle(Flags);
        return handle is null ? null : new GameWindow(handle, new SoftwareSurface(handle));
    }

    private static SDL_Window* CreateHandle(SDL_WindowFlags flags)
    {
        SDL_Rect screen;
        var height = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &screen)
            ? (int)(Math.Min(screen.h, screen.w / Aspect) * ShareOfScreenHeight)
            : FallbackHeight;
        return SDL_CreateWindow(Title, (int)(height * Aspect), height, flags);
    }

    private static SKBitmap? DrawIcon()
    {
        using var source = Resources.Open(IconResource);
        using var svg = new SKSvg();
        if (source is null || svg.Load(source) is not { } picture)
        {
            return null;
        }
        var bitmap = new SKBitmap(IconPixels, IconPixels, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(IconPixels / picture.CullRect.Width, IconPixels / picture.CullRect.Height);
        canvas.DrawPicture(picture);
        return bitmap;
    }
}
