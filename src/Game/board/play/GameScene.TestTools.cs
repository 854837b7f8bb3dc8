namespace Marrowleaf.Game;

// What the test buttons do. The buttons exist only in test mode.
public abstract partial class GameScene
{
    /// <summary>Skips the level if the wheel spells all its answers.</summary>
    public virtual void nextbtn()
    {
    }

    /// <summary>Jumps a hundred levels, in the modes that can.</summary>
    public virtual void TestJump100()
    {
    }

    /// <summary>Solves the next answer.</summary>
    public void testbtn()
    {
        var n = Array.FindIndex(valuearr, cells => cells.Any(cell => cell.Vtype is ValueParent.Empty or ValueParent.Hinted));
        if (n < 0 || vstrF.Contains(vstr[n]) || !testcanf(vstr[n]))
        {
            return;
        }

        xText.Texttest(vstr[n]);
        vstrF.Add(vstr[n]);
        if (NotFinish == 0)
        {
            LockForFinish();
        }

        zhengque(n);
        xText.str = null;
    }

    /// <summary>Finds a bonus word.</summary>
    public void BounsTestbtn()
    {
        if (ep.BounsTest() is { Length: > 0 } word)
        {
            JudgeBonus(word);
        }
    }

    /// <summary>Counts one word toward the bonus collection, which English does not have.</summary>
    public void BonusNumAddOne()
    {
        if (!ShareClass.IsEnglish)
        {
            xText.Eword();
            After(0.8f, bonguli);
        }
    }

    protected bool IsSolvable() => vstr.All(word => word.Length > 0 && testcanf(word));
}
