namespace Marrowleaf.Game;

/// <summary>The preference keys under which the policy keeps what it has decided for this player.</summary>
public static class PolicyKeys
{
    /// <summary>The player's country code in lower case, stored at the first start.</summary>
    public const string Country = "Contry";

    /// <summary>1 once the player has left the paying segment for good, 2 while in it.</summary>
    public const string Segment = "UserPayType";

    /// <summary>Which of the three English word sets is played, 0 to 2.</summary>
    public const string WordSet = "wordtest5_1";

    /// <summary>1 when the easier English levels are played.</summary>
    public const string EasierWords = "india5_4hareoreasyword";

    /// <summary>Odd for half price on the day of the hint discount, even for a fifth off.</summary>
    public const string DiscountGroup = "discounttype4_6";

    /// <summary>The price drawn in the test of three hint prices.</summary>
    public const string HintPrice = "hintpirce5_0";

    /// <summary>The price drawn in the test of a list of hint prices.</summary>
    public const string ListedHintPrice = "hint5_5price";

    public const string OutsideListedHintPrice = "hint5_5priceold";

    /// <summary>The player's group in the free-video test; absent outside the test.</summary>
    public const string VideoGroup = "videonumber5_0";

    public const string VideoMinutes = "videotimeinterval5_0";

    public const string VideoCoins = "videocoins5_0";

    public const string VideosPerDay = "videotimes5_0";

    /// <summary>The coins drawn in the test of a free video's coins.</summary>
    public const string PayingVideoCoins = "jili5_5coins";

    public const string OutsidePayingVideoCoins = "jili5_5coinsold";

    /// <summary>The drawn price of the letter hint; 0 switches it off.</summary>
    public const string LetterHintPrice = "letterhintsprice5_2";

    /// <summary>The drawn price of the letter-count hint; 0 switches it off.</summary>
    public const string LetterCountPrice = "letterfrequency5_2";

    /// <summary>The level on which the letter hint was last used.</summary>
    public const string LetterHintLevel = "mulhintLV";

    /// <summary>-1 once the letter-count hint's guide is out of the way.</summary>
    public const string LetterCountGuide = "buykeyyd4_6";

    public const string MusicType = "bgmtype5_2";

    public const string InMusicTest = "ismusictestuser5_2";

    public const string MusicDrawnAt = "bgmfirstday5_2";

    public const string InVideoIconTest = "is5_5jiliicontestuser";

    /// <summary>The older of the two English level counts.</summary>
    public const string OlderEnglishLevels = "MaxEnglishLevels_5_3";

    public const string EnglishLevelsBeforeRaise = "BeforeExtandMaxEnglishLevels_5_3";

    /// <summary>Present once the player has been told of the last raise.</summary>
    public const string NewLevelsNoticed = "NewLevelsNoticed_5_3";

    /// <summary>How often this version has shown the update prompt.</summary>
    public const string UpdateReminders = "remindversion4_0";
}
