namespace Marrowleaf.Game;

/// <summary>
/// The creature that sits on a hidden letter, moves on after every answer, and pays when its letter is revealed. The
/// subclasses give it its body and its way of moving.
/// </summary>
public abstract class FrogAndUFO : Component
{
    /// <summary>From the size that a body is drawn for to the size that it is shown at.</summary>
    protected const float BodyScale = 1.2f;

    private const float FrameSeconds = 0.05f;
    private const float SecondsPerLetter = 0.05f;
    private const float VanishHeadStart = 0.1f;
    private const float ParkingDistance = 750;

    /// <summary>The board that made it.</summary>
    public gameCtroP game = null!;

    /// <summary>Its rest spot, from the centre of its cell.</summary>
    protected Vector2 endPosition;

    /// <summary>The frog's arc, or the UFO's landed height.</summary>
    protected float hight;

    /// <summary>The last attempt to move left it on its cell.</summary>
    protected bool NotM;

    /// <summary>The seconds that the next move waits for the vanishing to end.</summary>
    protected float delay;

    /// <summary>Its cell: the answer, and the letter in it.</summary>
    private point wordP;

    /// <summary>The level's last answer has caught it, so the hint that found that answer must not catch it again.</summary>
    private bool isGone;

    /// <summary>The row of the swiped answer whose letters are on their way, while it is being accepted; else -1.</summary>
    private int arriving = -1;

    /// <summary>The creature of the level, or null.</summary>
    public static FrogAndUFO? single { get => field.IfAlive(); private set; }

    /// <summary>The catches on this level.</summary>
    public static int catchnum { get; private set; }

    public static Node? Getsingle => single?.Node;

    /// <summary>The puff in which it vanishes.</summary>
    public required Image disappearIm { get; init; }

    /// <summary>The puff's frames.</summary>
    public required Sprite[] disArr { get; init; }

    private ValueParent Cell => game.valuearr[wordP.x][wordP.y];

    private bool IsRevealed => !IsHidden(wordP.x, Cell);

    /// <summary>
    /// An answer was accepted, and its letters are about to fill. Those of a swiped answer still count as hidden, so that
    /// finding the creature's own word makes it hop on along that word, and it is caught at the next answer.
    /// </summary>
    public static void WordFinish(int row, bool swiped)
    {
        if (single is not { } creature)
        {
            return;
        }

        creature.arriving = swiped ? row : -1;
        creature.gainreFerP(false);
        creature.arriving = -1;
    }

    /// <summary>A hint has revealed letters.</summary>
    public static void hint() => single?.hintaction();

    /// <summary>Removes the creature at once.</summary>
    public static void DontPlay()
    {
        single?.disappearIm.Node.Destroy();
        single?.Node.Destroy();
    }

    /// <summary>The level was won.</summary>
    public static void report() => catchnum = 0;

    /// <summary>Takes its first cell on a board with cells of that size.</summary>
    public virtual void init(float size)
    {
        // Cells are used again from level to level, and a predecessor would come along with one.
        DontPlay();
        single = this;
        setSize(size);
        gainreFerP(true);
    }

    /// <summary>Fits it to cells of that size.</summary>
    public abstract void setSize(float size);

    /// <summary>Goes to the cell just chosen.</summary>
    protected abstract void afterGain(bool first);

    /// <summary>Chooses a cell at the start and after each answer.</summary>
    private void gainreFerP(bool first)
    {
        if (game.NotFinish == 0)
        {
            if (!isGone)
            {
                isGone = true;
                addcoin();
            }

            return;
        }

        NotM = true;
        if (!first && IsRevealed)
        {
            addcoin();
        }
        else if (!first)
        {
            letterPosion(wordP.x, wordP.y + 1);
        }

        if (NotM)
        {
            MoveToOneOf(getSlect());
        }

        afterGain(first);
    }

    private void hintaction()
    {
        if (isGone || !IsRevealed)
        {
            return;
        }

        addcoin();
        NotM = true;
        var words = getSlect();
        if (words is [var only] && only == game.vstr[wordP.x])
        {
            letterPosion(wordP.x, wordP.y + 1);
        }
        else
        {
            MoveToOneOf(words);
        }

        afterGain(false);
    }

    /// <summary>The unfound answers of the length that has most of them; of two such lengths, the longer.</summary>
    private List<string> getSlect()
    {
        var unfound = Enumerable.Reverse(game.vstr).Except(game.vstrF);
        return unfound.GroupBy(word => word.Length).MaxBy(group => group.Count())?.ToList() ?? [];
    }

    private void MoveToOneOf(List<string> words)
    {
        if (words.Count > 1)
        {
            words.Remove(game.vstr[wordP.x]);
        }

        if (words.Count > 0)
        {
            Wordposition(Rng.Pick(words));
        }
    }

    /// <summary>Takes the first hidden letter of a word, if it has one.</summary>
    private void Wordposition(string word) => letterPosion(Array.IndexOf(game.vstr, word), 0);

    /// <summary>Takes a row's first hidden letter from <paramref name="start"/> on, if there is one.</summary>
    private void letterPosion(int row, int start)
    {
        var letter = Array.FindIndex(game.valuearr[row], start, cell => IsHidden(row, cell));
        if (letter < 0)
        {
            return;
        }

        NotM &= wordP == new point(row, letter);
        wordP = new point(row, letter);
        var scale = Node.Scale;
        Node.SetParent(Cell.Node);

        // A cell that has not appeared yet has no size to measure the creature against.
        Node.Scale = scale;
        Cell.Node.BringToFront();
    }

    /// <summary>A hint's letter in flight counts as shown, a swiped one only once it has landed.</summary>
    private bool IsHidden(int row, ValueParent cell) =>
        cell.Vtype == ValueParent.Empty || (row == arriving && cell.Vtype == ValueParent.Filling);

    /// <summary>The catch.</summary>
    private void addcoin()
    {
        // The catch is counted now, and its letter stored, so its coins are owed until the letter has landed.
        var coins = NewCelue.single.UfoCoin();
        OwedCoins.Owe(coins);
        StartRoutine(disappear(coins));
        catchnum++;
        taskInformation.instance.FrogTotal++;
    }

    private IEnumerator<Wait> disappear(int coins)
    {
        var cell = Cell;
        var untilLetterLands = Math.Max(0, SecondsPerLetter * wordP.y - VanishHeadStart);
        delay = untilLetterLands + FrameSeconds * disArr.Length;
        yield return Wait.Seconds(untilLetterLands);

        cell.Node.Adopt(disappearIm.At(0, 0).Scaled(Node.Scale.X)).Shown();
        getTiaozhengweizhi();
        OwedCoins.Pay(coins, cell, 0.2f);
        foreach (var frame in disArr)
        {
            disappearIm.Sprite = frame;
            yield return Wait.Seconds(FrameSeconds);
        }

        disappearIm.Hidden();
        if (isGone)
        {
            DontPlay();
        }
    }

    /// <summary>Parks it level with its row, beyond the edge nearer to its cell, from where its next move brings it in.</summary>
    private void getTiaozhengweizhi()
    {
        var side = Cell.Node.WorldPosition.X > 0 ? ParkingDistance : -ParkingDistance;
        Node.WorldPosition = Cell.Node.Parent!.ToWorld(new Vector2(side, Cell.Node.LocalPosition.Y));
    }
}
