namespace Marrowleaf.Game;

/// <summary>One row of the quest popup: a goal, its progress and the button that claims its reward.</summary>
public sealed partial class questitem : Component
{
    /// <summary>The medal has room for three digits; only a damaged save has more.</summary>
    private const int HighestShownGrade = 999;

    public const string Name = "qustitem";
    public const string WeekendName = "Weekqustitem";

    /// <summary>The goal texts by kind. Quests exist in English only.</summary>
    public static readonly string[] questarr =
    [
        "Complete {0} levels before Monday 8 am", "Reach Level {0}", "Collect {0} Leaves", "Spent {0} Coins", "Catch {0} frogs",
        "Use {0} Letter-Frequency Hints", "Clear {0} Daily Challenge",
    ];

    /// <summary>The titles, from <see cref="Quest.Level"/> on.</summary>
    private static readonly string[] titlearr =
        ["Word Expert", "Diligent Gardener", "Big Spender", "Frog Catcher", "Item Specialist", "CrossWord Master"];

    // The classic look dims the texts of a row that is still under way.
    private static readonly Color DimTitle = Color.Hex(0xB5DDF2);
    private static readonly Color DimGoal = Color.Hex(0x86A4BF);
    private static readonly Color DimReward = Color.Hex(0xB8D0E6);
    private static readonly Color WeekendWon = Color.Hex(0xB38623);

    /// <summary>The row's kind.</summary>
    private Quest q;

    /// <summary>The reward of the current target.</summary>
    private int coin;

    /// <summary>The claim button is switched on.</summary>
    private bool enable;

    public required Text title { get; init; }

    /// <summary>The goal.</summary>
    public required Text contentText { get; init; }

    /// <summary>The reward.</summary>
    public required Text coinText { get; init; }

    /// <summary>The fill of the progress bar.</summary>
    public required Image jindu { get; init; }

    /// <summary>The count on the progress bar.</summary>
    public required Text jinduText { get; init; }

    /// <summary>The fill's sprites in the theme looks: under way, and reached.</summary>
    public required Sprite[] jinduspr { get; init; }

    /// <summary>The badge.</summary>
    public required Image GridIm { get; init; }

    /// <summary>The grade.</summary>
    public required Text GridText { get; init; }

    /// <summary>Where the coins fly from.</summary>
    public required INode jinbi { get; init; }

    /// <summary>The shine that passes over a row with a new target.</summary>
    public required Node saoguang { get; init; }

    /// <summary>The claim button's press effect.</summary>
    public required questbutton btn { get; init; }

    /// <summary>The claim button.</summary>
    public Button button { get; set; } = null!;

    private static taskInformation Quests => taskInformation.instance;

    private bool IsUfo => q == Quest.Frog && ShareClass.IsClassic;

    /// <summary>Sets the row up for a kind; the weekend row keeps its template's title and badge.</summary>
    public void init(Quest quest, Sprite? gspr)
    {
        q = quest;
        if (q != Quest.Weeklevel)
        {
            initTitle(gspr);
        }

        initValue();
        if (enable && q != Quest.Weeklevel)
        {
            Node.SiblingIndex = Quests.weekflag ? 1 : 0;
        }
    }

    private void initTitle(Sprite? badge)
    {
        title.Value = IsUfo ? "UFO Catcher" : titlearr[(int)q - 1];
        GridIm.Sprite = badge;
    }

    /// <summary>Shows the current target.</summary>
    private void initValue()
    {
        var target = Quests.GetTaskNum(q);
        var progress = Math.Min(Quests.getTotal(q), target);
        var reached = progress == target;
        coin = Quests.Getcoin(q);

        SetClaimable(reached);
        jindu.FillAmount = reached ? 1 : (float)progress / target;
        jinduText.Value = $"{progress}/{target}";
        coinText.Value = ShareClass.IsClassic ? $"x {coin}" : $"{coin}";
        contentText.Value = string.Format(IsUfo ? "Catch {0} UFO" : questarr[(int)q], target);
        GridText.Value = $"LV.{Math.Min(Quests.Gride(q), HighestShownGrade)}";
        if (ShareClass.IsClassic)
        {
            SetClassicValue(reached);
        }
        else
        {
            SetThemeValue(reached);
        }

        if (reached)
        {
            After(GuideDelay, OpenGuide);
        }
    }

    private void SetClassicValue(bool reached)
    {
        contentText.Color = reached ? Color.White : DimGoal;
        coinText.Color = reached ? Color.White : DimReward;
        if (reached || q != Quest.Weeklevel)
        {
            title.Color = reached ? Color.White : DimTitle;
        }
    }

    private void SetThemeValue(bool reached)
    {
        if (reached || q != Quest.Weeklevel)
        {
            jindu.Sprite = jinduspr[reached ? 1 : 0];
        }

        if (reached)
        {
            Node.Find("Rewards")?.Get<Text>()?.Color = WeekendWon;
        }
    }

    private void SetClaimable(bool claimable)
    {
        if (enable == claimable)
        {
            return;
        }

        button.Interactable = enable = claimable;
        button.KillTweens();
        PulseIfClaimable();
    }

    private void PulseIfClaimable()
    {
        if (btn.Enabled)
        {
            btn.up();
        }
    }
}
