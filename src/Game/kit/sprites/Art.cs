using System.Collections.Concurrent;
using SkiaSharp;

namespace Marrowleaf.Game;

/// <summary>The pictures under resources/art, by their path there without extension. docs/art.md lists them.</summary>
public static class Art
{
    private static readonly ConcurrentDictionary<string, Sprite> Loaded = [];

    public static Sprite Get(string path) => Once(path, () =>
        Resources.Text("art/" + path) is { } svg ? Sprite.FromSvg(path, svg) : Sprite.Missing(path));

    /// <summary>Every picture in a folder and in those below it.</summary>
    public static IEnumerable<Sprite> Under(string folder) =>
        Resources.List("art/" + folder, recursive: true).Select(path => Get(path["art/".Length..]));

    /// <summary>A white glyph, to be tinted.</summary>
    public static Sprite Icon(string name) => Get("icons/" + name);

    /// <summary>A thing in full colour.</summary>
    public static Sprite Item(string name) => Get("items/" + name);

    /// <summary>A white light or particle, to be tinted.</summary>
    public static Sprite Effect(string name) => Get("effects/" + name);

    /// <summary>
    /// The sprite of that name, made on first use. Pixels are cached by sprite, so equal pictures must share one.
    /// </summary>
    public static Sprite Once(string name, Func<Sprite> make) => Loaded.GetOrAdd(name, static (_, make) => make(), make);

    /// <summary>Reads every picture on another thread, so that no screen or popup has to wait for its first draw.</summary>
    public static void PrepareAhead() => Task.Run(() =>
    {
        foreach (var sprite in Under("").OrderBy(sprite => sprite.Name.StartsWith("chapters")))
        {
            Log.Guard(sprite.Prepare);
        }

        // Parsing leaves far more garbage than play ever will, and the collector would keep that much room for good.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    });

    /// <summary>Paints a white sprite in a colour, as part of another sprite.</summary>
    public static void PaintTinted(this Sprite sprite, SKCanvas canvas, SKRect box, Color color)
    {
        using var filter = SKColorFilter.CreateBlendMode(color, SKBlendMode.Modulate);
        using var paint = new SKPaint { ColorFilter = filter };
        canvas.SaveLayer(paint);
        sprite.Paint(canvas, box);
        canvas.Restore();
    }
}
