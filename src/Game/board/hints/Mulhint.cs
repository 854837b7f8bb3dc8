namespace Marrowleaf.Game;

/// <summary>A board's hint controller: it flies revealed letters to their cells and keeps the hint buttons' prices.</summary>
public sealed partial class Mulhint : Component
{
    /// <summary>For <see cref="replaceText"/>.</summary>
    public const int CellHintPrice = 0;

    /// <summary>For <see cref="replaceText"/>.</summary>
    public const int LetterHintPrice = 1;

    public static Mulhint? single { get => field.IfAlive(); private set; }

    /// <summary>The letter-hint button.</summary>
    public required Node mulhintTran { get; set; }

    /// <summary>The letter-hint button of a theme board that has no letter-count button.</summary>
    public Node? mulhintTran_NoLF { get; init; }

    /// <summary>The letter on the letter-hint button.</summary>
    public required Text mulText { get; set; }

    /// <summary>The letter hint's price.</summary>
    public required Text coinText { get; set; }

    /// <summary>The hint button.</summary>
    public required Node hintTran { get; init; }

    /// <summary>The cell hint's price.</summary>
    public required Text hinttext { get; init; }

    /// <summary>The letter counts' price.</summary>
    public required Text butKeyText { get; init; }

    /// <summary>Makes a flying letter.</summary>
    public required Func<ArcMove> hintobj { get; init; }

    /// <summary>Makes the sparkle on a cell that a letter has landed in.</summary>
    public Func<hintScal>? hintpg { get; init; }

    private static GameScene Board => GameScene.single!;

    /// <summary>Reveals letter p.y of word p.x from the hint button.</summary>
    public void hint(point p)
    {
        fhKuang();
        hintaction(p, hintTran);
        hintEndIsTrue();
        Board.jiluJINdu();
        FrogAndUFO.hint();
    }

    /// <summary>Flies letter p.y of word p.x from a button to its cell, which counts as shown from now on.</summary>
    public void hintaction(point p, INode tranP)
    {
        themeHint.Value = LetterAt(p);
        tranP.Node.Adopt(hintobj()).end = CellAt(p).Node.WorldPosition;
        StartRoutine(hintEnd(p));
    }

    /// <summary>Counts every word whose cells are all shown as found, which may end the level.</summary>
    public void hintEndIsTrue()
    {
        foreach (var (i, word) in Board.vstr.Index())
        {
            if (Board.vstrF.Contains(word) || !Board.valuearr[i].All(IsShown))
            {
                continue;
            }

            Board.vstrF.Add(word);
            Board.StartRoutine(Board.setValue(i, isHint: true));
            if (Board.NotFinish == 0)
            {
                Board.LockForFinish();
            }
        }
    }

    /// <summary>Shows the current price of the cell hint or of the letter hint.</summary>
    public void replaceText(int type)
    {
        if (type == CellHintPrice)
        {
            hinttext.Value = $"{NewCelue.single.GethintPrice()}";
        }
        else
        {
            coinText.Value = $"{coinnum}";
        }
    }

    /// <summary>Makes the three prices visible.</summary>
    public void UpdateAllText()
    {
        hinttext.Shown();
        butKeyText.Shown();
        coinText.Shown();
    }

    protected override void OnCreated()
    {
        single = this;
        replaceText(CellHintPrice);

        // Only a normal level's set-up offers the letter hint, so the daily and crossword boards never show it.
        mulhintTran.Active = false;
        if (HintOffers.LetterHintReplacesCounts && mulhintTran_NoLF is { } variant)
        {
            mulhintTran = variant;
            mulText = variant.Find("Letter")!.Get<Text>()!;
            coinText = variant.Find("Text/Text")!.Get<Text>()!;
        }

        UpdateAllText();
    }

    private static ValueParent CellAt(point p) => Board.valuearr[p.x][p.y];

    private static string LetterAt(point p) => Board.vstr[p.x][p.y].ToString();

    private static bool IsShown(ValueParent cell) => cell.Vtype != ValueParent.Empty;

    /// <summary>Claims a cell at once, and shows its letter when the flight ends.</summary>
    private IEnumerator<Wait> hintEnd(point p)
    {
        var (cell, letter) = (CellAt(p), LetterAt(p));
        cell.setValue("", ValueParent.Filling);
        GameScene.PayStar(cell);
        yield return Wait.Seconds(ArcMove.FlightSeconds);

        // Meanwhile the word may have been swiped and solved, or the level skipped.
        if (cell.Vtype != ValueParent.Filling)
        {
            yield break;
        }

        cell.setValue(letter, ValueParent.Hinted);
        if (hintpg is not null)
        {
            cell.Node.Adopt(hintpg());
        }
    }
}
