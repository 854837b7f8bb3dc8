namespace Marrowleaf.Game;

/// <summary>A pack's cell in the theme chapter list.</summary>
public sealed class theme_pL : Component
{
    /// <summary>The child that lifts a pack which can be opened off the paper.</summary>
    public const string Shadow = "ying";

    private const float ProgressDiscSide = 120;
    private const float LockedPictureAlpha = 0.55f;
    private const int ShineIndex = 2;

    private static readonly Color LockedTitle = Color.Bytes(166, 122, 57);
    private static readonly Color LockedLabel = Color.Bytes(217, 217, 217);

    /// <summary>The letter-count labels built so far.</summary>
    private static readonly Dictionary<(int Language, int Letters), string> guigeDic = [];

    /// <summary>The cell's pack.</summary>
    private int _page;

    /// <summary>The current language's stamp for a finished pack, while the list lives.</summary>
    public static Sprite? finspr { get; set; }

    public required Text title { get; init; }

    public required Image picture { get; init; }

    /// <summary>The letter-count label.</summary>
    public required Text guige { get; init; }

    /// <summary>The current pack's progress.</summary>
    public required Text guanka { get; init; }

    /// <summary>The tag behind the letter-count label.</summary>
    public required Image sheng { get; init; }

    /// <summary>A locked pack's tag.</summary>
    public required Sprite shengspr { get; init; }

    /// <summary>The cell's card.</summary>
    public required Image guank { get; init; }

    /// <summary>A locked pack's card.</summary>
    public required Sprite gkspr { get; init; }

    /// <summary>The state's picture: a lock, until it is given <see cref="ztspr"/>.</summary>
    public required Image ztai { get; init; }

    /// <summary>The disc behind the current pack's progress.</summary>
    public required Sprite ztspr { get; init; }

    /// <summary>The stamp of a finished pack.</summary>
    public required Image finish { get; init; }

    /// <summary>The box that the state's picture fills.</summary>
    public required Node finishdi { get; init; }

    /// <summary>The cell's button.</summary>
    public Button gbtn => Node.Get<Button>()!;

    public void init(int pack)
    {
        _page = pack;
        gbtn.Name = $"{nameof(selectPage)}:{pack}";
        title.Value = Chapters.PackTitle(pack);
        picture.Sprite = ListSprites.ChapterPicture(pack);
        guige.Value = LetterCount(pack);
        if (pack == ShareClass.Pack)
        {
            ShowCurrent();
        }
        else if (pack < ShareClass.Pack)
        {
            ztai.Hidden();
            finish.Shown().Sprite = finspr;
        }
        else
        {
            ShowLocked();
        }
    }

    public void selectPage() => ListScreen.OpenPack(_page);

    private static string LetterCount(int pack)
    {
        var key = (ShareClass.languenow, ShareClass.Maxletter[pack]);
        return guigeDic.GetValueOrDefault(key) ?? (guigeDic[key] = Chapters.LetterCount(pack));
    }

    private void ShowCurrent()
    {
        var (done, count) = Chapters.Progress(_page);
        guanka.Shown().Value = $"{done}/{count}";
        ztai.Sprite = ztspr;
        finishdi.Sized(ProgressDiscSide);
        ListScreen.TakeShine(Node, ShineIndex);
    }

    private void ShowLocked()
    {
        Node.Find(Shadow)!.Hidden();
        gbtn.Interactable = false;
        picture.Alpha = LockedPictureAlpha;
        guank.Sprite = gkspr;
        sheng.Sprite = shengspr;
        (title.Color, guige.Color) = (LockedTitle, LockedLabel);

        title.Node.SetParent(Node.Parent!);
        guige.Node.SetParent(Node.Parent!);
    }
}
