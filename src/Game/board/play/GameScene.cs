namespace Marrowleaf.Game;

/// <summary>
/// The base of every board: it owns the level in play, judges each released swipe and fills the answers. A scene carries
/// one controller for each play mode, and all but the active mode's switch themselves off in <see cref="wakeinit"/>.
/// </summary>
public abstract partial class GameScene : Component
{
    /// <summary>Would make a theme board's keys pop in; no look asks for it.</summary>
    public static bool useLetterScaleShowAni { get; set; }

    /// <summary>The running board.</summary>
    public static GameScene? single { get => field.IfAlive(); protected set; }

    /// <summary>The glow on the bonus-words button while a reward waits.</summary>
    public Node? BonusYing;

    /// <summary>The side of an answer cell on this level.</summary>
    public float Vsize;

    /// <summary>The letter keys, in the order of the wheel's letters.</summary>
    public readonly List<KeyParent> keylist = [];

    /// <summary>The picture of the dimming overlay.</summary>
    public Image zhepanl = null!;

    /// <summary>Every answer is found, so the board is on its way to the level-complete popup.</summary>
    public bool sucflag;

    /// <summary>The answers, in the order of their cells.</summary>
    public string[] vstr = [];

    /// <summary>The answers found so far, in the order found.</summary>
    public List<string> vstrF = [];

    /// <summary>The finished level's answers, last found first, for the word dictionary.</summary>
    public readonly List<string> vstrFLevelDic = [];

    /// <summary>The cells of each answer. In a crossword a crossing cell is the same object in two answers.</summary>
    public ValueParent[][] valuearr = [];

    /// <summary>Where the next cell hint starts looking: x the letter, y the answer.</summary>
    public point hintPosition;

    /// <summary>The length of each answer.</summary>
    public readonly List<int> wordLength = [];

    /// <summary>The bonus-words panel.</summary>
    public Epanl ep = null!;

    /// <summary>The pool of keys and cells.</summary>
    public valueKeyarry vkarry = null!;

    /// <summary>The strip that shows the word being swiped.</summary>
    public xsTextP xText = null!;

    public Text title = null!;

    /// <summary>The praise.</summary>
    public guli gulisrc = null!;

    /// <summary>How many answers have finished filling, restored ones included.</summary>
    public int vfnum;

    /// <summary>The index of the special word among the answers, or -1.</summary>
    public int spWnum = -1;

    /// <summary>The board's own dimming overlay, which it makes the shared one.</summary>
    public Node AwakeZhePanel = null!;

    /// <summary>The letters of the wheel.</summary>
    public string testkey = "";

    /// <summary>The finish step has run for this level.</summary>
    private bool loadfinish;

    public IReadOnlyList<KeyParent> getkeylist => keylist;

    public string[] LevelWord => vstr;

    /// <summary>The answers found so far.</summary>
    public List<string> WordFinish { get => vstrF; set => vstrF = value; }

    /// <summary>How many answers are still to find.</summary>
    public int NotFinish => vstr.Length - vstrF.Count;

    /// <summary>The cells of each answer.</summary>
    public ValueParent[][] Wordv => valuearr;

    public string[] getvstr() => vstr;

    /// <summary>Switches the controller off unless its mode is the active one; else makes it <see cref="single"/>.</summary>
    protected abstract void wakeinit();

    /// <summary>After a new answer: a mode whose answers share cells counts those that it completed.</summary>
    protected virtual void valueArrf()
    {
    }

    /// <summary>Before answer <paramref name="n"/> fills, from a swipe or from a hint: the keys' counts lose its letters.</summary>
    protected virtual void setbeforSetValue(int n, bool isHint) => GxKeySyforWord(vstr[n]);

    /// <summary>The last answer has filled. An override may animate first, but must end in <c>success(false)</c>.</summary>
    protected virtual void BeforSuccess() => success(false);

    /// <summary>Records the level as complete and, unless it was skipped, ends in <see cref="startSuccesstor"/>.</summary>
    public abstract void success(bool skip);

