namespace Marrowleaf.Game;

/// <summary>A looping decoration: its object spins, blinks, breathes or pulses while it shows.</summary>
public sealed class donghua(int type) : Component
{
    public const int Spin = 0;
    public const int Blink = 1;
    public const int Breathe = 2;

    /// <summary>The one loop that cannot be paused.</summary>
    public const int Pulse = 3;

    private static readonly float[] BounceScales = [1.05f, 0.95f, 1];

    private Tween? tween;
    private Tween? pulse;

    public int Type => type;

    /// <summary>The turns of a spin in ten seconds, counter-clockwise.</summary>
    public float zerotype { get; init; } = 1;

    public void Pause() => tween?.Pause();

    public void Restart() => tween?.Restart();

    /// <summary>One quick vertical bounce, whatever the loop.</summary>
    public void suDongh() => BounceOnce(this);

    /// <summary>The same bounce for any object.</summary>
    public static void BounceOnce(INode item) => Bounce(item, scale => item.TweenScaleY(scale, 0.1f));

    protected override void OnEnabled()
    {
        if (tween is { IsActive: true })
        {
            Restart();
        }
        else if (Type != Pulse)
        {
            tween = StartLoop()?.Eased(Ease.Linear);
        }
        else if (pulse is not { IsActive: true })
        {
            pulse = Bounce(this, scale => this.TweenScale(scale, 0.3f)).Looped();
        }
    }

    protected override void OnDisabled() => Pause();

    private Tween? StartLoop()
    {
        switch (Type)
        {
            case Spin:
                return this.TweenRotation(zerotype * 360, 10).Looped();
            case Blink:
                return Node.Get<Graphic>()?.TweenAlpha(0, 1).Yoyo();
            case Breathe:
                Node.Scale = new Vector2(1, 0.99f);
                return this.TweenScaleY(1.01f, 1.6f).Yoyo();
            default:
                return null;
        }
    }

    private static Sequence Bounce(INode item, Func<float, Tween> scaleTo)
    {
        var bounce = new Sequence(item);
        foreach (var scale in BounceScales)
        {
            bounce.Append(scaleTo(scale).Eased(Ease.Linear));
        }

        return bounce;
    }
}
