namespace Marrowleaf.Game;

/// <summary>A coin that hops on the slot machine: lazily at first, wildly once the reels roll.</summary>
public sealed class dailyjibi : Component
{
    /// <summary>The height at which a coin lies.</summary>
    public const float Ground = 40;

    private const int LowestHop = 150;
    private const float RestSeconds = 0.1f;
    private const float BurstSeconds = 2;

    /// <summary>A hop lasts a whole number of these.</summary>
    private const float Tick = 0.02f;

    /// <summary>The live coins.</summary>
    public static List<dailyjibi> jinbi { get; } = [];

    /// <summary>Switches every coin from its idle hops to its burst.</summary>
    public static void dong()
    {
        foreach (var coin in jinbi)
        {
            coin.StopRoutines();
            coin.StartRoutine(coin.Burst());
        }
    }

    protected override void OnCreated()
    {
        jinbi.Add(this);
        StartRoutine(Idle());
    }

    protected override void OnDestroyed() => jinbi.Remove(this);

    private IEnumerator<Wait> Idle()
    {
        while (true)
        {
            var height = Rng.Range(LowestHop, 180);
            if (int.IsOddInteger(height))
            {
                yield return Wait.Seconds(RestSeconds);
                continue;
            }

            var rise = height / 10 * Tick;
            Hop(height, rise, degrees: -400 * rise);
            yield return Wait.Seconds(2 * rise);
        }
    }

    private IEnumerator<Wait> Burst()
    {
        for (var elapsed = 0f; elapsed < BurstSeconds;)
        {
            var height = Rng.Range(LowestHop, 230);
            if (int.IsEvenInteger(height))
            {
                elapsed += RestSeconds;
                yield return Wait.Seconds(RestSeconds);
                continue;
            }

            var rise = height / 20 * Tick;
            Hop(height, rise, degrees: -2000 * rise);
            elapsed += 2 * rise;
            yield return Wait.Seconds(3 * rise);
        }
    }

    /// <summary>Rises for <paramref name="rise"/> seconds and falls for as long, turning all the while.</summary>
    private void Hop(float height, float rise, float degrees)
    {
        this.KillTweens();
        this.TweenRotation(Node.Rotation + degrees, 2 * rise).Eased(Ease.Linear);
        new Sequence(this)
            .Append(this.TweenLocalY(height, rise).Eased(Ease.Linear))
            .Append(this.TweenLocalY(Ground, rise).Eased(Ease.Linear));
    }
}
