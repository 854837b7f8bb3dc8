namespace Marrowleaf.Game;

/// <summary>
/// Builds a game scene: the top bar, the answer panel, the strip, and the ring of keys between two columns of buttons. It
/// carries a controller for each play mode, all bound to the same objects.
/// </summary>
public sealed partial class BoardScene(Look look)
{
    /// <summary>From the top of the screen to the middle of the top bar.</summary>
    private const float TopBarY = -84;

    // The places beside the ring, from its centre.
    private const float SideX = 452;
    private const float SideY = 292;

    private static readonly Vector2 LeftTop = new(-SideX, SideY);
    private static readonly Vector2 LeftBottom = new(-SideX, -SideY);
    private static readonly Vector2 RightTop = new(SideX, SideY);
    private static readonly Vector2 RightMiddle = new(SideX, 0);
    private static readonly Vector2 RightBottom = new(SideX, -SideY);

    /// <summary>The ring and its buttons are laid out at this size, and scaled down on a narrower canvas.</summary>
    private static readonly Vector2 ControlsSize = new(1080, 820);

    private readonly gameCtroP normal = look.IsClassic ? new GameControl() : new Game2Control();
    private readonly Node controls = new Node("controls") { Size = ControlsSize }.With(new ScaleToFit());
    private readonly Node answers = new Node("valuePanl").Stretched();
    private readonly Node ring = new Node("keyPanl").Sized(760);
    private readonly Text title = new Text("", look.OnScene(Typography.Title) with { ShrinksTo = 0.45f }).Named("title");

    /// <summary>The part that lets the two ponds share a scene; null in the other looks.</summary>
    private readonly Theme_change? pond = look.Number is Look.Amber or Look.Spring ? new Theme_change() : null;

    public INode[] Build()
    {
        normal.frogorUfo = () => CreatureTemplates.Creature(look);
        var (dailyMark, crosswordMark) = (ModeMark("calendar"), ModeMark("crossword"));
        GameScene[] boards = [normal, new DailyGame { dailyIm = dailyMark, CountButton = letterCounts }];
        if (!look.IsClassic)
        {
            boards = [.. boards, new CrossGame { corssTitleObj = crosswordMark, CountButton = letterCounts }];
        }

        var background = Kit.Background(look.Picture("background"));
        pond?.bj = background;
        var (answerArea, ringArea) = (AnswerArea(), RingArea());
        var strip = BoardPieces.Strip(look);
        var coins = CoinCounter.Create(look);
        var canvas = SceneCanvas.Create(new GameMatch(answerArea, ringArea), background, answerArea, ringArea, TopBar(), coins);
        var overlay = canvas.Find(Overlay.Name)!;
        ringArea.Holding(strip.At(Anchor.Top, 0, 30));

        // Made while the board is open, after which the pond may have changed its look.
        var pool = new valueKeyarry
        {
            valuePanl = answers,
            keyPanl = ring,
            Keybtn = () => BoardPieces.Key(Look.Current),
            Valuebtn = () => BoardPieces.Cell(Look.Current),
        };
        foreach (var board in boards)
        {
            (board.vkarry, board.xText, board.title, board.AwakeZhePanel) = (pool, strip, title, overlay);
        }

        AddBonusWords(canvas, boards, strip);
        AddHints(canvas, boards);
        AddServices(canvas);
        return [canvas, new Node("board").With(pool).With(boards).With(pond is null ? [] : [pond])];
    }

    private Node AnswerArea()
    {
        // A level keeps the size it was laid out for; if the window changes shape meanwhile, it is scaled to fit.
        var frame = new Node("frame").With(new ScaleToFit()).Holding(answers.With(new Image(look.Picture("panel"))));
        var room = new Node("room").Anchored(new Vector2(0.03f, 0.1f), new Vector2(0.97f, 0.85f)).Holding(frame);
        return new Node("valueParent").AcrossTop(0).Holding(room);
    }

    private Node RingArea()
    {
        var (line, trail) = BoardPieces.Line(look);
        var shuffle = Kit.BoardButton(look, "shuffle", GameSlect.shuffle).At(LeftTop).Tagged(btnchangeYd.ButtonTag);
        pond?.shufflebtn = shuffle;
        pond?.duck = new Image(look.Picture("duck")).At(-SideX + 20, 452).Scaled(0.62f);
        ring.With(new Image(look.Picture("plate"))).Holding(line);
        return new Node("keyParent").AcrossBottom(0).Holding(controls.Holding(pond?.duck, ring, shuffle, trail));
    }

    private Node TopBar() => new Node("top").AcrossTop(0).Holding(
        PlainButton("pause", GameSlect.pausebtn).At(Anchor.TopLeft, 88, TopBarY).Sized(116),
        QuestButtons.Create(look, 116).At(Anchor.TopLeft, 220, TopBarY),
        title.Anchored(new Vector2(0.335f, 1), new Vector2(0.665f, 1)).At(0, TopBarY).Sized(0, 100));

    /// <summary>A button whose pictures nothing exchanges while the board is open.</summary>
    private Button PlainButton(string icon, Action handler)
    {
        var button = Kit.BoardButton(look, icon, handler);
        var (released, pressed) = (button.Face!, button.PressedSprite!);
        button.PressedSprite = null;
        if (!look.IsClassic)
        {
            return button.With(new themebtn { im = released, sp = [released.Sprite!, pressed] });
        }

        // Each look is a child that the widget shows in turn, so the button's own picture stays out of sight.
        var looks = new Buttonclick
        {
            normal = new Image(released.Sprite).Stretched(),
            ying = new Image(pressed).Stretched().Hidden(),
        };
        released.Alpha = 0;
        return button.With(looks).Holding(looks.normal, looks.ying);
    }

    /// <summary>A picture beside the title, which the daily or the crossword board shows while it runs.</summary>
    private Node ModeMark(string item) => title.Node.Adopt(Kit.Picture(Art.Item(item), 96).At(Anchor.Left, -50, 2).Hidden()).Node;

    /// <summary>Puts an object above everything on the canvas so far, but below the overlay.</summary>
    private static T AddBelowOverlay<T>(Node canvas, T item) where T : INode
    {
        canvas.Adopt(item).Node.SiblingIndex = canvas.Find(Overlay.Name)!.SiblingIndex;
        return item;
    }
}
