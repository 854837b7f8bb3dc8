namespace Marrowleaf.Game;

// The letter hint, which reveals one letter in all of a level's words.
public sealed partial class Mulhint
{
    /// <summary>Under <see cref="PolicyKeys.LetterHintLevel"/> while the hint is on offer and unused.</summary>
    private const int Unused = -1;

    /// <summary>The value of <see cref="fhactionflag"/> while cells may show frames.</summary>
    private const int Framing = -1;

    private const int SmallestUsualWheel = 4;
    private const float PulseStepSeconds = 0.3f;
    private const float PulseTurnsAt = 0.5f;

    /// <summary>The cells of the letter that was revealed last.</summary>
    private readonly List<ValueParent> hintV = [];

    /// <summary>The pulse of those cells.</summary>
    private Tween? d;

    /// <summary>The price.</summary>
    private int coinnum;

    /// <summary><see cref="Framing"/>, or else the number of words filled since the hint was used.</summary>
    private int fhactionflag;

    /// <summary>The letter that the hint reveals.</summary>
    public char seletkey { get; set; } = ' ';

    /// <summary>The hint is on offer and has not been used in this level.</summary>
    public bool btncanUse { get; private set; }

    /// <summary>The free first use is pending.</summary>
    public bool isyd { get; private set; }

    public bool Isyd => isyd;

    private static bool IsIntroduced => Prefs.Has(PolicyKeys.LetterHintLevel);

    /// <summary>Offers the hint for a new level, or hides it.</summary>
    /// <param name="flag">The creature's guide opens in this level, so the hint's own guide must wait.</param>
    public void init(bool flag)
    {
        ClearHighlight();
        var letter = MayOffer(flag) ? SelectLetterSecond() : null;
        mulhintTran.Active = btncanUse = letter is not null;
        isyd = btncanUse && !IsIntroduced;
        if (letter is null)
        {
            return;
        }

        coinnum = HintOffers.DrawnLetterHintPrice ?? NewCelue.single.GetLetterHintsCoins(WheelLetters.Length);
        replaceText(LetterHintPrice);
        seletkey = letter.Value;
        mulText.Value = $"{seletkey}";
        Prefs.SetInt(PolicyKeys.LetterHintLevel, Unused);
        if (isyd)
        {
            hintyd.yd(hintyd.LetterHint);
        }
    }

    /// <summary>The letter-hint button.</summary>
    public void mulhintbtn()
    {
        if (!btncanUse)
        {
            ExplainLocked();
            return;
        }

        if (tanchuang.ishaveNowPopup())
        {
            tanchuang.nowPopup?.tyback();
            coinText.Value = Strings.Get("Free");
        }

        PlaySound.Click();
        if (isyd || scjinbi.CanPay(coinnum))
        {
            PlaySound.Psound.playsound(Sounds.HintBought);
            mulhints();
        }
    }

    /// <summary>Takes the price, unless this is the free use, and reveals the letter.</summary>
    public void mulhints()
    {
        if (!isyd)
        {
            scjinbi.single!.addcoin(-coinnum);
        }

        btncanUse = isyd = false;
        Prefs.SetInt(PolicyKeys.LetterHintLevel, ShareClass.guan);

        var places = GetValueSelect();
        hintV.Clear();
        hintV.AddRange(places.Select(CellAt));
        var alreadyShown = hintV.FindAll(IsShown);
        foreach (var place in places.Where(place => !IsShown(CellAt(place))))
        {
            hintaction(place, mulhintTran);
        }

        FrogAndUFO.hint();
        fhactionflag = 0;
        if (alreadyShown.Count < hintV.Count)
        {
            hintEndIsTrue();
        }

        if (!Board.sucflag)
        {
            Highlight(alreadyShown);
        }

        Board.jiluJINdu();
    }

    /// <summary>Before each cell hint and word fill: takes the letter hint's frames away, or counts the fill.</summary>
    public void fhKuang()
    {
        if (fhactionflag == Framing)
        {
            ClearHighlight();
        }
        else
        {
            fhactionflag++;
        }
    }

    /// <summary>
    /// Where the letter hint stands in for the letter counts, its button stays on every level, padlocked where the hint
    /// is not offered: a press on it says which level unlocks the hint, or that this level has none. Elsewhere the
    /// button is hidden then.
    /// </summary>
    private static void ExplainLocked()
    {
        if (!HintOffers.LetterHintReplacesCounts)
        {
            return;
        }

        PlaySound.Click();
        tishi.Say(ShareClass.guan < NewCelue.FirstLetterHintLevel
            ? Strings.Format("LetterHintLockedTip", NewCelue.FirstLetterHintLevel)
            : Strings.Get("HintNotOnLevelTip"));
    }

    private static bool MayOffer(bool creatureGuideOpens) =>
        NewCelue.single.MulActive()
        && (!creatureGuideOpens || IsIntroduced)
        && (WheelLetters.Length >= SmallestUsualWheel || Prefs.GetInt(PolicyKeys.WordSet) != 0)
        && !HintOffers.LetterHintSwitchedOff
        && ShareClass.isUseLfAndLH52Vs43;

    private void Highlight(List<ValueParent> alreadyShown)
    {
        // Frames would only distract from a word that the hint has completed.
        if (fhactionflag == 0)
        {
            alreadyShown.ForEach(cell => cell.kuanforyd(1));
            fhactionflag = Framing;
        }

        var pulse = new Sequence(this);
        foreach (var cell in hintV)
        {
            pulse.Insert(0, cell.TweenScale(1.05f, PulseStepSeconds));
            pulse.Insert(PulseTurnsAt, cell.TweenScale(0.95f, PulseStepSeconds));
        }

        d = pulse.Yoyo(2).OnComplete(() =>
        {
            hintV.ForEach(cell => cell.Scaled(1));
            mulhintTran.Active = false;
        });
    }

    private void ClearHighlight()
    {
        d?.Complete();
        hintV.ForEach(cell => cell.kuanforyd(0));
        hintV.Clear();
    }
}
