namespace Marrowleaf.Game;

/// <summary>The theme boards' nudge: the lamp on the hint button rocks.</summary>
public sealed class theme_hintshake : HintshakeP
{
    /// <summary>The glow's alpha at its faintest.</summary>
    public const float RestingGlow = 0.3f;

    private const float BrightGlow = 0.8f;
    private const float RockDegrees = 10;

    /// <summary>The lamp.</summary>
    public required Image deng { get; init; }

    /// <summary>The badge on the button: a small sparkle.</summary>
    public required INode VipHint { get; init; }

    public override void shake()
    {
        yim.Color = Color.White;
        new Sequence(deng)
            .Append(deng.TweenRotation(-RockDegrees, SwingSeconds))
            .Append(deng.TweenRotation(RockDegrees, SwingSeconds))
            .Yoyo(2)
            .OnComplete(() => deng.Rotated(0));
        clear();
    }

    protected override void OnStarted()
    {
        VipHint.Shown();
        StartGlow(BrightGlow, RestingGlow).OnPause(() => yim.Color = Color.White.WithAlpha(RestingGlow));
        base.OnStarted();
    }
}