    /// <summary>Completes the level without its popup and builds the next.</summary>
    public virtual void skiplevel()
    {
    }

    /// <summary>Opens the mode's level-complete popup.</summary>
    protected abstract void ADfinish();

    /// <summary>Builds the level. An override calls this first and clears <see cref="sucflag"/>.</summary>
    public virtual void initGame()
    {
        loadfinish = false;
        vkarry.FitPanel();
    }

    /// <summary>Saves the level's progress.</summary>
    public abstract void jiluJINdu();

    /// <summary>Opens the mode's pause popup.</summary>
    public void Pausebtn()
    {
        PlaySound.Click();
        if (ShareClass.isDayGame)
        {
            DailyPause.openbtn();
        }
        else if (ShareClass.isCrossGame)
        {
            CrossPause.openbtn();
        }
        else
        {
            tanchuang.CreatPrefabsForName("Pause", 0, true);
        }
    }

    /// <summary>Sends the keys to new places on the ring.</summary>
    public void shuffle()
    {
        PlaySound.Click();
        PlaySound.Psound.playsound(Sounds.Shuffle);
        Generalfunction.instance.suiji();
        foreach (var (key, place) in keylist.Zip(Generalfunction.instance.position))
        {
            key.rectposition = place;
        }
    }

    /// <summary>Runs the finish step, once a level however many roads lead here.</summary>
    public void startSuccesstor()
    {
        if (!loadfinish)
        {
            loadfinish = true;
            ADfinish();
        }
    }

    /// <summary>Empties the board and builds the next level in its place.</summary>
    public void sucClear()
    {
        sucflag = true;
        // A skipped level may still be filling a word, which must not land in the next level's cells.
        StopRoutines();
        ResetCombo();
        ep.clear();
        vstrFLevelDic.Clear();
        vstrF.Clear();
        keylist.ForEach(vkarry.clearK);
        keylist.Clear();
        foreach (var cell in valuearr.SelectMany(cells => cells))
        {
            vkarry.clearV(cell);
        }

        initGame();
    }

    public void SetBonusYingActive() => BonusYing.IfAlive()?.Active = true;

    public void SetBonusYingDisable() => BonusYing.IfAlive()?.Active = false;

    protected static void ResetCombo()
    {
        ShareClass.wordsWhenNoCombo = 0;
        ShareClass.isComboing = false;
        ShareClass.PlayCombo = 0;
    }

    protected override void OnCreated()
    {
        ShareClass.zhepanl = AwakeZhePanel;
        zhepanl = AwakeZhePanel.Get<Image>()!;
        wakeinit();
        ShareEvent.bonusCollectEvent.Subscribe(this, SetBonusYingActive);
        if (BonusRewardManager.isLastStage())
        {
            SetBonusYingActive();
        }
    }

    protected override void OnUpdate()
    {
        if (Input.KeyWentDown(Key.Back) && Input.TouchCount == 0)
        {
            GoBack();
        }

        if (Input.PointerWentDown)
        {
            KeyParent.press = true;
        }

        if (Input.PointerWentUp)
        {
            EndSwipe();
        }
    }

    protected override void OnPauseChanged(bool paused)
    {
        if (!paused)
        {
            panduan();
        }
    }

    // The selection is static, so one left by a scene change in mid-swipe would reach the next board.
    protected override void OnDestroyed()
    {
        KeyParent.keys.Clear();
        KeyParent.press = false;
    }

    private void GoBack()
    {
        testEvent.Gaevent($"touchCount:{Input.TouchCount}");
        if (tanchuang.ishaveNowPopup())
        {
            tanchuang.nowPopup?.tyback();
        }
        else if (!sucflag)
        {
            Pausebtn();
        }
    }

    private void EndSwipe()
    {
        KeyParent.press = false;
        GUIBezierPath.single?.SetParticleSystem(false);
        if (!AwakeZhePanel.Active || huaciYd.syd)
        {
            panduan();
        }
        else
        {
            ClearSelection();
            xText.Dismiss();
        }
    }

    private void ClearSelection() => keylist.FirstOrDefault()?.clear();
}
