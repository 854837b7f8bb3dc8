using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;
using Svg.Skia;

namespace Marrowleaf.Engine;

/// <summary>An SVG file. Its size comes from the root element alone, so laying out a screen parses nothing.</summary>
internal sealed partial class SvgDocument
{
    // The parser does not promise to work on two threads at once.
    private static readonly Lock Parser = new();

    private readonly Lazy<SKPicture> parsed;
    private readonly float[]? borders;

    public SvgDocument(string source)
    {
        var root = RootElement().Match(source).Value;
        Size = Numbers(root, "viewBox") is [_, _, var width, var height]
            ? new Vector2(width, height)
            : throw new FormatException("An SVG picture needs a viewBox.");
        borders = Numbers(root, "data-slice");
        parsed = new Lazy<SKPicture>(() => Parse(source));
    }

    public Vector2 Size { get; }

    public bool IsSliced => borders is not null;

    public void Prepare() => _ = parsed.Value;

    public void Paint(SKCanvas canvas, Vector2 size)
    {
        if (borders is [var left, var top, var right, var bottom])
        {
            PaintSlices(canvas, size, new SKRect(left, top, Size.X - right, Size.Y - bottom));
        }
        else
        {
            canvas.DrawPicture(parsed.Value);
        }
    }

    // Recorded again, so that the parsed document, which is many times the picture's size, need not be kept.
    private SKPicture Parse(string source)
    {
        lock (Parser)
        {
            using var document = SKSvg.CreateFromSvg(source);
            using var recorder = new SKPictureRecorder();
            recorder.BeginRecording(SKRect.Create(Size.X, Size.Y)).DrawPicture(document.Picture);
            return recorder.EndRecording();
        }
    }

    private static float[]? Numbers(string element, string attribute)
    {
        var match = Attribute().Matches(element).FirstOrDefault(found => found.Groups[1].Value == attribute);
        return match?.Groups[2].Value
            .Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(number => float.Parse(number, CultureInfo.InvariantCulture))
            .ToArray();
    }

    [GeneratedRegex("<svg[^>]*>")]
    private static partial Regex RootElement();

    [GeneratedRegex("([\\w-]+)=\"([^\"]*)\"")]
    private static partial Regex Attribute();

    // The slices are cut from pixels, since nine clipped copies of the vector picture would show seams.
    private void PaintSlices(SKCanvas canvas, Vector2 size, SKRect center)
    {
        var scale = Math.Max(Math.Abs(canvas.TotalMatrix.ScaleX), Math.Abs(canvas.TotalMatrix.ScaleY));
        using var surface =
            SKSurface.Create(new SKImageInfo((int)MathF.Ceiling(Size.X * scale), (int)MathF.Ceiling(Size.Y * scale)));
        surface.Canvas.Clear();
        surface.Canvas.Scale(scale);
        surface.Canvas.DrawPicture(parsed.Value);
        using var pixels = surface.Snapshot();

        canvas.Scale(1 / scale);
        var pixelCenter = SKRectI.Ceiling(SKMatrix.CreateScale(scale, scale).MapRect(center), outwards: true);
        canvas.DrawImageNinePatch(pixels, pixelCenter, SKRect.Create(size.X * scale, size.Y * scale), SKFilterMode.Linear, null);
    }
}
