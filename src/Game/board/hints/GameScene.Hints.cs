namespace Marrowleaf.Game;

// The cell hint and the letter counts, as far as all boards share them.
public abstract partial class GameScene
{
    /// <summary>The letter-count button.</summary>
    public Button buykeyobj = null!;

    /// <summary>Makes the badge that flies from that button to a key.</summary>
    public Func<ArcMove> buykprb = null!;

    /// <summary>The hint button: reveals the next empty cell. Through a guide it is free.</summary>
    public void hintbtn()
    {
        PlaySound.Click();
        var price = NewCelue.single.GethintPrice();
        var free = tanchuang.ishaveNowPopup();
        if (Input.TouchCount > 1 || (!free && !scjinbi.CanPay(price)))
        {
            return;
        }

        PlaySound.Click();
        PlaySound.Psound.playsound(Sounds.HintBought);
        Prefs.SetInt(hintyd.SeenKey, 1);
        if (NextEmptyCell() is not var (letter, word))
        {
            return;
        }

        hintPosition = new point(letter, word);
        if (free)
        {
            tanchuang.nowPopup?.tyback();
        }
        else
        {
            hintreport(letter, word, vstr[word].Length);
            scjinbi.single!.addcoin(-price);
        }

        Mulhint.single!.hint(new point(word, letter));
    }

    /// <summary>A cell hint is about to be charged, for letter <paramref name="i"/> of word <paramref name="j"/>.</summary>
    public virtual void hintreport(int i, int j, int length)
    {
    }

    /// <summary>Tells every key how often the words still to be found need its letter.</summary>
    public virtual void initkeySyNum()
    {
        var keysynum = vstr.Where(word => !vstrF.Contains(word))
            .SelectMany(word => word)
            .CountBy(letter => letter.ToString())
            .ToDictionary();
        foreach (var key in keylist)
        {
            key.NuminG = keysynum.GetValueOrDefault(key.tvalue);
        }
    }

    /// <summary>The letter-count button: buys the counts. An override switches the button off first.</summary>
    public virtual void buykeybtn()
    {
        PlaySound.Click();
        if (!scjinbi.CanPay(HintOffers.CountPrice))
        {
            buykeyobj.Interactable = true;
            return;
        }

        scjinbi.single!.addcoin(-HintOffers.CountPrice);
        PlaySound.Psound.playsound(Sounds.HintBought);
        taskInformation.instance.TotalLetter++;
        buykeyAction();
        buykeySuccess();
    }

    /// <summary>Flies a badge to every key, and runs <see cref="afterbuyKey"/> when they land.</summary>
    public void buykeyAction()
    {
        foreach (var key in keylist)
        {
            buykeyobj.Node.Adopt(buykprb()).end = key.NumInGameT.Node.WorldPosition;
        }

        After(ArcMove.FlightSeconds, afterbuyKey);
    }

    /// <summary>The letter counts have been paid for.</summary>
    public virtual void buykeySuccess()
    {
    }

    /// <summary>The badges have reached the keys.</summary>
    public virtual void afterbuyKey()
    {
    }

    /// <summary>Shows or hides the keys' counts; with <paramref name="pop"/> they pop in.</summary>
    protected void ShowCounts(bool shown, bool pop)
    {
        KeyParent.buykey = shown;
        keylist.ForEach(key => key.keyNumSet(shown, pop));
    }

    /// <summary>Tells the flying letter and the reveal sparkle the size of this level's cells.</summary>
    protected void FitHintsToCells() => themeHint.size = hintScal.size = Vsize;

    /// <summary>The first letters of all words come first, then the second letters, and so on from the last hint.</summary>
    private point? NextEmptyCell()
    {
        for (var letter = hintPosition.x; letter < keylist.Count; letter++)
        {
            for (var word = letter == hintPosition.x ? hintPosition.y : 0; word < vstr.Length; word++)
            {
                if (letter < vstr[word].Length && valuearr[word][letter].Vtype == ValueParent.Empty)
                {
                    return new point(letter, word);
                }
            }
        }

        return null;
    }
}
