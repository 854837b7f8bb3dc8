namespace Marrowleaf.Game;

/// <summary>What the daily and crossword boards share: answers that cross on a grid, and a key for every letter.</summary>
public abstract partial class GridGame : GameScene
{
    /// <summary>The index of the level in play, in this mode's list.</summary>
    protected abstract int LevelIndex { get; }

    protected abstract LevelBean Level { get; }

    public override void initGame()
    {
        base.initGame();
        if (!initguanword())
        {
            return;
        }

        keyReady(RingRadius);
        FitHintsToCells();
        if (ShareClass.IsClassic)
        {
            SlideKeyPanelIn();
        }

        GameReay();
        initkeySyNum();
    }

    /// <summary>Builds the grid; false when the level could not be read. An override adds what is the mode's own.</summary>
    protected virtual bool initguanword()
    {
        if (!ReadPuzzle.HasGrid(LevelIndex))
        {
            return LeaveUnreadableLevel(LevelIndex);
        }

        Vsize = Generalfunction.instance.CrossValue(out valuearr, out vstr, LevelIndex);
        wordLength.Clear();
        wordLength.AddRange(vstr.Select(word => word.Length));
        if (!ShareClass.IsClassic)
        {
            StartRoutine(showDailyValueKeys());
        }

        return true;
    }

    /// <summary>Selects the bonus words that go with a wheel.</summary>
    protected abstract void SelectBonusWords(string letters);

    /// <summary>Restores the level's progress.</summary>
    protected abstract void initvf();

    /// <summary>Counts every answer as found whose cells have all been filled from across.</summary>
    protected override void valueArrf()
    {
        foreach (var (n, word) in vstr.Index())
        {
            if (!vstrF.Contains(word) && valuearr[n].All(cell => cell.Vtype != ValueParent.Empty))
            {
                vstrF.Add(word);
                StartRoutine(setValue(n, isHint: false));
            }
        }

        jiluJINdu();
    }

    protected override void BeforSuccess()
    {
        if (ShareClass.IsClassic)
        {
            success(false);
        }
        else
        {
            BurstKeysAndSucceed();
        }
    }

    protected override void OnStarted()
    {
        BgmController.Instance.PlayBgm();
        MySprite.LoadLetters();
        initGame();
        DressCountButton();
    }

    /// <summary>Makes the keys on a ring of that radius.</summary>
    private void keyReady(int R)
    {
        testkey = Level.words;
        SelectBonusWords(testkey);
        ep.init();
        PlaceKeys([.. testkey.Select(char.ToString)], R, flyOut: !ShareClass.IsClassic);
    }

    /// <summary>Forgets the last level and resumes this one.</summary>
    private void GameReay()
    {
        HintshakeP.clear();
        sucflag = false;
        spWnum = -1;
        initvf();
        hintPosition = default;
    }

    /// <summary>Unfolds the grid, of a daily stage or of a crossword, from its top left corner.</summary>
    private IEnumerator<Wait> showDailyValueKeys() => RevealCells(sortVakueKeys(), Math.Max(Level.columnLength, Level.rowLength));

    /// <summary>Each cell with its turn in the wave from the top left corner. A diagonal without cells takes no turn.</summary>
    private IEnumerable<(ValueParent Cell, int Turn)> sortVakueKeys() => Level.PuzzleItems
        .Zip(valuearr)
        .SelectMany(word => word.Second.Select((cell, letter) => (cell, diagonal: word.First.row + word.First.column + letter)))
        .Distinct()
        .GroupBy(entry => entry.diagonal, entry => entry.cell)
        .OrderBy(diagonal => diagonal.Key)
        .SelectMany((diagonal, turn) => diagonal.Select(cell => (cell, turn)));
}
