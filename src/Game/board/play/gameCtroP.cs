namespace Marrowleaf.Game;

/// <summary>The controller of the normal levels. It builds one after another in the same scene.</summary>
public abstract partial class gameCtroP : GameScene
{
    private const float WeekendBarY = 400;

    /// <summary>The template of the look's creature.</summary>
    public Func<FrogAndUFO> frogorUfo = null!;

    /// <summary>The weekend quest's bar, while that quest is open.</summary>
    public WeekendQuest? week;

    /// <summary>The letters of this level's keys, in the wheel's order.</summary>
    public readonly List<string> keylist4_6 = [];

    /// <summary>This level's completion has been recorded.</summary>
    private bool completionRecorded;

    /// <summary>Records a completion, and opens the level-complete popup unless the level was skipped.</summary>
    public override void success(bool skip)
    {
        vstrFLevelDic.AddRange(vstrF);
        vstrFLevelDic.Reverse();
        FrogAndUFO.report();
        RecordOnce(owePopup: !skip);
        if (!skip)
        {
            startSuccesstor();
        }
    }

    public override void skiplevel()
    {
        FrogAndUFO.DontPlay();
        success(true);
        ShareClass.guan++;
        sucClear();
        Prefs.SetInt(ShareClass.NOWL, ShareClass.guan);
        finishparent.levelCflag = false;
    }

    public override void nextbtn()
    {
        if (!sucflag && IsSolvable() && ShareClass.guan + 1 < ShareClass.Guannum)
        {
            skiplevel();
        }
    }

    public override void jiluJINdu()
    {
        if (sucflag)
        {
            // A restart leads to the next level from here on, which must not inherit this one's bonus words. The
            // popup is a second or two away, and a game closed before it must still have counted and paid the level.
            Prefs.SetInt(ShareClass.NOWL, ShareClass.guan + 1);
            ep.ForgetFound();
            RecordOnce(owePopup: true);
        }

        // The cloud save may have put another level in this one's place, and the stored string is that level's.
        if (sucflag || Prefs.GetInt(ShareClass.NOWL) == ShareClass.guan)
        {
            SaveProgress(ShareClass.FINISHWORD);
        }
    }

    protected override void wakeinit()
    {
        ResetCombo();
        if (ShareClass.isDayGame || ShareClass.isCrossGame)
        {
            Enabled = false;
            return;
        }

        single = this;
        ChooseStoredLevel();
        if (ShareClass.guan != Prefs.GetInt(ShareClass.NOWL))
        {
            Prefs.Delete(Skiplevel.CounterKey);
        }

        preLoadtanchuang();
    }

    protected override void ADfinish() => finishparent.Open();

    protected override void setbeforSetValue(int n, bool isHint)
    {
        if (huaciYd.syd)
        {
            tanchuang.nowPopup?.tyback();
        }

        GenxingTuisWord();
        base.setbeforSetValue(n, isHint);
        Mulhint.single?.fhKuang();
        FrogAndUFO.WordFinish(n, swiped: !isHint);
    }

    /// <summary>Reads the level and makes a row of cells for each answer. False when it could not be read.</summary>
    protected bool initguanword()
    {
        ShowLevelTitle();
        if (!ReadPuzzle.readGuan(ShareClass.guan))
        {
            return LeaveUnreadableLevel(ShareClass.guan);
        }

        var fields = ReadPuzzle.puzzleW.Split('-');
        vstr = fields[1].Split(';');
        Generalfunction.instance.cipaixu(ref vstr);
        Skiplevel.init(fields[0].Length, vstr.Length);

        wordLength.Clear();
        wordLength.AddRange(vstr.Select(word => word.Length));
        valuearr = [.. vstr.Select(word => word.Select(_ => vkarry.Getvbtn()).ToArray())];
        if (OffersMeanings)
        {
            foreach (var (word, cells) in valuearr.Index())
            {
                Array.ForEach(cells, cell => BindMeaningTap(cell, word));
            }
        }

        if (!ShareClass.IsClassic)
        {
            StartRoutine(showValueKeys());
        }

        return true;
    }

    /// <summary>Makes the keys on a ring of that radius. On the very first level they stand still for the swipe guide.</summary>
    protected void keyReady(int R)
    {
        pandkey();
        PlaceKeys(keylist4_6, R, flyOut: !ShareClass.IsClassic && (ShareClass.guan != 0 || Prefs.Has(huaciYd.SeenKey)));
    }

