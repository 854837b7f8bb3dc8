using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Marrowleaf.Desktop;

/// <summary>Draws with the graphics card, straight into the window's framebuffer.</summary>
internal sealed unsafe class OpenGlSurface : IWindowSurface
{
    private const int StencilBits = 8;
    private const uint Rgba8 = 0x8058;
    private const long TextureCacheBytes = 96 * 1024 * 1024;
    private const uint RendererName = 0x1F01;

    // Renderers that run on the processor. Skia's own drawing there costs a fraction of theirs, in time and in memory.
    private static readonly string[] SoftwareRenderers =
        ["llvmpipe", "softpipe", "swrast", "Software Rasterizer", "SwiftShader", "Software Renderer", "GDI Generic", "Basic Render"];

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly GRContext skia;
    private SKSurface? surface;
    private SKSizeI size;

    private OpenGlSurface(SDL_Window* window, SDL_GLContextState* context, GRContext skia)
    {
        this.window = window;
        this.context = context;
        this.skia = skia;
        skia.SetResourceCacheLimit(TextureCacheBytes);
    }

    /// <summary>Says what kind of framebuffer is needed. Must come before the window is created.</summary>
    public static void RequestFramebuffer()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    /// <summary>Null, with the reason, when OpenGL cannot be had or would be slower than drawing without it.</summary>
    public static OpenGlSurface? Create(SDL_Window* window, out string? refusal)
    {
        refusal = null;
        var context = SDL_GL_CreateContext(window);
        if (context is null)
        {
            return null;
        }
        if (Renderer() is { } renderer && IsSoftware(renderer))
        {
            refusal = $"its renderer, {renderer}, draws on the processor";
            SDL_GL_DestroyContext(context);
            return null;
        }
        using var functions = GRGlInterface.Create(FindFunction);
        if (functions is null || GRContext.CreateGl(functions) is not { } skia)
        {
            SDL_GL_DestroyContext(context);
            return null;
        }
        SDL_GL_SetSwapInterval(1);
        return new OpenGlSurface(window, context, skia);
    }

    // A swapped framebuffer holds nothing that can be relied on.
    public bool KeepsLastFrame => false;

    public SKCanvas? BeginFrame(SKSizeI pixels)
    {
        if (surface is null || pixels != size)
        {
            surface?.Dispose();
            size = pixels;
            var framebuffer = new GRGlFramebufferInfo(0, Rgba8);
            using var target = new GRBackendRenderTarget(size.Width, size.Height, 0, StencilBits, framebuffer);
            surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }
        return surface?.Canvas;
    }

    public void Present(SKRectI changed)
    {
        skia.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        surface?.Dispose();
        skia.AbandonContext(releaseResources: true);
        skia.Dispose();
        SDL_GL_DestroyContext(context);
    }

    /// <summary>Whether an OpenGL renderer's name is that of one that draws on the processor.</summary>
    internal static bool IsSoftware(string renderer) =>
        SoftwareRenderers.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase));

    private static string? Renderer()
    {
        var getString = (delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString");
        return getString is null ? null : Marshal.PtrToStringUTF8((nint)getString(RendererName));
    }

    // X11's loader answers every name with a stub, and Skia crashes when it calls the stubs of EGL.
    private static nint FindFunction(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);
}
