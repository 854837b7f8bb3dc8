namespace Marrowleaf.Game.Server.Data;

/// <summary>Everything but the update prompt: gates, prices, rewards, schedules and test groups.</summary>
public sealed record StrategyBean
{
    /// <summary>The daily challenge is on for the buckets below this.</summary>
    public int DailyChallenge_enable { get; init; }

    /// <summary>Quests are on for the buckets below this.</summary>
    public int Quest_enable { get; init; }

    /// <summary>Sign-in and the cloud save are on for the buckets below this.</summary>
    public int Facebook_enable { get; init; }

    /// <summary>The letter hint is on for the buckets up to and including this.</summary>
    public int LetterHints_enable { get; init; }

    /// <summary>The creature is on for the buckets up to and including this.</summary>
    public int UFO_Enable { get; init; }

    public UFOBean UFO_Levels { get; init; } = new();

    public SkiplevelBean SkipLevel { get; init; } = new();

    /// <summary>The share text. What stands before its first " #" also goes on the picture.</summary>
    [Expect(Shape.Translated)]
    public PopupitemBean AskFriends_words { get; init; } = new();

    public VideoBean Video { get; init; } = new();

    public SpecialWordBean SpecialWord { get; init; } = new();

    public ReviewBean Review { get; init; } = new();

    public NotificationBean Notification { get; init; } = new();

    public UserTypeBean User_type { get; init; } = new();

    /// <summary>The day of the hint discount as yyyymmdd; 0 for none.</summary>
    public int Test_India_HintDiscount_V4_6 { get; init; }

    /// <summary>The word-set test: "1" for every country, else whole codes separated by commas.</summary>
    public string zTest_Words_V5_1 { get; init; } = "";

    public HintPirceBean Test_HintPirce { get; init; } = new();

    public TestVideoBean Test_Video { get; init; } = new();

    public TestItemsBean Test_Items { get; init; } = new();

    public Test_60_HintPirceBean Test_60_HintPirce { get; init; } = new();

    public Test_60_VideoBean Test_60_Video { get; init; } = new();

    /// <summary>The countries in which half the players go without quests, daily challenge and letter hints.</summary>
    public string zTest_5_2VS4_3 { get; init; } = "";

    /// <summary>The countries of the music test.</summary>
    public string zTest_5_2Music { get; init; } = "";

    /// <summary>The countries in which half the players get the easier English levels.</summary>
    public string zTest_5_5Levels_ADS { get; init; } = "";

    /// <summary>The countries of the video-icon test.</summary>
    public string zTest_60_ADicon { get; init; } = "";

    /// <summary>The older English level count, which only arms the new-levels notice.</summary>
    [Expect(Shape.Positive)]
    public int Level_English_enable { get; init; }

    /// <summary>How many English levels can be played.</summary>
    [Expect(Shape.Positive)]
    public int Level_English_enable_NEW { get; init; }
}
