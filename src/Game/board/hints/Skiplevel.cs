namespace Marrowleaf.Game;

/// <summary>The popup that sells a skip of the current level. Nothing in play opens it.</summary>
public sealed class Skiplevel : tanchuang
{
    public const string Name = "Skiplevel";

    /// <summary>Holds the skip counter of the current level.</summary>
    public const string CounterKey = "skiplevelnum4_4";

    /// <summary>The level's stored skip counter.</summary>
    public static int num { get; private set; }

    /// <summary>The level's skip thresholds.</summary>
    public static List<int> arr { get; private set; } = [];

    /// <summary>The level may be skipped.</summary>
    public static bool active { get; private set; }

    /// <summary>The price.</summary>
    public required Text textCoin { get; init; }

    /// <summary>Prepares the values of a level with <paramref name="L"/> letters and <paramref name="w"/> words.</summary>
    public static void init(int L, int w)
    {
        num = Prefs.GetInt(CounterKey);
        active = NewCelue.single.SkipLevelActive(L);
        if (active)
        {
            arr = NewCelue.single.skipnum(L, w);
            testEvent.Gaevent($"arr:{string.Join(',', arr.Take(3))}");
        }
    }

    public void buy()
    {
        PlaySound.Click();
        var price = NewCelue.single.skipCoin();
        var hasNextLevel = ShareClass.guan + 1 < ShareClass.Guannum;
        if (hasNextLevel && scjinbi.single is { } wallet && wallet.coin >= price && GameScene.single is { } board)
        {
            wallet.addcoin(-price);
            ShareEvent.zhepanlset(false);
            board.skiplevel();
        }
    }

    /// <summary>The close button.</summary>
    public void guanbtn() => ClickAndPopOut();

    public override void tyback() => guanbtn();

    public override void callback() => HideWithOverlay();

    protected override void OnEnabled() => nowPopup = this;

    protected override void OnStarted() => textCoin.Value = $"{NewCelue.single.skipCoin()}";
}
