namespace Marrowleaf.Game;

/// <summary>The bar of the leaves gained in the tree's stage. It shows when leaves are added or the tree is tapped.</summary>
public sealed class jindu : Component
{
    /// <summary>The key of what a full-grown tree's bar says.</summary>
    public const string MaxKey = "TreeMax";

    private const int SecondsAfterTap = 2;
    private const float FadeSeconds = 0.5f;

    /// <summary>With the pager at this x or right of it, the first tree is the one in view.</summary>
    private const float FirstPageLimit = -500;

    /// <summary>The colours of a full-grown and of a growing first tree.</summary>
    private static readonly Color maxcolor = Color.Bytes(48, 230, 230), normalc = Color.Bytes(78, 230, 48);

    /// <summary>The stage's span as shown.</summary>
    private int yznum;

    /// <summary>The leaves inside the stage as shown.</summary>
    private int ynum;

    /// <summary>The whole seconds left before the bar fades after a tap.</summary>
    private int t;

    /// <summary>The bar that started last.</summary>
    public static jindu? single { get => field.IfAlive(); private set; }

    /// <summary>The first tree, which bounces on a tap.</summary>
    public INode? su { get; set; }

    /// <summary>The second tree, which bounces on a tap.</summary>
    public INode? newsu { get; set; }

    /// <summary>The bar's fill.</summary>
    public Image? sujdimg { get; set; }

    /// <summary>The bar's count.</summary>
    public Text sujdText { get; set; } = null!;

    /// <summary>What fades out after a tap: the bar itself, unless the template names another object.</summary>
    public Node grop { get => field ?? Node; set; }

    /// <summary>The home screen's strip of tree pages.</summary>
    public Node? susRect { get; set; }

    /// <summary>Shows the bar and, after a delay, counts leaves onto it. Call it before they are added to the model.</summary>
    public void add(int n, float delay)
    {
        Node.Active = true;
        grop.Alpha = 1;
        StartRoutine(Count(n, delay));
    }

    /// <summary>Shows the model again, once the tree has grown.</summary>
    public void added() => shuax();

    /// <summary>The tap on the tree: it bounces, and the bar shows for a moment.</summary>
    public void jindubtn()
    {
        foreach (var tree in new[] { su, newsu }.OfType<INode>())
        {
            donghua.BounceOnce(tree);
        }

        ShowModel();
        t = SecondsAfterTap;
        if (!Node.Active)
        {
            Node.Active = true;
            StartRoutine(FadeAfterTap());
        }
    }

    protected override void OnEnabled() => shuax();

    protected override void OnStarted()
    {
        single = this;
        Node.Active = false;
    }

    protected override void OnDisabled() => Node.Active = false;

    /// <summary>Shows the model in the colours of its stage.</summary>
    private void shuax()
    {
        ShowModel();
        if (suye.GetGrownum == suye.FullTreeStage)
        {
            sujdimg?.Color = maxcolor;
            ShowMax();
        }
        else if (!suye.IsSecondTree && sujdimg is not null)
        {
            sujdText.Color = sujdimg.Color = normalc;
        }
    }

    private void ShowModel()
    {
        (ynum, yznum) = (suye.lnum, suye.lznum);
        ShowCount();
        if (susRect?.Position.X >= FirstPageLimit && suye.HasSecondTree)
        {
            ShowMax();
        }
    }

    private void ShowCount()
    {
        sujdText.Value = $"{ynum}/{yznum}";
        sujdimg?.FillAmount = (float)ynum / yznum;
    }

    private void ShowMax()
    {
        sujdText.Value = Strings.Get(MaxKey);
        sujdimg?.FillAmount = 1;
    }

    private IEnumerator<Wait> Count(int n, float delay)
    {
        var nextSpan = yznum == ynum ? suye.lznum : suye.nextlznum;
        yield return Wait.Seconds(delay);

        for (var i = 0; i < n; i++)
        {
            if (++ynum > yznum)
            {
                (ynum, yznum) = (1, nextSpan);
            }

            ShowCount();
            yield return Wait.Seconds(suyeM.LeafInterval);
        }
    }

    private IEnumerator<Wait> FadeAfterTap()
    {
        for (; t > 0; t--)
        {
            yield return Wait.Seconds(1);
        }

        grop.TweenGroupAlpha(0, FadeSeconds).OnComplete(() =>
        {
            grop.Alpha = 1;
            Node.Active = false;
        });
    }
}
