namespace Marrowleaf.Game;

/// <summary>The strip that spells the word being swiped, and the flights of its letters once it is judged.</summary>
public abstract class xsTextP : Component
{
    private const float FlightSeconds = 0.3f;
    private const float TileInterval = 0.05f;
    private const int BonusSparkles = 3;
    private const float SparkleSeconds = 0.6f;

    /// <summary>The template of a letter tile.</summary>
    public Func<Node> tileTemplate = null!;

    /// <summary>The template of a sparkle.</summary>
    public Func<Image> xingpfab = null!;

    /// <summary>A sparkle's picture.</summary>
    public Sprite xingspr = null!;

    /// <summary>The strip.</summary>
    public Node rect = null!;

    /// <summary>The letters of the selection; null or empty when there is none.</summary>
    public string? str;

    /// <summary>The bonus-words button, where a bonus word flies.</summary>
    public Node Ewposition = null!;

    /// <summary>The tiles laid out for the next flight.</summary>
    protected readonly List<Node> now = [];

    /// <summary>The free tiles.</summary>
    private readonly Queue<Node> beiy = [];

    /// <summary>The free sparkles.</summary>
    private readonly Queue<Image> xingby = [];

    private Tween? shake;

    /// <summary>A theme strip spells the word in tiles all along; the classic one breaks into tiles only to fly.</summary>
    protected abstract bool istheme { get; }

    /// <summary>Shows the selection.</summary>
    public void gengxingtext() => Texttest(string.Concat(KeyParent.keys.Select(key => key.tvalue)));

    /// <summary>Shows a given word.</summary>
    public void Texttest(string Tstr)
    {
        // The shake of a wrong word ends by hiding the strip, which must not take a new swipe with it.
        StopShaking();
        str = Tstr;
        rect.Active = true;
        Spell(Tstr);
    }

    /// <summary>Hides the strip and forgets its word.</summary>
    public void Dismiss()
    {
        StopShaking();
        rect.Active = false;
        str = null;
    }

    /// <summary>Flies an accepted word to the world positions of its cells.</summary>
    public void zhenque(IReadOnlyList<Vector2> position, float vSize)
    {
        moveRedy();
        Launch(index => position[index], vSize / 100 * 0.8f);
    }

    /// <summary>Flies a new bonus word to the bonus button.</summary>
    public void Eword()
    {
        if (!ShareClass.IsEnglish)
        {
            BonusRewardManager.AddFoundBonus();
        }

        moveRedy();
        now.ForEach(tile => tile.SetParent(Ewposition));
        Launch(_ => Ewposition.WorldPosition, 0.5f);
        for (var i = 0; i < BonusSparkles; i++)
        {
            Sparkle(delay: 0.3f + 0.2f * i);
        }
    }

    /// <summary>Shakes a wrong word away, and ends the combo.</summary>
    public void cuowu()
    {
        PlaySound.Psound.playsound(Sounds.WrongWord);
        ShareClass.isComboing = false;
        ShareClass.PlayCombo = 0;
        str = null;
        StopShaking();
        shake = rect.ShakeSideways().OnComplete(Dismiss);
    }

    /// <summary>A letter tile at its natural size.</summary>
    public Node get() => (istheme ? rect : Node).Adopt(beiy.TryDequeue(out var tile) ? tile : tileTemplate()).Scaled(1).Shown();

    /// <summary>Makes the strip show a word, and sizes it to fit.</summary>
    protected abstract void Spell(string word);

    /// <summary>Leaves one tile for each letter in <see cref="now"/>, standing free of the strip, and hides the strip.</summary>
    protected abstract void moveRedy();

    /// <summary>Replaces the tiles in <see cref="now"/> by a centred row that spells a word.</summary>
    protected void LayTiles(string word, float step, Action<Node, string> showLetter)
    {
        now.ForEach(Recycle);
        now.Clear();
        foreach (var (index, letter) in word.Index())
        {
            var tile = get().At((index + (1 - word.Length) / 2f) * step, 0);
            showLetter(tile, letter.ToString());
            now.Add(tile);
        }
    }

    private void StopShaking()
    {
        shake?.Kill();
        rect.Position = Vector2.Zero;
    }

    private void Launch(Func<int, Vector2> destination, float scal)
    {
        foreach (var (index, tile) in now.Index())
        {
            StartRoutine(move(tile, destination(index), scal, index));
        }

        now.Clear();
    }

    private IEnumerator<Wait> move(Node tile, Vector2 p, float scal, int n)
    {
        yield return Wait.Seconds(n * TileInterval);
        tile.TweenWorldPosition(p, FlightSeconds);
        tile.TweenScale(ShareClass.Theme == Look.Bakery ? scal * 0.74f : scal, FlightSeconds);
        yield return Wait.Seconds(FlightSeconds);
        Recycle(tile);
    }

    private void Recycle(Node tile)
    {
        tile.KillTweens();
        beiy.Enqueue(tile.Hidden());
    }

    private void Sparkle(float delay)
    {
        // All three show at once over the button, and burst one after another.
        var sparkle = xingby.TryDequeue(out var free) ? free : Ewposition.Adopt(xingpfab());
        sparkle.Sprite = xingspr;
        sparkle.Shown();
        new Sequence(sparkle)
            .Append(sparkle.TweenScale(2, SparkleSeconds))
            .Join(sparkle.TweenAlpha(0.2f, SparkleSeconds))
            .Delayed(delay)
            .OnComplete(() =>
            {
                sparkle.Scaled(1).Hidden().Color = Color.White;
                xingby.Enqueue(sparkle);
            });
    }
}
