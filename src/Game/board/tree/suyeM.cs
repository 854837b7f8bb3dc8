namespace Marrowleaf.Game;

/// <summary>The leaf counter of the level-complete popup, which counts the leaves as they fly in.</summary>
public sealed class suyeM : suye
{
    /// <summary>The seconds from one leaf to the next.</summary>
    public const float LeafInterval = 0.1f;

    private const float LandingScale = 1.25f;

    /// <summary>The total shown, which trails the model while leaves are in the air.</summary>
    private int _num;

    /// <summary>The counter of this kind that started last.</summary>
    public static new suyeM? single { get => field.IfAlive(); private set; }

    /// <summary>The template of a flying leaf.</summary>
    public required Func<ArcMove> yeArc { get; init; }

    /// <summary>The counter's leaf, where the flying ones land.</summary>
    public Image yeimage { get; set; } = null!;

    /// <summary>Adds leaves to the total at once and, after a delay, flies them in one by one from an object.</summary>
    public void addsuye(int n, INode parent, float delay)
    {
        _num = num;
        num += n;
        for (var k = 1; k <= n; k++)
        {
            StartRoutine(FlyLeaf(parent, delay + LeafInterval * k));
        }
    }

    protected override void OnStarted() => single = this;

    private IEnumerator<Wait> FlyLeaf(INode parent, float wait)
    {
        yield return Wait.Seconds(wait);
        parent.Node.Adopt(yeArc()).end = yeimage.Node.WorldPosition;

        yield return Wait.Seconds(ArcMove.FlightSeconds);
        suyenum.Value = (++_num).ToString();
        yeimage.Scaled(LandingScale).TweenScale(1, 2 * LeafInterval);
    }
}
