using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Marrowleaf.Engine;

/// <summary>One font file, read when a text first needs it.</summary>
public sealed class Font
{
    /// <summary>Texts are shaped once at this size and scaled from there.</summary>
    internal const float ShapingSize = 100;

    private static readonly Dictionary<FontWeight, Font[]> Chains = [];

    private readonly Lazy<(SKFont Font, SKShaper Shaper)> loaded;
    private readonly Dictionary<ushort, SKPath?> outlines = [];

    public Font(Func<byte[]> read) => loaded = new(() =>
    {
        using var data = SKData.CreateCopy(read());
        var typeface = SKTypeface.FromData(data);
        return (new SKFont(typeface, ShapingSize) { Hinting = SKFontHinting.None, LinearMetrics = true }, new SKShaper(typeface));
    });

    /// <summary>Sets the fonts of a weight. Each character takes the first of them that has it.</summary>
    public static void Register(FontWeight weight, params Font[] chain) => Chains[weight] = chain;

    internal static Font[] Chain(FontWeight weight) => Chains[weight];

    internal bool Has(int codePoint) => loaded.Value.Font.ContainsGlyph(codePoint);

    internal SKShaper.Result Shape(string text) => loaded.Value.Shaper.Shape(text, loaded.Value.Font);

    /// <summary>
    /// A glyph's shape with its baseline at y = 0; null for a blank. Texts are painted side by side when a popup opens, so
    /// the outlines are looked up and made under a lock.
    /// </summary>
    internal SKPath? Outline(ushort glyph)
    {
        lock (outlines)
        {
            if (!outlines.TryGetValue(glyph, out var outline))
            {
                outlines[glyph] = outline = loaded.Value.Font.GetGlyphPath(glyph);
            }

            return outline;
        }
    }
}
