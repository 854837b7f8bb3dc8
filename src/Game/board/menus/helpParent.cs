namespace Marrowleaf.Game;

/// <summary>The help popup: three pages that are turned by a swipe or by the arrows.</summary>
public abstract class helpParent : tanchuang
{
    public const string Name = "Help";
    public const int PageCount = 3;
    public const float PageWidth = 800;

    private const float SecondsPerPage = 0.3f;

    /// <summary>The hand of the demonstration.</summary>
    public Node shou = null!;

    /// <summary>The arrows: to the next page, and to the previous one.</summary>
    public Node[] btn = [];

    /// <summary>The page dots.</summary>
    public Image[] dian = [];

    /// <summary>The dot of another page, and that of the current one.</summary>
    public Sprite[] im = [];

    /// <summary>The strip that holds the pages side by side.</summary>
    public Node rect = null!;

    /// <summary>A drawing that shows only while the first page is in view.</summary>
    public Node? Bezierxian;

    /// <summary>Lets the player drag the strip.</summary>
    public SidewaysScroll Srect = null!;

    /// <summary>The pointer's x at the last press.</summary>
    private float sposx;

    /// <summary>The pointer's x at the last release.</summary>
    private float jposx;

    /// <summary>An arrow was pressed, so the release is not a swipe.</summary>
    private bool f;

    /// <summary>The current page.</summary>
    public int type { get; private set; }

    /// <summary>The four letters that the demonstration spells.</summary>
    protected static string[] HelpLetters => [.. Strings.Get("HelpWord").Select(char.ToString)];

    public static void Helpbtn() => CreatPrefabsForName(Name, 0, true);

    /// <summary>An arrow: 1 turns forward and -1 back.</summary>
    public void Buttonadd(int n)
    {
        indexchange(n);
        f = true;
        PlaySound.Click();
    }

    /// <summary>Turns by that many pages; with 0 the strip settles on the current one.</summary>
    public void indexchange(int n)
    {
        var wanted = type + n;
        type = Math.Clamp(wanted, 0, PageCount - 1);
        var target = -PageWidth * type;

        // Beyond the first or last page nothing moves, unless a drag has left the strip between two pages.
        if (wanted != type && rect.Position.X == target)
        {
            return;
        }

        if (n != 0)
        {
            Array.ForEach(dian, dot => dot.Sprite = im[0]);
        }

        var leaving = type switch { 0 => btn[1], 1 => Bezierxian, _ => btn[0] };
        leaving?.Active = false;
        rect.KillTweens();
        rect.TweenX(target, Math.Abs(rect.Position.X - target) * SecondsPerPage / PageWidth).OnComplete(ShowPage);
    }

    /// <summary>Closes the popup.</summary>
    public void skip() => ClickAndPopOut();

    public override void tyback() => skip();

    public override void callback() => ShareEvent.zhepanlset(false);

    protected override void OnEnabled()
    {
        nowPopup = this;
        sposx = Input.PointerPosition.X;
        Srect.Enabled = false;
        After(PopSeconds, () => Srect.Enabled = true);
    }

    protected override void OnUpdate()
    {
        if (Input.PointerWentDown)
        {
            sposx = Input.PointerPosition.X;
        }

        if (!Input.PointerWentUp)
        {
            return;
        }

        if (f)
        {
            f = false;
            return;
        }

        jposx = Input.PointerPosition.X;
        indexchange(Math.Sign(sposx - jposx));
    }

    private void ShowPage()
    {
        btn[0].Active = type < PageCount - 1;
        btn[1].Active = type > 0;
        dian[type].Sprite = im[1];
        if (type == 0)
        {
            Bezierxian?.Active = true;
        }
    }
}
