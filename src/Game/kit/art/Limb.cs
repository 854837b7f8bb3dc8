using SkiaSharp;

namespace Marrowleaf.Game;

/// <summary>A stem, trunk or branch: a cubic curve that tapers from its base to its tip.</summary>
/// <param name="Flare">How much wider the very base is, as a share of <paramref name="BaseWidth"/>.</param>
internal sealed record Limb(
    Vector2 Base, Vector2 Bend1, Vector2 Bend2, Vector2 Tip, float BaseWidth, float TipWidth, float Flare)
{
    private const int Segments = 28;

    /// <summary>A gently winding branch from a fork to a tip.</summary>
    public static Limb Branch(Vector2 fork, Vector2 tip, float width)
    {
        var reach = tip - fork;
        return new(fork, fork + reach * new Vector2(0.2f, 0.55f), fork + reach * new Vector2(0.8f, 0.35f), tip, width, 8, 0);
    }

    /// <summary>A point on the limb: along runs from 0 (base) to 1 (tip), across from -1 (left) to 1 (right).</summary>
    public SKPoint At(float along, float across = 0)
    {
        var early = Vector2.Lerp(Base, Bend1, along);
        var middle = Vector2.Lerp(Bend1, Bend2, along);
        var late = Vector2.Lerp(Bend2, Tip, along);
        var before = Vector2.Lerp(early, middle, along);
        var after = Vector2.Lerp(middle, late, along);
        var heading = Vector2.Normalize(after - before);
        return Vector2.Lerp(before, after, along) + new Vector2(-heading.Y, heading.X) * (across * WidthAt(along) / 2);
    }

    public float WidthAt(float along) => float.Lerp(BaseWidth, TipWidth, along) + BaseWidth * Flare * MathF.Pow(1 - along, 14);

    /// <summary>A line that follows the grain.</summary>
    public IEnumerable<SKPoint> Grain(float across, float from = 0, float to = 1) =>
        Enumerable.Range(0, Segments + 1).Select(step => At(float.Lerp(from, to, step / (float)Segments), across));

    /// <summary>The outline of a lengthwise strip; by default the whole limb.</summary>
    public IEnumerable<SKPoint> Strip(float left = -1, float right = 1) => Grain(left).Concat(Grain(right).Reverse());
}
