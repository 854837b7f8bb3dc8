namespace Marrowleaf.Game;

// The coins that fly to the counter. They are only a show: the balance is stored before the first one leaves.
public sealed partial class scjinbi
{
    private const int MostFlyingCoins = 10;
    private const float CoinInterval = 0.1f;
    private const float SettleSeconds = ArcMove.FlightSeconds + CoinInterval;
    private const float PuffSeconds = 0.5f;
    private const float PuffScale = 1.5f;

    /// <summary>The puffs that wait to be used again.</summary>
    private readonly Queue<Image> jibiyunarr = new();

    /// <summary>The counter's coin icon, where the coins land.</summary>
    public required INode jibitran { get; init; }

    /// <summary>The template of a flying coin.</summary>
    public required Func<ArcMove> jibiArc { get; init; }

    /// <summary>The template of the puff with which a coin lands.</summary>
    public required Func<Image> jinbiyun { get; init; }

    /// <summary>Adds coins at once and, after a delay, lets the raised counter count them as they fly in.</summary>
    /// <param name="num">How many coins to add.</param>
    /// <param name="parent">The object that they fly from; with none, the middle of the screen.</param>
    /// <param name="delay">Seconds before the counter is raised.</param>
    /// <param name="_Issub">Whether the counter stays raised afterwards.</param>
    public void addcoin(int num, INode? parent, float delay, bool _Issub)
    {
        Grant(num);
        Issub = _Issub;
        After(delay, tuxian);

        var count = Math.Clamp(num, 0, MostFlyingCoins);
        for (var k = 1; k <= count; k++)
        {
            StartRoutine(FlyCoin(parent, delay + CoinInterval * k, Sum(jb, (long)num * k / count)));
        }

        jinbinum = Sum(jb, num);
        After(delay + CoinInterval * count + SettleSeconds, Settle);
    }

    /// <summary>Flies coins in without changing the balance. The counter stays raised until the caller restores it.</summary>
    public void addcoin(int num, INode? parent)
    {
        Issub = false;
        tuxian();
        for (var k = 1; k <= Math.Min(num, MostFlyingCoins); k++)
        {
            StartRoutine(FlyCoin(parent, CoinInterval * k, balanceShown: null));
        }
    }

    /// <summary>Ends the counting at once: the counter goes back to its place and shows the stored balance.</summary>
    public void AddFast()
    {
        CancelCalls();
        fuwei();
        StopRoutines();
        Show(Prefs.GetInt(BalanceKey));
    }

    /// <summary>Shows a puff on the coin icon.</summary>
    public void jinbiAction()
    {
        var puff = getjibiyun();
        puff.TweenAlpha(0, PuffSeconds);
        puff.TweenScale(PuffScale, PuffSeconds).OnComplete(() => jibiyunarr.Enqueue(puff));
    }

    /// <summary>A fresh puff, from the pool if it has one.</summary>
    public Image getjibiyun()
    {
        if (!jibiyunarr.TryDequeue(out var puff))
        {
            puff = Node.Adopt(jinbiyun());
            puff.Node.WorldPosition = jibitran.Node.WorldPosition;
        }

        puff.Color = Color.White;
        return puff.Scaled(1);
    }

    private IEnumerator<Wait> FlyCoin(INode? source, float wait, int? balanceShown)
    {
        // The source is often a popup that has closed by the time the coin leaves.
        var lastSeen = source.IfAlive()?.Node.WorldPosition ?? Vector2.Zero;
        yield return Wait.Seconds(wait);

        var flyer = Node.Adopt(jibiArc());
        flyer.Node.WorldPosition = source.IfAlive()?.Node.WorldPosition ?? lastSeen;
        flyer.end = jibitran.Node.WorldPosition;
        yield return Wait.Seconds(ArcMove.FlightSeconds);

        if (balanceShown is >= 0 and { } balance)
        {
            Show(balance);
        }

        PlaySound.Psound.playsound(Sounds.Coin);
        jinbiAction();
    }

    private void Settle()
    {
        Show(jb);
        if (!Issub)
        {
            fuwei();
        }
    }
}
