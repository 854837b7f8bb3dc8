using System.Buffers.Binary;
using SkiaSharp;

namespace Marrowleaf.Tests;

/// <summary>An X server without a monitor, whose pixels can be read and whose pointer can be moved.</summary>
internal sealed class VirtualScreen : IDisposable
{
    private const int Width = 800;
    private const int Height = 600;

    // In the screen's dump file the pixels follow a header and a table of colours.
    private const int ColourCountOffset = 76;
    private const int BytesPerColour = 12;

    private readonly TemporaryFolder folder = new();
    private readonly ChildProcess server;

    public VirtualScreen()
    {
        string[] arguments = ["-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-noreset", "-fbdir", folder.Path];
        server = new ChildProcess("Xvfb", arguments);
        Display = ":" + server.Output.ReadLine();
    }

    public string Display { get; }

    /// <summary>Waits for a window to appear, and returns its place on the screen.</summary>
    public SKRectI FindWindow(string title)
    {
        var report = "";
        Eventually.True(() => (report = Xdotool($"search --onlyvisible --name {title} getwindowgeometry --shell")) != "");
        var values = report.Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line.Split('='))
            .ToDictionary(pair => pair[0], pair => int.Parse(pair[1]));
        return SKRectI.Create(values["X"], values["Y"], values["WIDTH"], values["HEIGHT"]);
    }

    public void Click(int x, int y) => Xdotool($"mousemove {x} {y} click 1");

    /// <summary>Types a key, such as Return, into the window under the pointer.</summary>
    public void Press(SKRectI window, string key) => Xdotool($"mousemove {window.MidX} {window.MidY} key {key}");

    public SKBitmap Capture(SKRectI area)
    {
        using var dump = new MemoryStream();
        using (var file = File.Open(folder.File("Xvfb_screen0"), FileMode.Open, FileAccess.Read, FileShare.ReadWrite))
        {
            file.CopyTo(dump);
        }
        var bytes = dump.GetBuffer().AsSpan();
        var colours = BinaryPrimitives.ReadInt32BigEndian(bytes[ColourCountOffset..]);
        var pixels = bytes[(BinaryPrimitives.ReadInt32BigEndian(bytes) + colours * BytesPerColour)..];
        using var screen = new SKBitmap(Width, Height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        pixels[..screen.ByteCount].CopyTo(screen.GetPixelSpan());
        var picture = new SKBitmap();
        screen.ExtractSubset(picture, area);
        return picture;
    }

    public void Dispose()
    {
        server.Terminate();
        server.Dispose();
        folder.Dispose();
    }

    private string Xdotool(string arguments)
    {
        using var tool = new ChildProcess("xdotool", arguments.Split(' '), ("DISPLAY", Display));
        return tool.Output.ReadToEnd();
    }
}
