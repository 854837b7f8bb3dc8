using SkiaSharp;

namespace Marrowleaf.Engine;

/// <summary>The colour filters that tint images, kept so that a frame creates none.</summary>
internal sealed class TintFilters
{
    private const int MostFilters = 512;

    /// <summary>How much colour a disabled button keeps.</summary>
    private const float GreyedSaturation = 0.15f;

    private readonly Dictionary<(uint Color, bool Greyed), SKColorFilter> filters = [];

    /// <summary>The filter for a tint's colour, ignoring its alpha; null when nothing would change.</summary>
    public SKColorFilter? For(Color tint, bool greyed)
    {
        SKColor opaque = tint.WithAlpha(1);
        if (opaque == SKColors.White && !greyed)
        {
            return null;
        }

        var key = ((uint)opaque, greyed);
        if (!filters.TryGetValue(key, out var filter))
        {
            if (filters.Count == MostFilters)
            {
                filters.Clear();
            }

            filters[key] = filter = greyed ? Greying(tint) : SKColorFilter.CreateBlendMode(opaque, SKBlendMode.Modulate);
        }

        return filter;
    }

    private static SKColorFilter Greying(Color tint)
    {
        var kept = new Vector3(tint.R, tint.G, tint.B) * GreyedSaturation;
        var grey = new Vector3(tint.R * 0.3f, tint.G * 0.59f, tint.B * 0.11f) * (1 - GreyedSaturation);
        return SKColorFilter.CreateColorMatrix(
        [
            grey.X + kept.X, grey.Y, grey.Z, 0, 0,
            grey.X, grey.Y + kept.Y, grey.Z, 0, 0,
            grey.X, grey.Y, grey.Z + kept.Z, 0, 0,
            0, 0, 0, 1, 0,
        ]);
    }
}