    /// <summary>Lays the rows out, restores the level's progress and opens whatever is due at its start.</summary>
    protected void GameReady()
    {
        initQuest();
        HintshakeP.clear();
        sucflag = completionRecorded = false;
        ep.init();
        Vsize = Generalfunction.instance.initValue(valuearr);
        spWnum = -1;
        Frogyd.ydVsize = Vsize;
        if (!NewCelue.single.FrogActive())
        {
            initSpecal();
            FrogAndUFO.DontPlay();
        }

        initvf();
        initGtj();
        GenxingTuisWord();
        hintPosition = default;
        usehint = 0;
    }

    /// <summary>
    /// Counts the level as finished, and on a first completion reports it and, when the popup is to follow, keeps what
    /// the popup pays until it does.
    /// </summary>
    private void RecordOnce(bool owePopup)
    {
        if (completionRecorded)
        {
            return;
        }

        completionRecorded = true;
        if (!RecordCompletion())
        {
            return;
        }

        GameData.CompleteLevelCount++;
        StasticsReporter.NormalLevelPassedLanguageGroupReport(ShareClass.guan + 1);
        Myfb.single?.SynchronizeData(SyncType.Update);
        if (owePopup)
        {
            finishparent.OweRewards();
        }
    }

    /// <summary>Completes a level that was restored with every answer found, which could not be played on.</summary>
    protected bool NewLevelDispose()
    {
        if (vfnum != vstr.Length)
        {
            return false;
        }

        ep.ForgetFound();
        After(1, BeforSuccess);
        return true;
    }

    /// <summary>Has the popups that this board is likely to open loaded ahead.</summary>
    private static void preLoadtanchuang()
    {
        PreLoading.instance.ScenePreAdd("Help");
        if (OffersMeanings)
        {
            PreLoading.instance.ScenePreAdd("DictionaryPanl");
        }

        if (NewCelue.single.getRtype() != -1)
        {
            PreLoading.instance.ScenePreAdd("Rate");
        }
    }

    /// <summary>The entrance of the cells in the theme looks.</summary>
    private IEnumerator<Wait> showValueKeys() => RevealCells(
        valuearr.SelectMany((cells, word) => cells.Select((cell, letter) => (cell, word + letter))),
        Math.Max(vstr.Length, vstr[^1].Length));

    /// <summary>Picks the letters that get a key: those of the wheel that some answer uses.</summary>
    private void pandkey()
    {
        testkey = ReadPuzzle.puzzleW.Split('-')[0];
        keylist4_6.Clear();
        keylist4_6.AddRange(testkey.Where(letter => vstr.Any(word => word.Contains(letter))).Select(char.ToString));
    }

    private void initQuest()
    {
        if (!ShareClass.IsEnglish)
        {
            return;
        }

        taskInformation.instance.ReceiveForLevel();
        if (!taskInformation.instance.weekflag)
        {
            week?.Node.Destroy();
            week = null;
        }
        else if (week is null)
        {
            StartRoutine(weekCreat());
        }
        else
        {
            week.MoveAction();
        }
    }

    /// <summary>Puts the weekend quest's bar on the board.</summary>
    private IEnumerator<Wait> weekCreat()
    {
        yield return Wait.Frame;
        var bar = PreLoading.instance.gettranForname(WeekendQuest.Name)?.CopyUnder(Node.FindLive(SceneCanvas.Name)!);
        week = bar?.At(0, WeekendBarY).Get<WeekendQuest>();
    }

    /// <summary>Restores the level's progress.</summary>
    private void initvf()
    {
        Prefs.SetInt("5_3LEVELWORDSADJUST", 1);
        ResumeLevel();
    }

    /// <summary>Places the creature, then runs the start-of-level openers until one of them opens something.</summary>
    private void initGtj()
    {
        var hasCreature = NewCelue.single.FrogActive();
        if (hasCreature)
        {
            var creature = frogorUfo().Named(CreatureName);
            creature.game = this;
            valuearr[0][0].Node.Adopt(creature).init(Vsize);
        }

        var creatureGuide = hasCreature && !Prefs.Has(Frogyd.SeenKey);
        if (creatureGuide)
        {
            Frogyd.Open();
        }

        Mulhint.single?.init(creatureGuide);
        if (creatureGuide || Mulhint.single is { isyd: true })
        {
            return;
        }

        buyKeyYd.startYd();
        var guided = buyKeyYd.flag || btnchangeYd.IsYd() || QuestYd.yd();

        // The swipe guide opens after this chain, and the discount's announcement waits for the next level.
        if (!(guided || newTree.Open() || rate.isRate() || NewCelue.IsDailychallenge() || huaciYd.IsDue))
        {
            lucktime.single?.openPanl();
        }
    }

    /// <summary>Picks the unsolved answer that a reminder will quote.</summary>
    private void GenxingTuisWord() =>
        tuisong.tui_word = vstr.Where((_, n) => valuearr[n][0].Vtype is ValueParent.Empty or ValueParent.Hinted).FirstOrDefault();
}
