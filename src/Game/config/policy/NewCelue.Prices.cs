using System.Globalization;
using Marrowleaf.Game.Server.Data;

namespace Marrowleaf.Game;

// Prices and rewards, in coins.
public sealed partial class NewCelue
{
    private const int ThreeLetterHintPrice = 150;
    private const int ShortestPricedWord = 4;
    private const int SpinWeights = 10;

    // What is paid where the configured lists run out.
    private const string LatePackCoins = "90-100";
    private const string UnweightedSpinCoins = "90-120";
    private const int LateStarCoins = 2;

    private static readonly DateTime NoDiscountDay = new(2010, 9, 1);

    /// <summary>The price of one cell hint.</summary>
    public int GethintPrice()
    {
        var price = DrawnAmount(PolicyKeys.ListedHintPrice, DrawnAmount(PolicyKeys.HintPrice, Usertype.Hint_Price)) / 2;

        // The discount is taken off what the player would otherwise pay, so it always makes hints cheaper.
        return lucktime.single is { Node.Active: true } countdown ? (int)(price * countdown.hintc) : price;
    }

    /// <summary>The price of the letter hint for a word of <paramref name="n"/> letters.</summary>
    public int GetLetterHintsCoins(int n) =>
        n < ShortestPricedWord ? ThreeLetterHintPrice : Nearest(Usertype.LetterHints_Coins4_7, n - ShortestPricedWord);

    /// <summary>The price of a word's meaning while that many of its letters are hidden.</summary>
    public int GetDefinition(int wordlenth) => Nearest(Usertype.Definition0_7, wordlenth);

    /// <summary>The coins of the first gift.</summary>
    public int GetInitCoins() => Usertype.Init_Coins;

    /// <summary>The coins for catching the creature.</summary>
    public int UfoCoin() => Usertype.UFO_Coins;

    /// <summary>Draws the coins of a chapter gift for the current pack.</summary>
    public int GetPackageReward()
    {
        var reward = Usertype.Package_reward
            .Select(entry => entry.Split(':'))
            .FirstOrDefault(halves => Number(halves[0]) >= ShareClass.Pack);
        return DrawCoins(reward?[1] ?? LatePackCoins);
    }

    /// <summary>Draws the coins of a spin of the reward wheel.</summary>
    public int getSpinCoin()
    {
        var ticket = DrawGroup(SpinWeights);
        foreach (var reward in Usertype.Spin_Reward)
        {
            ticket -= reward.Prob;
            if (ticket < 0)
            {
                return DrawCoins(reward.Coins);
            }
        }

        return DrawCoins(UnweightedSpinCoins);
    }

    /// <summary>The coins for each star of the current level's special word.</summary>
    public int getSpewCoin() => getspewc(IsSpecialWordTestOn() ? Strategies.SpecialWord.Test : Strategies.SpecialWord.Set);

    /// <summary>The coins of the first step that lies beyond the current level.</summary>
    public int getspewc(IEnumerable<SpecialWorditemBean> arr) =>
        arr.FirstOrDefault(step => step.Level > ShareClass.guan)?.Coins ?? LateStarCoins;

    /// <summary>The last second of the day of the hint discount; long past when there is none.</summary>
    public DateTime DiscountStoptime()
    {
        var culture = CultureInfo.InvariantCulture;
        var digits = Strategies.Test_India_HintDiscount_V4_6.ToString(culture);
        var day = DateTime.TryParseExact(digits, "yyyyMMdd", culture, DateTimeStyles.None, out var date) ? date : NoDiscountDay;
        return day + new TimeSpan(23, 59, 59);
    }

    /// <summary>Sets the free videos' coins, daily count and wait.</summary>
    public void initVedio()
    {
        if (Prefs.Has(PolicyKeys.VideoGroup))
        {
            chelue.freetime = Math.Max(0, Prefs.GetInt(PolicyKeys.VideoMinutes));
            chelue.freenumb = Prefs.GetInt(PolicyKeys.VideosPerDay);
            chelue.freecoin = DrawnAmount(PolicyKeys.VideoCoins, chelue.freecoin);
            return;
        }

        var video = Strategies.Video;
        var rules = chelue.usertype ? video.Pay : video.NoPay;
        var days = chelue.dayanz();
        chelue.freecoin = chelue.usertype ? DrawnAmount(PolicyKeys.PayingVideoCoins, video.Paycoin) : video.NoPaycoin;
        chelue.freenumb = rules.Find(rule => rule.Days > days)?.Times ?? chelue.freenumb;
        chelue.freetime = 0;
    }

    /// <summary>The amount that a test group stored, or the usual one when there is none or it is damaged.</summary>
    private static int DrawnAmount(string key, int usual) => Prefs.GetInt(key) is > 0 and var amount ? amount : usual;

    private static int Nearest(List<int> prices, int index) => prices[Math.Clamp(index, 0, prices.Count - 1)];

    /// <summary>Draws from "low-high", high excluded.</summary>
    private static int DrawCoins(string range)
    {
        var bounds = Array.ConvertAll(range.Split('-'), bound => int.Parse(bound, CultureInfo.InvariantCulture));
        return Rng.Range(bounds[0], bounds[1]);
    }

    private bool IsSpecialWordTestOn()
    {
        var test = Strategies.SpecialWord;
        return !IsBlankMark(test.TestCountry)
            && NamesCountry(test.TestCountry)
            && test.TestTime.Split('-') is [var first, var last]
            && StoredDate.Parse(first) <= Clock.Today
            && Clock.Today <= StoredDate.Parse(last);
    }
}
