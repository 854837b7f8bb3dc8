namespace Marrowleaf.Game;

// The names under which progress is stored. Existing saves are found by them, so their misspellings are here to stay.
public static partial class ShareClass
{
    /// <summary>Set once the daily challenge's help was shown.</summary>
    public const string DAILYHELP = "dailyhelp4_7";

    /// <summary>Counts the hints used in daily levels.</summary>
    public const string DAILYHINT = "dailyhint";

    /// <summary>The player's group in the country test that withholds the newer features.</summary>
    public const string COUNTRY5_2VS4_3GA = "country5_2vs4_3ga";

    // The test of the German crossword mode.
    public const string isCrossGermanUser6_3 = "iscrossgermanuser6_3";
    public const string CrossPlayInGermanUserType6_3 = "crossplayingermanusertype6_3";
    public const string CrossPlayInGermanAfterLevel6_3 = "crossplayingermanafterlevel6_3";
    public const string isCrossPlayInGermanTargatUser6_3 = "iscrossplayingermantargatuser6_3";

    // The test of the app icon's badge.
    public const string BadgeTestCountryUser6_4 = "badgetestcountryuser6_4";
    public const string showBadgeUser6_4 = "showbadgeuser6_4";
    public const string showBadgeTestGA_Number6_4 = "showbadgetestga_number6_4";
    public const string GotoBackgroundDate_Badge6_4 = "gotobackgrounddate_badge6_4";

    /// <summary>The reminders' switch: 1 on, 0 off.</summary>
    public const string NotifySettingState6_5 = "NotifySettingState6_5";

    private static readonly (int, string) Unprefixed = (Edition.English, "");
    private static readonly (int, string) Hollan = (Edition.Dutch, "Hollan");
    private static readonly (int, string) Franch = (Edition.French, "Franch");
    private static readonly (int, string) Janpanese = (Edition.Japanese, "Janpanese");

    /// <summary>The number of finished levels, which is the index of the first unfinished one.</summary>
    public static readonly string[] FinishnumArr = Family("finishnum", Unprefixed);

    /// <summary>The index of the level that the player is on.</summary>
    public static readonly string[] NowlArr = CurrentLevelFamily();

    /// <summary>The level at which the rate prompt was last shown.</summary>
    public static readonly string[] RateLArr = Family("RateL", Unprefixed);

    /// <summary>The progress string of the level in play.</summary>
    public static readonly string[] FinishWarr = Family("FinishWord", Unprefixed);

    /// <summary>The bonus words found in the level in play, joined with commas.</summary>
    public static readonly string[] EwkeyArr = Family("Ewkey", Unprefixed);

    /// <summary>The level at which the special word was last rewarded.</summary>
    public static readonly string[] SpeLevelArr = Family("spelevel", Unprefixed);

    /// <summary>The running total of bonus words.</summary>
    public static readonly string[] BonusCollectedArr = Family("BounsCollectedNum", Unprefixed, Hollan, Janpanese);

    /// <summary>The number of bonus rewards collected.</summary>
    public static readonly string[] BonusRewardStage = Family("BounsRewardStage", Unprefixed, Hollan, Janpanese);

    /// <summary>Present once the leaf tree has reached its largest form.</summary>
    public static readonly string[] ReachMaxTree = Family("ReachMaxTree", Hollan);

    public static readonly string[] Cross_FinishnumArr = Crossword(FinishnumArr);
    public static readonly string[] Cross_NowlArr = Crossword(NowlArr);
    public static readonly string[] Cross_FinishWarr = Crossword(FinishWarr);
    public static readonly string[] Cross_EwkeyArr = Crossword(EwkeyArr);
    public static readonly string[] Cross_SpeLevelArr = Crossword(SpeLevelArr);

    /// <summary>The index of the current daily level.</summary>
    public static readonly string[] DAILYLEVELArray = Family("dailylevel", Franch);

    /// <summary>The progress string of today's daily level.</summary>
    public static readonly string[] DAILYFINISHWArray = Family("DailyFinishw", Franch);

    /// <summary>The bonus words found in today's daily level, joined with commas.</summary>
    public static readonly string[] DAILYBONUSWArray = Family("BonusW", Franch);

    /// <summary>The stars of today's daily level, 0 to 3.</summary>
    public static readonly string[] DAILYDATELEVELArray = Family("dailydatelevel", Unprefixed, Franch);

    /// <summary>The date of the current daily level, as MM/dd/yyyy.</summary>
    public static readonly string[] DAILYDATEArray = Family("dailydate", Unprefixed, Franch);

    /// <summary>The key of the finished-level count in the current language and mode.</summary>
    public static string FINISHNUM => ByMode(FinishnumArr, Cross_FinishnumArr);

    /// <summary>The key of the current level in the current language and mode.</summary>
    public static string NOWL => ByMode(NowlArr, Cross_NowlArr);

    /// <summary>The key of the progress string in the current language and mode.</summary>
    public static string FINISHWORD => ByMode(FinishWarr, Cross_FinishWarr);

    /// <summary>The key of the last rewarded special word's level in the current language and mode.</summary>
    public static string SPELEVEL => ByMode(SpeLevelArr, Cross_SpeLevelArr);

    /// <summary>The key of the bonus words found on the board in play, a daily one included.</summary>
    public static string EWKEY => isDayGame ? DAILYBONUSW : ByMode(EwkeyArr, Cross_EwkeyArr);

    // The current language's key of one family, whatever the mode.
    public static string NormalPlay_FINISHNUM => FinishnumArr[languenow];
    public static string CROSS_FINISHNUM => Cross_FinishnumArr[languenow];
    public static string CROSSFINISHW => Cross_FinishWarr[languenow];
    public static string COLLECTEDBONUS => BonusCollectedArr[languenow];
    public static string BONUSREWARDSTAGE => BonusRewardStage[languenow];
    public static string REACHMAXTREE => ReachMaxTree[languenow];
    public static string DAILYLEVEL => DAILYLEVELArray[languenow];
    public static string DAILYFINISHW => DAILYFINISHWArray[languenow];
    public static string DAILYBONUSW => DAILYBONUSWArray[languenow];
    public static string DAILYDATELEVEL => DAILYDATELEVELArray[languenow];
    public static string DAILYDATE => DAILYDATEArray[languenow];

    /// <summary>The key that is set once the daily button was pressed.</summary>
    public static string DAILYBTNCLICK => languenow == Edition.German ? "De_dailybtnclick" : "dailybtnclick";

    private static string ByMode(string[] normal, string[] crossword) => (isCrossGame ? crossword : normal)[languenow];

    /// <summary>A key for each language: its name, or an irregular prefix in its place, and then the suffix.</summary>
    private static string[] Family(string suffix, params ReadOnlySpan<(int Language, string Prefix)> irregular)
    {
        var keys = Edition.All.Select(edition => edition.Name + suffix).ToArray();
        keys[Edition.Hungarian] = "Hungray" + suffix;
        foreach (var (language, prefix) in irregular)
        {
            keys[language] = prefix + suffix;
        }

        return keys;
    }

    private static string[] CurrentLevelFamily()
    {
        var keys = Family("NowL");
        keys[Edition.English] = "nowL";
        keys[Edition.French] = "FrenchnowL";
        return keys;
    }

    private static string[] Crossword(string[] family) => [.. family.Select(key => "Cross_" + key)];
}
