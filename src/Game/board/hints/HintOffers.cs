namespace Marrowleaf.Game;

/// <summary>Whether, and for how much, this player is offered the letter hint and the letter counts.</summary>
public static class HintOffers
{
    /// <summary>The index of the first level that offers the letter counts.</summary>
    public const int FirstCountLevel = 16;

    /// <summary>Holds the index of the level for which the letter counts were bought.</summary>
    public const string CountsBoughtKey = "buykeynumlevel4_6";

    private const int UsualCountPrice = 250;

    /// <summary>The player's test group goes without the letter counts.</summary>
    public static bool CountsSwitchedOff => Stored(PolicyKeys.LetterCountPrice) == 0;

    /// <summary>The player's test group goes without the letter hint.</summary>
    public static bool LetterHintSwitchedOff => DrawnLetterHintPrice == 0;

    /// <summary>The player's test group has only the letter hint, which then takes the letter-count button's place.</summary>
    public static bool LetterHintReplacesCounts => CountsSwitchedOff && DrawnLetterHintPrice is not (null or 0);

    /// <summary>The letter hint's price in the player's test group; null outside the test.</summary>
    public static int? DrawnLetterHintPrice => Stored(PolicyKeys.LetterHintPrice);

    public static int CountPrice => Stored(PolicyKeys.LetterCountPrice) is >= 1 and var price ? price : UsualCountPrice;

    /// <summary>The letter counts are not on offer on the current normal level.</summary>
    public static bool CountsLockedOnLevel =>
        ShareClass.guan < CountGuideLevel || CountsSwitchedOff || !ShareClass.isUseLfAndLH52Vs43;

    /// <summary>The index of the first normal level that offers the letter counts, its guide's level.</summary>
    public static int CountGuideLevel => Math.Max(FirstCountLevel, Prefs.GetInt(PolicyKeys.LetterCountGuide));

    /// <summary>
    /// The index of the normal level whose start will open the letter-count guide, for a player who has not had it:
    /// the guide's level, or the next new level when that is later. Until then the other boards lock the counts.
    /// </summary>
    public static int CountsUnlockLevel
    {
        get
        {
            var next = Prefs.GetInt(ShareClass.NormalPlay_FINISHNUM);
            var guide = Stored(PolicyKeys.LetterCountGuide) ?? buyKeyYd.GuideLevelFor(next);
            return Math.Max(Math.Max(FirstCountLevel, guide), next);
        }
    }

    public static bool CountsBoughtOnLevel => Stored(CountsBoughtKey) == ShareClass.guan;

    private static int? Stored(string key) => Prefs.Get(key) as int?;
}
