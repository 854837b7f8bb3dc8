namespace Marrowleaf.Game;

/// <summary>The praise that pops up over a board after a new answer or a new bonus word.</summary>
public sealed class guli : Component
{
    private const int WordPraise = 0;
    private const int BonusPraise = 1;

    /// <summary>Without a combo, every third answer earns the lowest praise.</summary>
    private const int WordsPerPlainPraise = 3;

    private const float PeakScale = 1.2f;
    private const float PopSeconds = 0.2f;
    private const float FadeSeconds = 0.3f;

    /// <summary>The picture numbers by praise step.</summary>
    private static readonly int[] Lnum = [1, 2, 3, 4, 5, 6];

    /// <summary>How long a word praise and a bonus praise stay.</summary>
    private static readonly float[] StaySeconds = [0.5f, 0.8f];

    private static readonly Vector2 PopupPosition = new(0, 60);

    /// <summary>The spare popups of word praise and of bonus praise.</summary>
    private readonly Queue<guliimage>[] beiyArr = [new(), new()];

    /// <summary>The template of a popup.</summary>
    public required Func<guliimage> gpro { get; init; }

    /// <summary>The parent of the popups.</summary>
    public required Node praert { get; init; }

    /// <summary>The background of a bonus praise.</summary>
    public required Sprite bonspr { get; init; }

    /// <summary>Praises a new answer: by the combo in English, at random in the other languages.</summary>
    public void guliAction()
    {
        if ((ShareClass.IsEnglish ? NextComboStep() : Rng.Range(0, Lnum.Length)) is not { } step)
        {
            return;
        }

        if (ShareClass.IsEnglish)
        {
            PlaySound.Psound.playsound(Sounds.FirstPraise + step);
        }

        var popup = get(WordPraise);
        popup.im.Sprite = MySprite.GetLanguesprite(PraiseWidgets.WordSpriteName(Lnum[step], ShareClass.languenow));
        startmove(popup, WordPraise);
    }

    /// <summary>Praises a new bonus word.</summary>
    public void bonusguli() => startmove(get(BonusPraise), BonusPraise);

    /// <summary>Counts an answer for the combo. Null when it earns no praise.</summary>
    private static int? NextComboStep()
    {
        if (!ShareClass.isComboing && ++ShareClass.wordsWhenNoCombo < WordsPerPlainPraise)
        {
            return null;
        }

        ShareClass.wordsWhenNoCombo = 0;
        return ShareClass.isComboing ? Math.Min(++ShareClass.PlayCombo, Lnum.Length - 1) : 0;
    }

    /// <summary>A popup of one kind, shown above the others.</summary>
    private guliimage get(int num)
    {
        if (!beiyArr[num].TryDequeue(out var popup))
        {
            popup = praert.Adopt(gpro().At(PopupPosition));
            if (num == BonusPraise)
            {
                popup.self.Sprite = bonspr;
                popup.im.Sprite = MySprite.GetLanguesprite(PraiseWidgets.BonusSpriteName(ShareClass.languenow));
            }
        }

        popup.Shown().Node.BringToFront();
        return popup;
    }

    /// <summary>Pops a praise in, fades it out and puts it back among the spare ones.</summary>
    private void startmove(guliimage g, int num) => new Sequence(g.Scaled(0))
        .Append(g.TweenScale(PeakScale, PopSeconds).OnComplete(() => g.TweenScale(1, PopSeconds).OnComplete(g.play)))
        .AppendInterval(StaySeconds[num])
        .Append(g.TweenGroupAlpha(0, FadeSeconds))
        .OnComplete(() =>
        {
            g.Hidden().Node.Alpha = 1;
            beiyArr[num].Enqueue(g);
        });
}
