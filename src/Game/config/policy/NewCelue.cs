using System.Globalization;
using Marrowleaf.Game.Server.Data;

namespace Marrowleaf.Game;

/// <summary>
/// The policy: turns the configuration into this player's segment, test groups, prices, rewards, gates and schedules.
/// </summary>
public sealed partial class NewCelue
{
    private const int NonPayingSegment = 1;
    private const int PayingSegment = 2;
    private const int LanguagesCountedForSegment = 8;
    private const int LastPayingDay = 15;
    private const int DaySegmentIsFixed = 5;

    public NewCelue() => single = this;

    /// <summary>The one policy. The splash scene creates it, so it is null only before that.</summary>
    public static NewCelue single { get; private set; } = null!;

    /// <summary>The accepted configuration; null only while the splash scene is still waiting for one.</summary>
    public ConfigClass config { get; set; } = null!;

    /// <summary>The player's country code in lower case; empty when unknown.</summary>
    public string contry { get; private set; } = "";

    /// <inheritdoc cref="contry"/>
    public string Getcontry => contry;

    /// <summary>The country is one whose new players start in the paying segment.</summary>
    public bool ContryA { get; private set; }

    /// <summary>The country is one of the review countries.</summary>
    public bool RateA { get; private set; }

    /// <summary>Which schedule the rate prompt follows: 0 in a review country, 1 in a paying country, else 2.</summary>
    public int Rtype { get; private set; }

    /// <summary>The prices and rewards of the player's segment.</summary>
    public Usertype Usertype { get; private set; } = new();

    private StrategyBean Strategies => config.Strategies;

    /// <summary>Sets the game up from <see cref="config"/>. The order matters: the level data depends on the draws.</summary>
    public void init()
    {
        ReadCountry();
        ChooseSegment();
        DrawPayingVideoCoins();
        initVedio();
        chelue.teCelue();
        DrawEasierWords();
        ReadPuzzle.init();
        AD.ad?.init();
        IDFAPanel.LevelInit();
        DrawLetterHintPrices();
        ApplyFeatureGroup();
        DrawMusic();
        initEnableEnglishLevels();
        readNewMaxEnglieLevel();
        DrawVideoIcon();
        IsReachedV5_9MaxLevel();
        JoinGermanCrosswordGroup();
    }

    /// <summary>A piece of a list in a text; null when it is not plain digits.</summary>
    private static int? Number(string? piece) =>
        int.TryParse(piece, NumberStyles.None, CultureInfo.InvariantCulture, out var number) ? number : null;

    private static IEnumerable<int> Numbers(string list) => list.Split(',').Select(Number).OfType<int>();

    /// <summary>Where the current level, counted from 1, stands in a list of levels; -1 when it is not there.</summary>
    private static int IndexOfCurrentLevel(string levels) =>
        Array.IndexOf(levels.Split(','), (ShareClass.guan + 1).ToString(CultureInfo.InvariantCulture));

    /// <summary>Whether a list names the player's country. Every list names an unknown country.</summary>
    private bool NamesCountry(string countries) => countries.Contains(contry, StringComparison.OrdinalIgnoreCase);

    private void ReadCountry()
    {
        var isFirstStart = !Prefs.Has(PolicyKeys.Country);
        if (isFirstStart)
        {
            Prefs.SetString(PolicyKeys.Country, ShareClass.GetISOCountryCode().ToLowerInvariant());
        }

        contry = Prefs.GetString(PolicyKeys.Country);
        if (isFirstStart)
        {
            DrawFirstStartGroups();
        }

        testEvent.Gaevent("contry:" + contry);
        var inReviewCountry = NamesCountry(Strategies.Review.TypeArr[0].Country);
        ContryA = contry.Length > 0 && NamesCountry(Strategies.Video.PayCountry);
        RateA = contry.Length > 0 && inReviewCountry;
        Rtype = inReviewCountry ? 0 : ContryA ? 1 : 2;
    }

    private void ChooseSegment()
    {
        var finished = ShareClass.FinishnumArr.Take(LanguagesCountedForSegment).Sum(key => (long)Prefs.GetInt(key));
        var days = chelue.dayanz();
        var isSeasoned = finished > Strategies.Video.LevelReach || days > LastPayingDay;

        chelue.usertype = !isSeasoned && ContryA && Prefs.GetInt(PolicyKeys.Segment) != NonPayingSegment;
        if (chelue.usertype)
        {
            Prefs.SetInt(PolicyKeys.Segment, PayingSegment);
        }
        else if (isSeasoned || days >= DaySegmentIsFixed)
        {
            Prefs.SetInt(PolicyKeys.Segment, NonPayingSegment);
        }

        Usertype = chelue.usertype ? Strategies.User_type.Pay_User : Strategies.User_type.NoPay_User;
    }
}
