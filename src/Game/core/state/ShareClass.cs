namespace Marrowleaf.Game;

/// <summary>The state that screens, boards and popups share for the life of the process.</summary>
public static partial class ShareClass
{
    /// <summary>The value of <see cref="guan"/> while no level is chosen.</summary>
    public const int NoLevel = -1;

    public const int ClassicTheme = 0;

    private const string ThemeKey = "Themetype";
    private const string LineKey = "LINETYPE_6_7";
    private const int LastTheme = 5;

    /// <summary>Switches on the test configuration, the event log and the test tools.</summary>
    public static bool TestMode => Settings.TestMode;

    /// <summary>The index of the level chosen or in play; with none chosen, a board takes the stored current level.</summary>
    public static int guan { get; set; } = NoLevel;

    /// <summary>The index of the current pack.</summary>
    public static int Pack { get; set; }

    /// <summary>For each pack, the most ring letters that one of its levels has.</summary>
    public static List<int> Maxletter { get; } = [];

    /// <summary>A level of the crossword mode is being played.</summary>
    public static bool isCrossGame { get; set; }

    /// <summary>A level of the daily challenge is being played.</summary>
    public static bool isDayGame { get; set; }

    /// <summary>The bonus-words panel is open.</summary>
    public static bool Epanlf { get; set; }

    /// <summary>What the rewarded video now being asked for grants.</summary>
    public static RewardType RewardType { get; set; }

    /// <summary>The player's test group has quests.</summary>
    public static bool isQuest { get; set; } = true;

    /// <summary>The player's test group has the daily challenge.</summary>
    public static bool isDailyGame52Vs43 { get; set; } = true;

    /// <summary>The player's test group has the letter-count hint and the letter hint.</summary>
    public static bool isUseLfAndLH52Vs43 { get; set; } = true;

    /// <summary>A home screen has already been shown in this run.</summary>
    public static bool usefadeShowInStartSecne { get; set; }

    /// <summary>The look was just switched; the next board clears this.</summary>
    public static bool usefadeShowWhenChangeTheme { get; set; }

    /// <summary>The word whose meaning a rewarded video will unlock.</summary>
    public static string needJieShiWord { get; set; } = "";

    /// <summary>The indexes of that word's letters that are still hidden.</summary>
    public static List<int> needJieShiWordAlist { get; set; } = [];

    /// <summary>The coins that a chapter's video pays a second time.</summary>
    public static int DoubleBonusCoins { get; set; }

    /// <summary>The object that those coins fly from.</summary>
    public static Node? coinTrans { get; set; }

    /// <summary>The length of the running combo of found words.</summary>
    public static int PlayCombo { get; set; }

    public static bool isComboing { get; set; }

    /// <summary>The words found since the last combo.</summary>
    public static int wordsWhenNoCombo { get; set; }

    /// <summary>Only a report of the test mode reads it.</summary>
    public static int IOSVersion { get; set; } = 13;

    /// <summary>The look: 0 is the classic one, which has no daily challenge, and 1 to 5 are the themes.</summary>
    public static int Theme
    {
        get => Prefs.GetInt(ThemeKey) is >= 0 and <= LastTheme and var theme ? theme : ClassicTheme;
        set
        {
            if (value == ClassicTheme)
            {
                DailyGame = false;
            }

            Prefs.SetInt(ThemeKey, value);
        }
    }

    public static bool IsClassic => Theme == ClassicTheme;

    /// <summary>The style of the swipe line.</summary>
    public static int Line
    {
        get => Math.Clamp(Prefs.GetInt(LineKey), 0, LineStyle.Count - 1);
        set => Prefs.SetInt(LineKey, value);
    }

    /// <summary>The daily challenge is switched on.</summary>
    public static bool DailyGame
    {
        get;
        set
        {
            if (field == value)
            {
                return;
            }

            if (value)
            {
                DailySave.init();
            }

            field = value;
            ShareEvent.dailyStateEvent.Raise();
        }
    }

    /// <summary>The dimming overlay that holds the popups. Show and hide it with <see cref="ShareEvent.zhepanlset"/>.</summary>
    public static Node? zhepanl
    {
        get => field = field.IfAlive() ?? Node.FindLive(SceneCanvas.Name)?.Find(Overlay.Name);
        set;
    }

    /// <summary>Refreshes everything after a sign-in restored progress from the cloud.</summary>
    public static void loginGx()
    {
        NewCelue.fbFlag = true;
        taskInformation.instance.ReFreshForFB();
        ShareEvent.changeEvent.Raise();
    }
}
