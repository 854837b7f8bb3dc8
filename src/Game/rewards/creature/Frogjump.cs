namespace Marrowleaf.Game;

/// <summary>The creature of the theme looks: a frog that blinks and jumps.</summary>
public sealed class Frogjump : FrogAndUFO
{
    private const float DesignSize = 172;
    private const float ArcHeight = 300;
    private const float SeatHeight = 17;
    private const float BlinkFrameSeconds = 0.02f;
    private const float StareSeconds = 2;
    private const float JumpSeconds = 0.8f;
    private const int LastJumpStep = 8;

    private static readonly int[] BlinkOrder = [0, 1, 2, 3, 2, 1, 0];

    private Routine? blinking;
    private Routine? jumping;

    /// <summary>The frames of closing its eyes.</summary>
    public required Sprite[] Blink { get; init; }

    /// <summary>The frames from sitting to the top of a jump.</summary>
    public required Sprite[] Jump { get; init; }

    public required Image Frog { get; init; }

    public override void init(float size)
    {
        blinking = StartRoutine(FrogActionBlink());
        base.init(size);
    }

    public override void setSize(float size)
    {
        var scale = size / DesignSize;
        hight = ArcHeight * scale;
        endPosition.Y = SeatHeight * scale;
        this.Scaled(BodyScale * scale);
    }

    protected override void afterGain(bool first)
    {
        // A frog that was caught and has no other cell to go to still has to come back from beside the board.
        if (first || (NotM && delay == 0))
        {
            Node.Position = endPosition;
            return;
        }

        jumping?.Stop();
        jumping = StartRoutine(FrogActionJump());
    }

    private IEnumerator<Wait> FrogActionBlink()
    {
        while (true)
        {
            Frog.Sprite = Jump[0];
            yield return Wait.Seconds(BlinkFrameSeconds);
            foreach (var frame in BlinkOrder)
            {
                Frog.Sprite = Blink[frame];
                yield return Wait.Seconds(BlinkFrameSeconds);
            }

            Frog.Sprite = Jump[0];
            yield return Wait.Seconds(StareSeconds);
        }
    }

    private IEnumerator<Wait> FrogActionJump()
    {
        if (delay > 0)
        {
            yield return Wait.Seconds(delay);
            delay = 0;
        }

        var nowP = Node.LocalPosition;
        var referP = new Vector2((nowP.X + endPosition.X) / 2, hight + Math.Max(nowP.Y, endPosition.Y));
        blinking?.Stop();
        for (var seconds = 0f; seconds < JumpSeconds; seconds += Time.Delta)
        {
            Node.LocalPosition = GUIBezierPath.CalculateQuadraticBezierPoint(seconds / JumpSeconds, nowP, referP, endPosition);
            MovePic((int)(seconds / JumpSeconds * LastJumpStep));
            yield return Wait.Frame;
        }

        Node.LocalPosition = endPosition;
        blinking = StartRoutine(FrogActionBlink());
    }

    /// <summary>Shows a step of the jump; the way down repeats the way up.</summary>
    private void MovePic(int step) => Frog.Sprite = Jump[Math.Min(step, LastJumpStep - step)];
}
