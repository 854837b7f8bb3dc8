/*
 * Maps the elapsed fraction of a tween to its progress, computing each Out curve by mirroring its
 * In counterpart.
 */
namespace Marrowleaf.Engine;

public enum Ease
{
    /// <summary>
    /// Must stay first, because a tween that never calls Eased holds the enum's zero value.
    /// </summary>
    OutQuad,
    Linear,
    InQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutSine,
    InBack,
    OutBack,
}

public static class EaseCurves
{
    /// <summary>
    /// Makes InBack dip to about -0.1 near t = 0.42, so OutBack peaks near 1.1.
    /// </summary>
    private const float Overshoot = 1.70158f;

    /// <summary>How far along a value is when the fraction <paramref name="t"/> of the time has passed.</summary>
    public static float At(this Ease ease, float t) => t >= 1 ? 1 : ease switch
    {
        Ease.Linear => t,
        Ease.InQuad => t * t,
        Ease.OutQuad => 1 - Ease.InQuad.At(1 - t),
        Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => 1 - Ease.InCubic.At(1 - t),
        Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutBack => 1 - Ease.InBack.At(1 - t),
        _ => throw new ArgumentOutOfRangeException(nameof(ease)),
    };
}
