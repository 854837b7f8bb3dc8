namespace Marrowleaf.Game;

// What becomes of a released swipe, and how an accepted answer fills its cells.
public abstract partial class GameScene
{
    private const int ShortestWord = 2;

    private const float SwipedFillDelay = 0.3f;
    private const float HintedFillDelay = 0.5f;
    private const float LetterInterval = 0.02f;
    private const float SquashBeforePop = 0.8f;
    private const float StarCoinDelay = 0.6f;
    private const float SecondsPerStarCoin = 0.1f;
    private const float LongestStarWait = 1;
    private const float RestAfterFill = 1;
    private const float RestBeforeCount = 0.2f;

    private enum Verdict
    {
        Wrong,
        Repeated,
        New,
    }

    /// <summary>The fill routine of answer <paramref name="n"/>; the caller starts it on the board.</summary>
    public IEnumerator<Wait> setValue(int n, bool isHint)
    {
        setbeforSetValue(n, isHint);
        yield return Wait.Seconds(isHint ? HintedFillDelay : SwipedFillDelay);

        var paidStar = false;
        foreach (var (cell, letter) in valuearr[n].Zip(vstr[n]))
        {
            cell.imgTrans.Scale *= SquashBeforePop;
            cell.setValue(letter.ToString(), ValueParent.Solved);
            yield return Wait.Seconds(LetterInterval);
            cell.ZoomPlay();
            paidStar |= PayStar(cell);
        }

        PlaySound.Psound.playsound(Sounds.LetterLands);
        if (paidStar)
        {
            Prefs.SetInt(ShareClass.SPELEVEL, ShareClass.guan);
            var coins = speNum(ReadPuzzle.sW ?? "") * NewCelue.single.getSpewCoin();
            yield return Wait.Seconds(Math.Min(coins * SecondsPerStarCoin, LongestStarWait));
        }

        ShareClass.isComboing = true;
        yield return Wait.Seconds(RestAfterFill);
        Dicyd.Open();
        yield return Wait.Seconds(RestBeforeCount);

        if (++vfnum == vstr.Length)
        {
            ep.ForgetFound();
            GUIBezierPath.single?.SetParticleSystem(false);
            BeforSuccess();
        }
    }

    /// <summary>Pays the star of a special word's cell, if it still has one.</summary>
    public static bool PayStar(ValueParent cell)
    {
        if (ReadPuzzle.sW is null || !cell.hasStar)
        {
            return false;
        }

        cell.hasStar = false;
        scjinbi.single?.addcoin(NewCelue.single.getSpewCoin(), cell.Node, StarCoinDelay, false);
        return true;
    }

    /// <summary>The last answer is found: the overlay goes up unseen, to block all presses until the popup opens.</summary>
    public void LockForFinish()
    {
        sucflag = true;
        ShareEvent.zhepanlset(true);
        zhepanl.Color = Color.Black.WithAlpha(Overlay.UnseenAlpha);
    }

    /// <summary>Shakes the cells of an answer that was found before.</summary>
    public void havewords(string str)
    {
        foreach (var cell in valuearr[Math.Max(0, Array.IndexOf(vstr, str))])
        {
            cell.Shake();
        }
    }

    /// <summary>Whether the wheel spells a word, each of its letters used at most once.</summary>
    public bool testcanf(string str)
    {
        var letters = testkey.ToList();
        return str.All(letters.Remove);
    }

    /// <summary>Lowers the count of every key by the uses of its letter in a word.</summary>
    public void GxKeySyforWord(string word)
    {
        foreach (var letter in word)
        {
            foreach (var key in keylist.Where(key => key.tvalue[0] == letter))
            {
                key.NuminG--;
            }
        }
    }

    /// <summary>The finished level's words for the dictionary, the one whose meaning was bought last in front.</summary>
    public List<string> getvstrFLevelDic()
    {
        if (vstrFLevelDic.IndexOf(LevelDictionaryPanel.currentBuyword ?? "") is > 0 and var bought)
        {
            (vstrFLevelDic[0], vstrFLevelDic[bought]) = (vstrFLevelDic[bought], vstrFLevelDic[0]);
        }

        return vstrFLevelDic;
    }

    /// <summary>The praise for a bonus word.</summary>
    public void bonguli() => gulisrc.bonusguli();

    /// <summary>How many cells of a special word carry a star: its lower-case letters, or all when it has none.</summary>
    protected static int speNum(string str) => str.Count(letter => letter == char.ToLowerInvariant(letter)) is > 0 and var count
        ? count
        : str.Length;

    /// <summary>Judges the selection.</summary>
    protected void panduan()
    {
        ClearSelection();
        if (xText.str is not { Length: > 0 } word)
        {
            return;
        }

        if (word.Length < ShortestWord)
        {
            xText.Dismiss();
            return;
        }

        var guideDue = !Prefs.Has(hintyd.SeenKey) && Prefs.GetInt(ShareClass.FINISHNUM) > 1;
        var verdict = Verdict.Wrong;
        if (wordLength.Contains(word.Length))
        {
            verdict = Judge(word);
        }
        else if (!huaciYd.syd && !guideDue)
        {
            tishi.setText(tishi.WrongLength);
        }

        HintshakeP.cuowunum = verdict == Verdict.New ? 0 : HintshakeP.cuowunum + 1;
        if (verdict == Verdict.Wrong && !guideDue)
        {
            xText.cuowu();
            return;
        }

        if (verdict == Verdict.Wrong)
        {
            hintyd.yd(hintyd.CellHint);
        }

        xText.Dismiss();
    }

    /// <summary>Accepts answer <paramref name="n"/>: its letters fly to their cells, which then fill.</summary>
    protected void zhengque(int n)
    {
        PlaySound.Psound.playsound(Sounds.NewAnswer);
        gulisrc.guliAction();
        foreach (var cell in valuearr[n])
        {
            cell.setValue("", ValueParent.Filling);
        }

        xText.zhenque([.. valuearr[n].Select(cell => cell.Node.WorldPosition)], Vsize);
        StartRoutine(setValue(n, isHint: false));
        jiluJINdu();
    }

    private Verdict Judge(string word)
    {
        if (vstrF.Contains(word))
        {
            PlaySound.Psound.playsound(Sounds.AlreadyFound);
            havewords(word);
            return Verdict.Repeated;
        }

        if (!vstr.Contains(word))
        {
            return JudgeBonus(word);
        }

        foreach (var (index, _) in vstr.Index().Where(answer => answer.Item == word))
        {
            Accept(index);
        }

        return Verdict.New;
    }

    private void Accept(int n)
    {
        vstrF.Add(vstr[n]);
        zhengque(n);
        valueArrf();
        if (NotFinish == 0)
        {
            LockForFinish();
            jiluJINdu();
        }
        else if (Dicyd.isyd())
        {
            Dicyd.value = valuearr[n];
        }
    }

    private Verdict JudgeBonus(string word)
    {
        switch (ep.containtype(word))
        {
            case Epanl.NewBonus:
                PlaySound.Psound.playsound(Sounds.NewBonusWord);
                xText.Eword();
                After(0.3f + 0.1f * word.Length, bonguli);
                return Verdict.New;
            case Epanl.FoundBefore:
                PlaySound.Psound.playsound(Sounds.AlreadyFound);
                tishi.setText(tishi.DuplicateBonusWord);
                return Verdict.Repeated;
            default:
                return Verdict.Wrong;
        }
    }
}
