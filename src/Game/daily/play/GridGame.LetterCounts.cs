namespace Marrowleaf.Game;

// The letter-count hint on a grid. It opens with its guide in the normal levels, and a purchase lasts for its level.
public abstract partial class GridGame
{
    private const int CountGuideDone = -1;

    public required LetterCountButton CountButton { get; init; }

    /// <summary>Holds the index of the level for which the counts were bought.</summary>
    protected abstract string CountsBoughtKey { get; }

    private static bool CountsLocked => Prefs.GetInt(PolicyKeys.LetterCountGuide) != CountGuideDone
        || HintOffers.CountsSwitchedOff
        || !ShareClass.isUseLfAndLH52Vs43;

    public override void initkeySyNum()
    {
        var bought = replaying ? ReplayHelp.CountsBoughtOn(ShareClass.guan) : Prefs.Get(CountsBoughtKey) as int? == LevelIndex;
        if (!bought && !replaying)
        {
            Prefs.Delete(CountsBoughtKey);
        }

        KeyParent.buykey = false;
        base.initkeySyNum();
        keybuySet(bought, false);
    }

    public override void buykeybtn()
    {
        buykeyobj.Interactable = false;
        base.buykeybtn();
    }

    /// <summary>Stores the purchase for the level, a replayed one's beside the newest level's.</summary>
    public override void buykeySuccess()
    {
        if (replaying)
        {
            ReplayHelp.BuyCounts(ShareClass.guan, vstr);
            jiluJINdu();
        }
        else
        {
            Prefs.SetInt(CountsBoughtKey, LevelIndex);
        }
    }

    public override void afterbuyKey() => keybuySet(true, true);

    /// <summary>Shows or hides the counts, popping them in with <paramref name="btnflag"/>, and sets their button.</summary>
    private void keybuySet(bool flag, bool btnflag)
    {
        ShowCounts(flag, btnflag);
        var blocked = flag || CountsLocked;
        buykeySet(blocked);
        buykeyobj.Interactable = !blocked;
    }

    /// <summary>Dims the button while <paramref name="flag"/> says that it is blocked, and takes its price off.</summary>
    private void buykeySet(bool flag)
    {
        CountButton.Cover.Shown(flag);
        CountButton.PriceTag.Active = !flag;
        if (ShareClass.IsClassic)
        {
            CountButton.Node.Alpha = flag ? LetterCountButton.BlockedAlpha : 1;
        }
        else if (!HintOffers.CountsSwitchedOff)
        {
            // A player who goes without the counts keeps the padlock that the button was given at the start.
            LetterCountButton.Dress(CountButton.Cover);
        }
    }

    /// <summary>A theme look padlocks the button for good for a player who goes without the counts.</summary>
    private void DressCountButton()
    {
        if (ShareClass.IsClassic || !HintOffers.CountsSwitchedOff)
        {
            return;
        }

        CountButton.Cover.Sprite = HintButtons.Padlock;
        CountButton.Cover.Alpha = 1;
        buykeyobj.Face!.Sprite = Kit.BoardFace(Look.Current, "hint");
    }
}
