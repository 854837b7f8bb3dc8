namespace Marrowleaf.Game;

// Opening, closing and laying out the panel.
public sealed partial class Epanl
{
    public const int Columns = 3;

    /// <summary>The share of the canvas's width that stays free on each side of the list.</summary>
    private const float ListInset = 0.083f;

    private const float GridMargins = 48;
    private const float EntryHeight = 60;

    private Tween? popping;

    /// <summary>The panel's content, which pops in and out.</summary>
    public Node valuePanl { get; } = new(nameof(valuePanl));

    /// <summary>Dims the board while the panel is open.</summary>
    public required Image Shade { get; init; }

    /// <summary>The place of the bonus button on the board, hidden on a level without bonus words.</summary>
    public Node ebtn { get; } = new(nameof(ebtn));

    /// <summary>The button itself, which is lifted above the shade while the panel is open.</summary>
    public Button dijbtn { get; set; } = null!;

    /// <summary>The light around the button, which the board shows while a reward waits.</summary>
    public Node Glow { get; } = new("BonusYing");

    /// <summary>The list area.</summary>
    public required INode rect { get; init; }

    /// <summary>The panel's title.</summary>
    public INode? title { get; init; }

    /// <summary>The line that says what bonus words are good for.</summary>
    public INode? title1 { get; init; }

    /// <summary>The special word's particles, which must not show through the panel.</summary>
    public Node? spelizi { get; set; }

    /// <summary>The quest button's particles, which must not show through the panel.</summary>
    public Node? tasklizi { get; set; }

    /// <summary>The free-coin button's particles, which must not show through the panel.</summary>
    public Node? ADlizi { get; set; }

    /// <summary>The y of the title, of the line below the list and of the list, where there is a reward section.</summary>
    public static (float Title, float Title1, float List) RowsIn(bool classic) => classic ? (-42, -280, -130) : (-75, -340, -150);

    /// <summary>Opens the panel (true) or closes it.</summary>
    public void dianji(bool btn)
    {
        if (Input.TouchCount > 1)
        {
            return;
        }

        if (!Node.Active)
        {
            PlaySound.Click();
        }

        popping?.Complete();
        if (btn)
        {
            Node.Active = true;
            popping = valuePanl.TweenScale(1, PopSeconds).Eased(Ease.OutBack);
            dijbtn.Node.SetParent(Node);
            dijbtn.Node.SiblingIndex = valuePanl.SiblingIndex;
        }
        else
        {
            // The board takes taps again from here on, and a hint pressed while a popup counts as open is free.
            nowList.Remove(this);
            ebtn.Adopt(dijbtn.At(0, 0).Scaled(1)).Node.SendToBack();
            popping = valuePanl.TweenScale(0, PopSeconds).OnComplete(() => Node.Active = false);
        }

        Shade.Node.TweenGroupAlpha(btn ? 1 : 0, PopSeconds);
        Node.IgnoresPointer = !btn;
        ShareClass.Epanlf = btn;
        GUIBezierPath.single?.SetParticleActive(btn);
    }

    public override void tyback()
    {
        scjinbi.single?.AddFast();
        dianji(false);
    }

    protected override void OnEnabled()
    {
        nowPopup = this;
        if (!ShareClass.isDayGame)
        {
            ListenToVideos();
        }

        ShowBoardEffects(false);
        ArrangeList();
        ShowRewards();
    }

    protected override void OnUpdate() => ADlizi?.Active = false;

    protected override void OnResized() => ArrangeList();

    protected override void OnDisabled()
    {
        StopListeningToVideos();
        base.OnDisabled();
        FinishCollecting();
        ShowBoardEffects(true);

        // The scene may go while the panel is open, and the next board's keys would stay dead.
        ShareClass.Epanlf = false;
    }

    private void ShowBoardEffects(bool shown)
    {
        spelizi?.Active = shown;
        tasklizi?.Active = shown;
        ADlizi?.Active = shown;
    }

    private void ArrangeForLanguage()
    {
        if (!ShareClass.IsEnglish && title is not null && title1 is not null)
        {
            var rows = RowsIn(ShareClass.IsClassic);
            title.At(0, rows.Title);
            title1.At(0, rows.Title1);
            rect.At(0, rows.List);
        }

        ArrangeList();
    }

    private void ArrangeList()
    {
        var list = rect.Node;
        list.Size = list.Size with { X = -2 * ListInset * GameMatch.canvasSize.X };
        Gridtran.CellSize = new Vector2((list.Width - GridMargins) / Columns, EntryHeight);
    }
}
