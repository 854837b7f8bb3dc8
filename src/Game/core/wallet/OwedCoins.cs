namespace Marrowleaf.Game;

/// <summary>
/// Coins that the game has promised but a popup is still to pay. A reward is owed from the frame that stores its day,
/// count or flag, and paid in the frame that adds it to the balance, so that a game killed in between pays it at its next
/// start, and never twice.
/// </summary>
public static class OwedCoins
{
    /// <summary>The sum of what the open reward popups are to pay.</summary>
    public const string Key = "OwedRewardCoins";

    /// <summary>
    /// The most that a stored debt can credibly hold: each amount of the configuration stops there, and a gift code's far
    /// below. A stored debt beyond it is damage, and paying it would hand out coins that nothing earned.
    /// </summary>
    public const int Most = 1_000_000;

    /// <summary>Owes coins. Call it in the frame that makes them owed.</summary>
    public static void Owe(int coins)
    {
        if (coins > 0)
        {
            scjinbi.AddToStored(Key, coins);
        }
    }

    /// <summary>Pays owed coins, flying from <paramref name="from"/> where the scene has a counter.</summary>
    /// <param name="owed">What of it was owed, when a video has made the payment larger.</param>
    public static void Pay(int coins, INode? from, float delay = 0, int? owed = null)
    {
        if (scjinbi.single is { } wallet)
        {
            wallet.addcoin(coins, from, delay, false);
        }
        else
        {
            Store(coins);
        }

        Settle(owed ?? coins);
    }

    /// <summary>Pays owed coins at once, without a flight.</summary>
    public static void PayNow(int coins)
    {
        scjinbi.bucAddcoin(coins);
        Settle(coins);
    }

    /// <summary>At start-up: pays what the popups of the last session did not.</summary>
    public static void PayAtStart()
    {
        if (Credible(Prefs.GetInt(Key)) is { } owed)
        {
            Store(owed);
        }
        Prefs.Delete(Key);
    }

    /// <summary>A stored debt as it may be paid: null, having said so, for one that the game cannot have owed.</summary>
    internal static int? Credible(long coins)
    {
        if (coins is >= 0 and <= Most)
        {
            return (int)coins;
        }
        Log.Error($"A stored debt of {coins} coins cannot have been owed, and is not paid.");
        return null;
    }

    /// <summary>What has been paid is owed no longer.</summary>
    private static void Settle(int coins)
    {
        var left = Prefs.GetInt(Key) - Math.Max(0, coins);
        if (left > 0)
        {
            Prefs.SetInt(Key, left);
        }
        else
        {
            Prefs.Delete(Key);
        }
    }

    private static void Store(int coins)
    {
        if (coins > 0)
        {
            scjinbi.Grant(coins);
        }
    }
}
