using System.Globalization;

namespace Marrowleaf.Game;

// A first completion's coins are owed from the last answer until this popup pays them, so that a game closed in between
// pays them at its next start, and a popup that comes pays them once.
public abstract partial class finishparent
{
    /// <summary>The bonus words' coins and the chapter gift's, "2,35", that the popup has yet to pay.</summary>
    public const string OwedKey = "FinishOwedCoins";

    /// <summary>Keeps what the popup is to pay for the level that was just completed for the first time.</summary>
    public static void OweRewards()
    {
        var bonus = PaysBonusWords ? Etextps.total : 0;
        var gift = ChapterProgress() is var (done, size) && done == size ? NewCelue.single.GetPackageReward() : 0;
        Prefs.SetString(OwedKey, string.Create(CultureInfo.InvariantCulture, $"{bonus},{gift}"));
    }

    /// <summary>At start-up: pays what a popup that never came was to pay.</summary>
    public static void PayOwed()
    {
        if (TakeOwed() is var (bonus, gift))
        {
            scjinbi.Grant(bonus + gift);
        }
    }

    /// <summary>What is owed, which is then no longer owed; null when nothing is.</summary>
    private static (int Bonus, int Gift)? TakeOwed()
    {
        var owed = Prefs.GetString(OwedKey).Split(',');
        Prefs.Delete(OwedKey);
        return owed is [var bonus, var gift] && Coins(bonus) is { } b && Coins(gift) is { } g
            && OwedCoins.Credible((long)b + g) is not null
                ? (b, g)
                : null;
    }

    private static int? Coins(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var coins) ? coins : null;

    /// <summary>How many levels of the finished level's chapter are done, and how many it has.</summary>
    private static (int Done, int Size) ChapterProgress()
    {
        // The pack counter has moved on after a chapter's last level, even where that is the language's last.
        var progress = ReadChapter.packProgress(PackLayout.Current.PackOf(ShareClass.guan));
        return (progress[0], progress[1]);
    }
}
