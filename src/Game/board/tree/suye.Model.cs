namespace Marrowleaf.Game;

// The leaf total is never stored: it follows from the number of finished levels.
public partial class suye
{
    /// <summary>The stage of the full first tree.</summary>
    public const int FullTreeStage = 19;

    /// <summary>The second tree's first stage, which shares its range of totals with <see cref="FullTreeStage"/>.</summary>
    public const int SecondTreeStage = 20;

    /// <summary>The total with which the first tree is full.</summary>
    public const int FullTreeLeaves = 21785;

    /// <summary>From this stage on the bar is always full.</summary>
    private const int FullBarStage = 29;

    /// <summary>The totals at which the stages begin.</summary>
    public static readonly IReadOnlyList<int> levelnum =
    [
        0, 2, 8, 18, 41, 80, 139, 235, 355, 595, 1005, 1605, 2695, 4295, 6295, 9285, 12785, 16785, FullTreeLeaves,
        21985, 22385, 22985, 23785, 24785, 26285, 28285, 30785, 33785, 37285,
    ];

    /// <summary>The leaves that each level earns, for the level indexes from First up to but not including End.</summary>
    private static readonly (int First, int End, int Leaves)[] Earnings =
        [(0, 10, 2), (10, 35, 3), (35, 195, 4), (195, 435, 6), (435, 955, 8), (955, int.MaxValue, 10)];

    /// <summary>The leaf total of the current language.</summary>
    public static int num { get; protected set; } = -1;

    /// <summary>The tree's stage; 0 until the model is loaded.</summary>
    public static int Grownum { get; private set; }

    /// <summary>The stage to show: the full first tree gives way to the second once the player has been handed that.</summary>
    public static int GetGrownum => LoadOnce() == FullTreeStage && HasSecondTree ? SecondTreeStage : Grownum;

    /// <summary>The player has been handed the second tree.</summary>
    public static bool HasSecondTree => Prefs.Has(ShareClass.REACHMAXTREE);

    /// <summary>The tree that is growing now is the second.</summary>
    public static bool IsSecondTree => GetGrownum >= SecondTreeStage;

    /// <summary>The leaves that the current stage spans.</summary>
    public static int lznum => SpanAt(Math.Min(ThresholdIndex, levelnum.Count - 2));

    /// <summary>The leaves gained inside the current stage.</summary>
    public static int lnum => LoadOnce() >= FullBarStage ? lznum : num - levelnum[ThresholdIndex];

    /// <summary>The leaves that the next stage spans; 0 when it has no end.</summary>
    public static int nextlznum => SpanAt(ThresholdIndex + 1);

    /// <summary>The leaf of the tree that is growing.</summary>
    public static Sprite LeafSprite => ssoDic[IsSecondTree ? TreeSprites.SecondLeaf : TreeSprites.FirstLeaf];

    /// <summary>The tree and leaf sprites by name.</summary>
    private static Dictionary<string, Sprite> ssoDic => field ??= MySprite.readSprite(TreeSprites.ListName);

    /// <summary>Where in <see cref="levelnum"/> the current stage begins.</summary>
    private static int ThresholdIndex => LoadOnce() < SecondTreeStage ? Grownum - 1 : Grownum - 2;

    /// <summary>The leaf total that the finished levels of the current language add up to.</summary>
    public static int getTreeNum()
    {
        var crosswords = ShareClass.languenow == Edition.German ? Prefs.GetInt(ShareClass.CROSS_FINISHNUM) : 0;
        var finished = (long)Prefs.GetInt(ShareClass.NormalPlay_FINISHNUM) + crosswords;
        var total = Earnings.Sum(band => (Math.Clamp(finished, band.First, band.End) - band.First) * band.Leaves);
        return (int)Math.Min(total, int.MaxValue);
    }

    /// <summary>The leaves that the first completion of a level earns.</summary>
    public static int LeavesForLevel(int index) => Earnings.First(band => index < band.End).Leaves;

    /// <summary>The stage that <see cref="num"/> leaves make.</summary>
    public static int Grow()
    {
        var reached = Math.Max(1, levelnum.Count(threshold => threshold <= num));
        return reached < SecondTreeStage ? reached : reached + 1;
    }

    /// <summary>Moves on to the stage of the current total, and tells whether that is another one.</summary>
    public static bool Growchange()
    {
        var stage = Grow();
        if (stage == Grownum || (stage == FullTreeStage && Grownum == SecondTreeStage))
        {
            return false;
        }

        Grownum = stage;
        return true;
    }

    /// <summary>The picture of the current stage.</summary>
    public static Sprite Growsprite()
    {
        Grownum = GetGrownum;
        return ssoDic[TreeSprites.NameOf(Grownum)];
    }

    /// <summary>The picture of the full first tree.</summary>
    public static Sprite GetFirstMaxTreeSprite() => ssoDic[TreeSprites.NameOf(FullTreeStage)];

    /// <summary>Works the total and the stage out from the finished levels.</summary>
    /// <param name="heldBack">Leaves that are earned already but have yet to fly in.</param>
    public static void Reload(int heldBack = 0)
    {
        num = Math.Max(0, getTreeNum() - heldBack);
        Grownum = Grow();
    }

    private static int LoadOnce()
    {
        if (Grownum == 0)
        {
            Reload();
        }

        return Grownum;
    }

    private static int SpanAt(int index) => index + 1 < levelnum.Count ? levelnum[index + 1] - levelnum[index] : 0;
}
