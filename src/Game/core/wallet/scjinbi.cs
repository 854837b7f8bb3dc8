using System.Globalization;

namespace Marrowleaf.Game;

/// <summary>The wallet, and the coin counter that shows it at the top of a screen.</summary>
public sealed partial class scjinbi : Component
{
    public const string BalanceKey = "Totalcoin";

    /// <summary>The running total of the coins that were granted.</summary>
    public const string GrantedKey = "coins_given";

    /// <summary>The balance that this counter holds; -1 until it is created.</summary>
    private int jb = -1;

    /// <summary>The counter's usual place among its siblings.</summary>
    private int subinparent;

    /// <summary>The counter of the current scene, or null.</summary>
    public static scjinbi? single { get => field.IfAlive(); private set; }

    /// <summary>The label with the number.</summary>
    public required Text jinbitext { get; init; }

    /// <summary>The counter stays raised after an animated add.</summary>
    public bool Issub { get; set; }

    /// <summary>The balance.</summary>
    public int coin => jb;

    /// <summary>Whether the balance reaches a price. When it does not, the board's toast says so.</summary>
    public static bool CanPay(int price)
    {
        if (single is { } wallet && wallet.coin >= price)
        {
            return true;
        }

        tishi.Say(Strings.Get("NotEnoughCoins"));
        return false;
    }

    /// <summary>The balance held. Setting it asks the cloud save to send the stored one, so store it first.</summary>
    public int jinbinum
    {
        get => jb;
        set
        {
            jb = value;
            Myfb.single?.SynchronizeData(SyncType.Update);
        }
    }

    /// <summary>Changes the balance through the scene's counter, or quietly in the store when there is none.</summary>
    public static void bucAddcoin(int n)
    {
        if (single is { } counter)
        {
            counter.addcoin(n);
        }
        else
        {
            AddToStored(BalanceKey, n);
        }
    }

    /// <summary>Adds to a stored number of coins, which stops at the ends of its range instead of wrapping round.</summary>
    public static void AddToStored(string key, int n) => Prefs.SetInt(key, Sum(Prefs.GetInt(key), n));

    /// <summary>Credits coins that the game gives, to the balance and to the count of all it has given, in the store.</summary>
    public static void Grant(int n)
    {
        AddToStored(BalanceKey, n);
        AddToStored(GrantedKey, n);
    }

    /// <summary>Changes the balance at once; 0 reloads it. Before spending, compare <see cref="coin"/> with the price.</summary>
    public void addcoin(int n)
    {
        if (n != 0)
        {
            Prefs.SetInt(BalanceKey, Sum(jb, n));
        }

        jinbinum = Prefs.GetInt(BalanceKey);
        Show(jb);
        if (n < 0)
        {
            taskInformation.instance.TotalCoinsCost = Sum(taskInformation.instance.TotalCoinsCost, -(long)n);
        }
        else if (n > 0)
        {
            PlaySound.Psound.playsound(Sounds.Coin);
        }
    }

    /// <summary>Lifts the counter above the overlay and its popups.</summary>
    public void tuxian()
    {
        Node.BringToFront();
        if (ShareClass.zhepanl is null || Overlay.IsShown)
        {
            Node.Interactable = false;
        }

        ShareEvent.scjbSetposition(false);
    }

    /// <summary>Puts the counter back in its place.</summary>
    public void fuwei()
    {
        Node.SiblingIndex = subinparent;
        Node.Interactable = true;
        ShareEvent.scjbSetposition(true);
    }

    protected override void OnCreated()
    {
        single = this;
        subinparent = Node.SiblingIndex;
        addcoin(0);
    }

    protected override void OnEnabled()
    {
        single = this;
        Show(jb);
    }

    private static int Sum(long a, long b) => int.CreateSaturating(a + b);

    private void Show(int balance) => jinbitext.Value = balance.ToString(CultureInfo.InvariantCulture);
}
