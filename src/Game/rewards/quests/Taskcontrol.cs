namespace Marrowleaf.Game;

/// <summary>The quest popup: a screen of its own with a row for each kind of quest.</summary>
public sealed class Taskcontrol : tanchuang
{
    public const string Name = "TaskPanl";

    /// <summary>The layer of what is still drawn while the popup covers the screen.</summary>
    public const int FrontLayer = 8;

    /// <summary>The height of an ordinary row.</summary>
    public const int ynormal = 280;

    private const float SlideSeconds = 0.6f;
    private const float SlideStagger = 0.05f;

    /// <summary>The rows, top to bottom.</summary>
    private Node[] tranl = [];

    /// <summary>The overlay's place among its siblings before the popup opened.</summary>
    private int Index;

    /// <summary>The claims and claim guides under way; the popup stays open until there are none.</summary>
    public static int getCoin { get; set; }

    /// <summary>The parent of the rows.</summary>
    public required Node Grid { get; init; }

    /// <summary>The badges of the kinds, from <see cref="Quest.Level"/> on.</summary>
    public required Sprite[] questarr { get; init; }

    private static taskInformation Quests => taskInformation.instance;

    public static void Open() => CreatPrefabsForName(Name, 0, false);

    public void back()
    {
        PlaySound.Click();
        if (getCoin == 0)
        {
            ShareEvent.zhepanlset(false);
            Quests.RefreshEvent.Raise();
        }
    }

    public override void tyback()
    {
        if (getCoin == 0)
        {
            back();
        }
    }

    protected override void OnCreated()
    {
        getCoin = 0;
        CoverScreen();
        Quests.NewQuestflag = 0;
        BuildRows();
        SlideRowsIn();
        if (Quests.weekflag)
        {
            Prefs.SetInt(WeekendYd.SeenKey, 1);
        }
    }

    protected override void OnEnabled() => nowPopup = this;

    protected override void OnDisabled()
    {
        UncoverScreen();
        base.OnDisabled();
    }

    /// <summary>The letter-count quest shows once that hint's guide is done.</summary>
    private static bool letterAppear() => Prefs.GetInt(PolicyKeys.LetterCountGuide) == -1;

    private static bool IsListed(Quest kind) => Quests.GetTaskNum(kind) != taskInformation.NoTarget && kind switch
    {
        Quest.Frog => NewCelue.single.frogQuest(),
        Quest.Letter_Frequency => letterAppear(),
        Quest.Daily_Challenge => ShareClass.DailyGame,
        _ => true,
    };

    /// <summary>After its coins have landed the counter goes back to its place, which is behind this popup.</summary>
    private static void KeepCounterInFront(bool putBack)
    {
        if (putBack)
        {
            scjinbi.single?.Node.BringToFront();
        }
    }

    private void CoverScreen()
    {
        // A counter that is still raised would shift the overlay's place by one.
        scjinbi.single?.fuwei();
        Index = Node.Parent!.SiblingIndex;
        Node.Parent.BringToFront();
        scjinbi.single?.Node.BringToFront();
        scjinbi.single?.Node.Layer = FrontLayer;
        ShareEvent.scjbChangeEvent += KeepCounterInFront;
        Node.Layer = FrontLayer;
        Stage.Current.CullingMask = ~(1 << Node.DefaultLayer);
    }

    private void UncoverScreen()
    {
        Stage.Current.CullingMask = ~0;
        ShareEvent.scjbChangeEvent -= KeepCounterInFront;
        scjinbi.single?.Node.Layer = null;
        scjinbi.single?.fuwei();
        Node.Parent!.SiblingIndex = Index;
    }

    private void BuildRows()
    {
        foreach (var kind in Enum.GetValues<Quest>().Where(IsListed))
        {
            var isWeekend = kind == Quest.Weeklevel;
            var template = PreLoading.instance.gettranForname(isWeekend ? questitem.WeekendName : questitem.Name)!;
            template.CopyUnder(Grid).Get<questitem>()!.init(kind, isWeekend ? null : questarr[(int)kind - 1]);
        }

        tranl = [.. Grid.Children];
    }

    /// <summary>The list's layout places the rows once, and takes over for good when the last has arrived.</summary>
    private void SlideRowsIn()
    {
        var layout = Grid.Get<StackLayout>()!;
        layout.Apply();
        foreach (var (i, row) in tranl.Index())
        {
            var rest = row.Position;
            row.At(rest.X - Node.Width, rest.Y).TweenX(rest.X, SlideSeconds).Eased(Ease.OutBack).Delayed(SlideStagger * i)
                .OnComplete(() => layout.Enabled = row == tranl[^1]);
        }
    }
}
