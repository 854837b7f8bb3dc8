namespace Marrowleaf.Game;

// The pieces of building and ending a level that the play modes have in common.
public abstract partial class GameScene
{
    /// <summary>The name by which a cell's creature is found.</summary>
    protected const string CreatureName = "Frog(Clone)";

    private const float KeyPanelStartY = -1460;
    private const float PressedWordAlpha = 0.7f;

    /// <summary>The radius of the ring of keys in the current look.</summary>
    protected static int RingRadius => ShareClass.Theme switch
    {
        ShareClass.ClassicTheme => 280,
        Look.Bakery => 230,
        _ => 260,
    };

    /// <summary>Words have meanings only in English, and only in its main word list.</summary>
    protected static bool OffersMeanings => ShareClass.IsEnglish && Prefs.GetInt(PolicyKeys.WordSet) == 0;

    public static bool isValidIndex(int i, int n) => i >= 0 && i < n;

    /// <summary>Shows an answer as pressed (n = 1) or released (n = 0).</summary>
    public void valueztai(int n, int word)
    {
        if (n == 1)
        {
            PlaySound.Click();
        }

        foreach (var cell in valuearr[word])
        {
            cell.cang.Alpha = n == 1 ? PressedWordAlpha : 1;
        }
    }

    /// <summary>Offers the meaning of answer <paramref name="n"/>; the meaning guide gives it for nothing.</summary>
    public void CiJieshi(int n)
    {
        if (!tanchuang.ishaveNowPopup())
        {
            var hidden = valuearr[n].Index().Where(cell => cell.Item.Vtype == ValueParent.Empty).Select(cell => cell.Index);
            DictionaryBuy.Open(vstr[n], [.. hidden]);
        }
        else if (tanchuang.tcName == Dicyd.Name)
        {
            tanchuang.nowPopup?.tyback();
            DictionaryBuy.Open(vstr[n], null);
        }
    }

    /// <summary>With no level chosen from a list, takes the stored current one.</summary>
    protected static void ChooseStoredLevel()
    {
        if (ShareClass.guan == ShareClass.NoLevel)
        {
            ShareClass.guan = LevelToPlay;
            ReadChapter.packNow(ShareClass.guan);
        }
    }

    /// <summary>The normal or crossword level that the board will open on: the one chosen, else the stored current one.</summary>
    public static int LevelToPlay => ShareClass.guan == ShareClass.NoLevel
        ? Math.Clamp(Prefs.GetInt(ShareClass.NOWL), 0, ShareClass.Guannum - 1)
        : ShareClass.guan;

    /// <summary>
    /// For a level whose file could not be read: the board cannot be played, so the player is taken back to the
    /// daily calendar or the home screen, where the rest of the game still works and a notice says what happened.
    /// Always false, for the set-up to stop. A finished level's Next calls it too, before the board begins the next one.
    /// </summary>
    public static bool LeaveUnreadableLevel(int level, string leaver = "the board")
    {
        var scene = ShareClass.isDayGame ? DailyControl.SceneName : HomeControl.SceneName;
        Log.Error($"The level {level + 1} could not be read; {leaver} leads back to {scene}.");
        LevelUnreadable.Report(level);
        PreLoading.instance.loadScene(scene);
        return false;
    }

    /// <summary>Counts a numbered level as finished and tells the level-complete popup what it ended.</summary>
    /// <returns>Whether it was finished for the first time.</returns>
    protected static bool RecordCompletion()
    {
        // What is stored belongs to the newest level, which a replay leaves as it was.
        finishparent.levelCflag = ShareClass.guan == Prefs.GetInt(ShareClass.FINISHNUM);
        if (finishparent.levelCflag)
        {
            Forget(ShareClass.FINISHWORD);
            Prefs.Delete(Skiplevel.CounterKey);
            Prefs.SetInt(ShareClass.FINISHNUM, ShareClass.guan + 1);
        }

        finishparent.pageFflag = ReadChapter.packFinish(ShareClass.guan);
        if (finishparent.pageFflag)
        {
            ShareClass.Pack++;
        }

        return finishparent.levelCflag;
    }

    protected void ShowLevelTitle() => title.Value = Chapters.LevelTitle(ShareClass.guan);

