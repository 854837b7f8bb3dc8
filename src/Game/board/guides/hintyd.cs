namespace Marrowleaf.Game;

/// <summary>The guide to the cell hint and to the letter hint: it lifts the answers and offers one button for free.</summary>
public sealed class hintyd : BoardGuide
{
    public const string Name = "hintyd";

    /// <summary>Stored once the cell hint has been shown or used.</summary>
    public const string SeenKey = "hintyd";

    public const int CellHint = 0;
    public const int LetterHint = 1;

    /// <summary>The height of the letter hint's text on a board without the letter-count button.</summary>
    private const float TextHeightWithoutCounts = 300;

    /// <summary>Keeps the answer panel's place in its parent.</summary>
    private Perch? Vparent;

    /// <summary>Keeps the button's place in its parent.</summary>
    private Perch? Hparent;

    /// <summary>The price tag of the lifted button.</summary>
    private Node? Ht;

    /// <summary>Which hint is taught: <see cref="CellHint"/> or <see cref="LetterHint"/>.</summary>
    public static int type { get; private set; }

    /// <summary>The pointing hand.</summary>
    public required INode shou { get; init; }

    /// <summary>The "free" tag and the hand, which go onto the lifted button.</summary>
    public required Node freeobj { get; init; }

    /// <summary>The text blocks, by <see cref="type"/>.</summary>
    public required Node[] contentobj { get; init; }

    /// <summary>The text about the letter hint.</summary>
    public required Text Multext { get; init; }

    /// <summary>Opens the guide to one of the two hints.</summary>
    public static void yd(int type)
    {
        hintyd.type = type;
        CreatPrefabsForName(Name, 0, false);
    }

    /// <summary>Closes the guide.</summary>
    public void guanbi() => Close();

    public override void tyback() => guanbi();

    protected override void OnStarted()
    {
        var hints = Mulhint.single!;
        var Hint = type == LetterHint ? hints.mulhintTran : hints.hintTran;
        Vparent = Perch.Lifting(valueKeyarry.single!.valuePanl, this);
        Hparent = Perch.Lifting(Hint, this);
        Hparent.Node.BringToFront();
        Ht = Hint.Find(HintButtons.PriceName)!.Hidden();
        Hint.Adopt(freeobj).LocalPosition = Vector2.Zero;
        Pulse(shou);

        contentobj[type].Active = true;
        if (type == LetterHint)
        {
            ExplainLetterHint(hints);
        }
        else
        {
            Prefs.SetInt(SeenKey, 1);
        }
    }

    protected override void PutBack()
    {
        Hparent?.PutBack();
        Vparent?.PutBack();
        Ht?.Active = true;
        Node.Adopt(freeobj);
    }

    private void ExplainLetterHint(Mulhint hints)
    {
        Multext.Value = Strings.Format("MulhintydContent", hints.seletkey);
        if (HintOffers.LetterHintReplacesCounts)
        {
            contentobj[LetterHint].At(contentobj[LetterHint].Position.X, TextHeightWithoutCounts);
            hints.mulhintTran.Find(HintButtons.CoverName)?.Active = false;
        }
    }
}
