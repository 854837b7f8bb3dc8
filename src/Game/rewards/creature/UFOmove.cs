namespace Marrowleaf.Game;

/// <summary>The creature of the classic look: a UFO that flies to its cell and lands on a beam.</summary>
public sealed class UFOmove : FrogAndUFO
{
    private const float DesignSize = 190;
    private const float FlyingHeight = 60;
    private const float LandedHeight = 10;
    private const float HoverReach = 10;
    private const float HoverSeconds = 0.2f;
    private const float LightSeconds = 0.1f;

    /// <summary>Of the flight, of the beam's closing and of the descent.</summary>
    private const float StepSeconds = 1;

    private static readonly Vector2 BeamOff = new(0, 1);

    /// <summary>The hovering.</summary>
    private Tween? t;

    /// <summary>The landing.</summary>
    private Tween? land;

    /// <summary>The saucer.</summary>
    public required Image panIm { get; init; }

    /// <summary>The frames of its lights.</summary>
    public required Sprite[] panspr { get; init; }

    /// <summary>The landing beam.</summary>
    public required Node Tail { get; init; }

    private Node pan => panIm.Node;

    /// <summary>Its place when landed.</summary>
    private Vector2 p => new(0, hight);

    public override void init(float size)
    {
        Tail.Scale = BeamOff;
        huangd();
        StartRoutine(xuanzhuan());
        base.init(size);
    }

    public override void setSize(float size)
    {
        var scale = size / DesignSize;
        endPosition.Y = FlyingHeight * scale;
        hight = LandedHeight * scale;
        this.Scaled(BodyScale * scale);
    }

    protected override void afterGain(bool first)
    {
        // A UFO that was caught and has no other cell to go to still has to come back from beside the board.
        if (first || (NotM && delay == 0))
        {
            Node.LocalPosition = p;
            return;
        }

        this.KillTweens();
        t?.Pause();
        land?.Kill();
        this.TweenLocalPosition(endPosition, StepSeconds).Delayed(delay).OnComplete(xialuo);
        delay = 0;
    }

    /// <summary>Starts hovering.</summary>
    private void huangd()
    {
        t?.Restart();
        t ??= new Sequence(pan)
            .Append(pan.TweenY(HoverReach, HoverSeconds).Eased(Ease.Linear))
            .Append(pan.TweenY(-HoverReach, 2 * HoverSeconds).Eased(Ease.Linear))
            .Append(pan.TweenY(0, HoverSeconds).Eased(Ease.Linear))
            .Looped()
            .OnPause(() => pan.At(0, 0));
    }

    /// <summary>Turns the lights.</summary>
    private IEnumerator<Wait> xuanzhuan()
    {
        for (var frame = 0; ; frame = (frame + 1) % panspr.Length)
        {
            panIm.Sprite = panspr[frame];
            yield return Wait.Seconds(LightSeconds);
        }
    }

    /// <summary>Lands.</summary>
    private void xialuo() => land = new Sequence(Tail.Scaled(1))
        .Append(Tail.TweenScaleX(0, StepSeconds))
        .Append(this.TweenLocalY(hight, StepSeconds))
        .OnComplete(huangd)
        .OnKill(() => Tail.Scale = BeamOff);
}
