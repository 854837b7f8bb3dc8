namespace Marrowleaf.Game;

// The hints on a normal level.
public abstract partial class gameCtroP
{
    /// <summary>How many cell hints were paid for in this level.</summary>
    public int usehint { get; private set; }

    public override void hintreport(int i, int j, int length) => usehint++;

    public override void initkeySyNum()
    {
        var bought = replaying ? ReplayHelp.CountsBoughtOn(ShareClass.guan) : HintOffers.CountsBoughtOnLevel;
        if (!bought && !replaying)
        {
            Prefs.Delete(HintOffers.CountsBoughtKey);
        }

        // A used-up key is greyed as its count is set, which must not go by the last level's purchase.
        KeyParent.buykey = false;
        base.initkeySyNum();
        keybuySet(bought, false);
    }

    public override void buykeybtn()
    {
        buykeyobj.Interactable = false;
        if (!buyKeyYd.flag)
        {
            base.buykeybtn();
            return;
        }

        PlaySound.Click();
        PlaySound.Psound.playsound(Sounds.HintBought);
        buyKeyYd.single!.btnbuy();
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
            Prefs.SetInt(HintOffers.CountsBoughtKey, ShareClass.guan);
        }
    }

    public override void afterbuyKey() => keybuySet(true, true);

    /// <summary>Shows or hides the counts, popping them in with <paramref name="btnflag"/>, and sets their button.</summary>
    public void keybuySet(bool flag, bool btnflag)
    {
        ShowCounts(flag, btnflag);
        var blocked = flag || HintOffers.CountsLockedOnLevel;
        buykeySet(blocked);
        buykeyobj.Interactable = !blocked;
    }

    /// <summary>Gives the letter-count button its look; <paramref name="flag"/> says that it is blocked.</summary>
    public virtual void buykeySet(bool flag)
    {
    }
}
