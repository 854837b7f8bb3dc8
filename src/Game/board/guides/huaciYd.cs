namespace Marrowleaf.Game;

/// <summary>The first level's swipe guide: a hand traces the first word over its keys, the only ones that react.</summary>
public sealed class huaciYd : BoardGuide
{
    public const string Name = "huaciYd";

    /// <summary>Stored once the guide has opened.</summary>
    public const string SeenKey = "huaciyd";

    private const float StrokeSeconds = 1.5f;
    private const float FadeSeconds = 0.5f;

    /// <summary>How far the guide stands above the ring's area.</summary>
    private const float Rise = 50;

    /// <summary>The keys of the first word, in its order.</summary>
    private readonly List<KeyParent> guideList = [];

    private readonly Stack<Perch> perches = [];

    /// <summary>The guide is showing, so swipes count in spite of the overlay.</summary>
    public static bool syd { get; private set; }

    /// <summary>Makes one line between two keys.</summary>
    public required Func<INode> xian { get; init; }

    /// <summary>The thickness of the lines.</summary>
    public required int length { get; init; }

    /// <summary>What the guide says.</summary>
    public required Text t { get; init; }

    /// <summary>The hand.</summary>
    public required Image shou { get; init; }

    /// <summary>The guide is to open on this board: a theme board before any level is finished, and only once.</summary>
    public static bool IsDue => !ShareClass.IsClassic && Prefs.GetInt(ShareClass.FINISHNUM) <= 0 && !Prefs.Has(SeenKey);

    public static void Open() => CreatPrefabsForName(Name, 0, false);

    /// <summary>Closes the guide.</summary>
    public void guan() => Close();

    public override void tyback() => guan();

    /// <summary>A letter of the word in the quotation marks of the current language.</summary>
    private static string Quoted(char letter) => Strings.Format("HelpYdLetter", letter);

    protected override void OnStarted()
    {
        this.Stretched(0, GameMatch.hv - Rise, 0, Rise);
        var board = GameScene.single!;
        var word = board.vstr[0];
        foreach (var letter in word)
        {
            guideList.Add(board.keylist.First(key => key.tvalue[0] == letter && !guideList.Contains(key)));
        }

        var leadingLetters = string.Join(Strings.Get("HelpYdComma"), word[..^1].Select(Quoted));
        t.Value = Strings.Format("HelpYd", leadingLetters, Quoted(word[^1]), word);
        Prefs.SetInt(SeenKey, 1);
        syd = true;

        guideList.ForEach(key => key.huacflag = true);

        // Each perch goes behind the ones before it. The player also needs to see the swipe and the word it spells.
        Lift([board.xText]);
        Trace(Lift(guideList).Node);
        Lift(board.valuearr[0]);
        if (GUIBezierPath.single is { } line)
        {
            Lift([line]);
        }
    }

    protected override void PutBack()
    {
        syd = false;
        guideList.ForEach(key => key.huacflag = false);
        guideList.Clear();
        while (perches.TryPop(out var perch))
        {
            perch.PutBack();
        }
    }

    private Perch Lift(IReadOnlyList<INode> siblings)
    {
        var perch = Perch.Over(siblings[0].Node.Parent!, this);
        perches.Push(perch);
        foreach (var piece in siblings)
        {
            perch.Lift(piece);
        }

        return perch;
    }

    /// <summary>Draws the lines behind the lifted keys, and sets the hand going along them.</summary>
    private void Trace(Node ring)
    {
        var stops = guideList.ConvertAll(key => key.Node.LocalPosition);
        ring.Adopt(shou).Node.LocalPosition = stops[0];
        var sAction = new Sequence(shou);
        foreach (var (from, to) in stops.Zip(stops.Skip(1)))
        {
            ring.Adopt(xian()).Node.Pivoted(Anchor.Left).Spanning(from, to, length).SendToBack();
            sAction.Append(shou.TweenLocalPosition(to, StrokeSeconds));
        }

        sAction.Append(shou.TweenAlpha(0, FadeSeconds)).Looped();
    }
}
