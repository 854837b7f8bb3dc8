namespace Marrowleaf.Game;

/// <summary>Moves a home's strip of two trees a whole page at a time, on a swipe or an arrow.</summary>
public sealed class Theme_TreesScrollRectManager : Component, IDragHandler
{
    public const float PageWidth = 1080;

    private const int LastPage = 1;
    private const float SecondsPerPage = 0.5f;
    private const float FarTreeScale = 0.7f;
    private const float BetweenPagesAlpha = 0.2f;

    /// <summary>An arrow was tapped, so the next drag turns no page.</summary>
    private bool f;

    /// <summary>The pointer's x where the drag began.</summary>
    private float sposx;

    /// <summary>The strip's content: at x 0 it shows the first tree, a page further left the second.</summary>
    public required Node rect { get; init; }

    public required Node[] Trees { get; init; }

    /// <summary>The arrow that moves the strip to the left, from the first page to the second.</summary>
    public Node leftA { get; set; } = null!;

    /// <summary>The arrow that leads back.</summary>
    public Node RightA { get; set; } = null!;

    /// <summary>What stands still over the strip, and is dimmed between the pages.</summary>
    public Node? shuiwen { get; set; }

    public float Width { get; init; } = PageWidth;

    /// <summary>The page that the strip is on or going to.</summary>
    public int type { get; private set; }

    public bool isDrag { get; private set; }

    /// <summary>The first tree's scale in a theme look.</summary>
    private float t0scale => float.Lerp(1, FarTreeScale, Progress);

    /// <summary>The second tree's scale in a theme look.</summary>
    private float t11scale => float.Lerp(FarTreeScale, 1, Progress);

    /// <summary>From 0 on the first page to 1 on the second.</summary>
    private float Progress => Math.Clamp(-rect.Position.X / Width, 0, 1);

    /// <summary>An arrow: moves on by n pages.</summary>
    public void Buttonadd(int n)
    {
        indexchange(n);
        f = true;
        PlaySound.Click();
    }

    /// <summary>The swipe guide has ended: moves to the second tree.</summary>
    public void ydIndex() => indexchange(1);

    void IDragHandler.OnDragBegin(Vector2 position)
    {
        isDrag = true;
        rect.KillTweens();
        sposx = position.X;
    }

    void IDragHandler.OnDrag(Vector2 position)
    {
    }

    void IDragHandler.OnDragEnd(Vector2 position)
    {
        indexchange(f ? 0 : Math.Sign(sposx - position.X));
        (isDrag, f) = (false, false);
    }

    protected override void OnEnabled()
    {
        ShareEvent.huakuangYdEvent += ydIndex;
        type = HuaKuangYd.WasSeen ? LastPage : 0;
        indexchange(0);
    }

    protected override void OnUpdate()
    {
        leftA.Active = Progress == 0;
        RightA.Active = Progress == 1;
        shuiwen?.Alpha = leftA.Active || RightA.Active ? 1 : BetweenPagesAlpha;
        if (!ShareClass.IsClassic)
        {
            Trees[0].Scaled(t0scale);
            Trees[1].Scaled(t11scale);
        }
    }

    protected override void OnDisabled()
    {
        ShareEvent.huakuangYdEvent -= ydIndex;
        shuiwen?.Alpha = 1;
        Array.ForEach(Trees, tree => tree.Scaled(1));
    }

    /// <summary>Moves on by n pages. The strip always settles on a page, since a drag may have left it between two.</summary>
    private void indexchange(int n)
    {
        type = Math.Clamp(type + n, 0, LastPage);
        rect.KillTweens();
        rect.TweenX(-type * Width, Math.Abs(type - Progress) * SecondsPerPage);
    }
}
