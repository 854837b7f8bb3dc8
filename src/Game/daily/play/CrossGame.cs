/*
 * Runs the crossword at index ShareClass.guan on the grid board. Outside crossword mode wakeinit
 * switches the component off; otherwise the base class builds the board through the overrides
 * here. Wins and skips both record completion through success, but only a win starts the closing
 * routine, while a skip moves the index on itself.
 */
namespace Marrowleaf.Game;

/// <summary>The board of the German crossword mode: grids that are numbered, rewarded and followed like normal levels.</summary>
public sealed class CrossGame : GridGame
{
    private const int TestJump = 100;

    /// <summary>The picture beside the title.</summary>
    public Node? corssTitleObj { get; init; }

    protected override int LevelIndex => ShareClass.guan;

    protected override LevelBean Level => ReadPuzzle.GetGermanCrossLevel(ShareClass.guan);

    protected override string CountsBoughtKey => "buykeynumcross";

    /// <summary>
    /// With 250 levels, index 249 gives 0, so the last level cannot be skipped.
    /// </summary>
    private static int LevelsAhead => ShareClass.Guannum - 1 - ShareClass.guan;

    private bool CanSkip => !sucflag && LevelsAhead > 0 && IsSolvable();

    public override void success(bool skip)
    {
        if (RecordCompletion())
        {
            StasticsReporter.CrossLevelPassedLanguageGroupReport(ShareClass.guan + 1);
        }

        if (!skip)
        {
            startSuccesstor();
        }
    }

    public override void jiluJINdu() => SaveProgress(ShareClass.CROSSFINISHW);

    public override void skiplevel() => SkipAhead(1);

    public override void nextbtn()
    {
        if (CanSkip)
        {
            skiplevel();
        }
    }

    public override void TestJump100()
    {
        if (CanSkip)
        {
            skip100level();
        }
    }

    protected override void wakeinit()
    {
        if (!ShareClass.isCrossGame)
        {
            Enabled = false;
            return;
        }

        single = this;
        corssTitleObj?.Active = true;
        ChooseStoredLevel();
    }

    protected override void ADfinish() => finishparent.Open();

    protected override bool initguanword()
    {
        ShowLevelTitle();
        // Read ahead of the base method, which asks ReadPuzzle.HasGrid about this index and leaves
        // the level if the answer is no.
        ReadPuzzle.readCrossGuan(ShareClass.guan);
        return base.initguanword();
    }

    protected override void SelectBonusWords(string letters) => ReadPuzzle.readCrossbonus(letters);

    protected override void initvf()
    {
        initSpecal();
        ResumeLevel();
    }

    private void skip100level()
    {
        var levels = Math.Min(TestJump, LevelsAhead);
        // Stored before SkipAhead, which changes guan: from index 200 of 250, 49 levels are left,
        // so 249 is stored and then entered.
        Prefs.SetInt(ShareClass.FINISHNUM, ShareClass.guan + levels);
        SkipAhead(levels);
        ReadChapter.packNow(ShareClass.guan);
    }

    private void SkipAhead(int levels)
    {
        FrogAndUFO.DontPlay();
        // Must precede the index change, so that completion is recorded for the level being left.
        success(true);
        ShareClass.guan += levels;
        sucClear();
        finishparent.levelCflag = false;
    }
}
