namespace Marrowleaf.Game;

/// <summary>What the straight lines between keys have in common.</summary>
public static class Segments
{
    private const float FlashSeconds = 0.4f;

    /// <summary>Fades a glow in and out again.</summary>
    public static Tween Flash(Image glow)
    {
        glow.KillTweens();
        glow.Alpha = 0;
        return new Sequence(glow).Append(glow.TweenAlpha(1, FlashSeconds)).Append(glow.TweenAlpha(0, FlashSeconds));
    }

    /// <summary>Lays an object whose pivot is the middle of its left edge along the way from one point to another.</summary>
    public static T Spanning<T>(this T item, Vector2 from, Vector2 to, float thickness) where T : INode => item
        .At(from)
        .Sized(Vector2.Distance(from, to), thickness)
        .Rotated(float.RadiansToDegrees(MathF.Atan2(to.Y - from.Y, to.X - from.X)));
}