    /// <summary>Makes a tap on a cell ask for the meaning of its answer. Where two cross, each press draws one.</summary>
    protected void BindMeaningTap(ValueParent cell, params int[] words)
    {
        var word = words[0];
        cell.ClearEvent();
        cell.onPointerDown.Add(() =>
        {
            word = words.Length > 1 ? Rng.Pick(words) : word;
            valueztai(1, word);
        });
        cell.onPointerUp.Add(() => valueztai(0, word));
        cell.onPointerClick.Add(() => CiJieshi(word));
    }

    /// <summary>Puts a key for each letter on the ring, at once or flying out from its centre.</summary>
    protected void PlaceKeys(IReadOnlyList<string> letters, int radius, bool flyOut)
    {
        Generalfunction.instance.InitPosition(letters.Count, radius);
        KeyParent.keynum = letters.Count;
        foreach (var (letter, place) in letters.Zip(Generalfunction.instance.position))
        {
            var key = vkarry.Getkbtn();
            key.rectposition = flyOut ? Vector2.Zero : place;
            if (flyOut)
            {
                if (ShareClass.Theme == Look.Bakery)
                {
                    key.Sized(KeyParent.Side * (1 - 0.1f * (letters.Count / 7)));
                }

                key.Scaled(0).DoinitActor(place);
            }

            key.tvalue = letter;
            keylist.Add(key);
        }
    }

    /// <summary>The classic look's entrance: the ring comes up from below the screen.</summary>
    protected void SlideKeyPanelIn()
    {
        var panel = vkarry.keyPanl;
        panel.CompleteTweens();
        var rest = panel.LocalPosition;
        panel.LocalPosition = rest with { Y = KeyPanelStartY };
        panel.TweenLocalY(rest.Y, 0.8f).Eased(Ease.OutBack);
    }

    /// <summary>The theme looks' entrance: the cells grow in a wave that runs from the top left corner.</summary>
    /// <param name="cells">Each cell with the sum of its row and column.</param>
    /// <param name="side">The longer side of the grid, in cells.</param>
    protected IEnumerator<Wait> RevealCells(IEnumerable<(ValueParent Cell, int Diagonal)> cells, int side)
    {
        var byDiagonal = cells.ToLookup(entry => entry.Diagonal, entry => entry.Cell);
        yield return Wait.Frame;
        var diagonals = 2 * side - 1;
        for (var diagonal = 0; diagonal < diagonals; diagonal++)
        {
            foreach (var cell in byDiagonal[diagonal])
            {
                cell.TweenScale(1, 0.2f)
                    .OnComplete(() => cell.Node.Find(CreatureName)?.Scaled(1).Get<FrogAndUFO>()?.setSize(Vsize));
            }

            yield return Wait.Seconds(side > 5 ? 0.025f : 0.01f + 0.4f / diagonals);
        }
    }

    /// <summary>Stars the special word, on the newest level only and only until it has paid.</summary>
    protected void initSpecal()
    {
        if (Prefs.GetInt(ShareClass.SPELEVEL) >= ShareClass.guan
            || ShareClass.guan < Prefs.GetInt(ShareClass.FINISHNUM)
            || ReadPuzzle.sW is not { } special)
        {
            return;
        }

        spWnum = Array.FindIndex(vstr, word => word.Equals(special, StringComparison.InvariantCultureIgnoreCase));
        if (spWnum < 0)
        {
            return;
        }

        valuearr[spWnum][0].Node.BringToFront();
        foreach (var cell in valuearr[spWnum].Take(speNum(special)))
        {
            cell.setxing();
            cell.hasStar = true;
        }
    }

    /// <summary>The theme looks' ending: every key bursts and vanishes, and then the level is complete.</summary>
    protected void BurstKeysAndSucceed()
    {
        Kthemes[] KthemesArray = [.. keylist.Cast<Kthemes>()];
        foreach (var key in KthemesArray)
        {
            StartRoutine(KthemesScaleToZero(key, isLast: key == KthemesArray[^1]));
        }
    }

    private IEnumerator<Wait> KthemesScaleToZero(Kthemes key, bool isLast)
    {
        yield return Wait.Frame;
        key.lizibof();
        var shrink = new Sequence(key).Append(key.TweenScale(1.05f, 0.2f)).Append(key.TweenScale(0.01f, 0.1f));
        if (isLast)
        {
            shrink.OnComplete(() => After(0.5f, () => success(false)));
        }
    }
}
