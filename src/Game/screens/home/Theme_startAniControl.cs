namespace Marrowleaf.Game;

/// <summary>A slower intro for the theme home, in which each part waits for the one before. The test tools play it.</summary>
public sealed class Theme_startAniControl : Component
{
    private const float Delay = 5;
    private const float PopSeconds = 0.4f;
    private const float PauseBeforeDaily = 0.5f;

    private Tween? tween;

    public required Node title { get; init; }

    public required Node tree { get; init; }

    public required Node playBtn { get; init; }

    public required Node dailyBtn { get; init; }

    /// <summary>The tree's sparkles.</summary>
    public required Particles Ps { get; init; }

    public void PlayStartAnimation()
    {
        tween?.Kill();
        var intro = new Sequence(this).Append(PopIn(title)).Append(PopIn(tree).OnComplete(Ps.Play)).Append(PopIn(playBtn));
        if (dailyBtn.Active)
        {
            intro.AppendInterval(PauseBeforeDaily).Append(PopIn(dailyBtn));
        }

        tween = intro.Delayed(Delay);
    }

    private static Tween PopIn(Node node) => node.TweenScale(1, PopSeconds).Eased(Ease.OutBack);
}
