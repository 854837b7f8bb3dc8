using SkiaSharp;

namespace Marrowleaf.Game;

/// <summary>The theme looks' chapter gift, frame by frame: the box swells and rattles, and its lid flies off.</summary>
public static class GiftFrames
{
    public const string ListName = "AnimationSprites";

    /// <summary>The side of the closed box in the first frame. It stands in the middle of the lower edge.</summary>
    public const float StartSide = 160;

    private const float EndSide = 270;
    private const int Count = 54;

    /// <summary>The share of the frames before the lid comes off.</summary>
    private const float ClosedShare = 0.6f;

    private const float Rattles = 3;
    private const float RattleDegrees = 9;

    public static Vector2 Size { get; } = new(420, 440);

    [SpriteList(ListName)]
    public static IEnumerable<Sprite> All() => Enumerable.Range(0, Count).Select(Frame);

    public static Sprite Frame(int index) => Art.Once($"gift-frame-{index}", () =>
        Sprite.Drawn($"gift-frame-{index}", Size, (canvas, size) =>
        {
            var time = index / (Count - 1f);
            canvas.Translate(size.X / 2, size.Y);
            if (time < ClosedShare)
            {
                PaintClosed(canvas, time / ClosedShare);
            }
            else
            {
                PaintOpening(canvas, (time - ClosedShare) / (1 - ClosedShare));
            }
        }));

    private static void PaintClosed(SKCanvas canvas, float time)
    {
        var side = float.Lerp(StartSide, EndSide, Ease.OutQuad.At(time));
        canvas.RotateDegrees(RattleDegrees * time * MathF.Sin(time * Rattles * MathF.Tau), 0, -side / 3);
        Art.Item("gift").Paint(canvas, Standing(side));
    }

    private static void PaintOpening(SKCanvas canvas, float time)
    {
        var burst = Ease.OutBack.At(time);
        Art.Effect("glow").PaintTinted(canvas, Standing(Size.X * Math.Min(1, burst)), Tone.Gold.Light);
        Art.Item("coins-large").Paint(canvas, Standing(EndSide * 0.68f, lift: EndSide * float.Lerp(0.08f, 0.29f, burst)));
        Art.Item("gift-box").Paint(canvas, Standing(EndSide));

        // Fades as it tumbles away, to be gone before it reaches the frame's edge.
        canvas.Translate(60 * time, -150 * Ease.OutQuad.At(time));
        canvas.RotateDegrees(35 * time, 0, -EndSide * 0.6f);
        Art.Item("gift-lid").PaintTinted(canvas, Standing(EndSide), Color.White.WithAlpha(1 - Ease.InCubic.At(time)));
    }

    private static SKRect Standing(float side, float lift = 0) => SKRect.Create(-side / 2, -side - lift, side, side);
}
