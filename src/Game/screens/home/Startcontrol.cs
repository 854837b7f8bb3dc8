namespace Marrowleaf.Game;

/// <summary>The home screen of the classic look.</summary>
public sealed class Startcontrol : HomeControl
{
    /// <summary>The child of the daily button that shows while a month's reward waits.</summary>
    public const string RewardMark = "yingobj";

    /// <summary>The first tree's shadow.</summary>
    public Image suying { get; set; } = null!;

    /// <summary>The second tree's shadow.</summary>
    public Image newsuying { get; set; } = null!;

    /// <summary>Shows that the first tree is full.</summary>
    public Node suMax { get; set; } = null!;

    /// <summary>Shows that the second tree is full.</summary>
    public Node newsuMax { get; set; } = null!;

    /// <summary>The strip of the two trees.</summary>
    public SidewaysScroll susScrollRect { get; set; } = null!;

    /// <summary>The strip's content.</summary>
    public Node susRect => susScrollRect.Content;

    public override void play()
    {
        PlaySound.Click();
        if (!OpenChaptersIfAllDone() && !LevelUnreadable.Stops(GameScene.LevelToPlay))
        {
            EnterBoard();
        }
    }

    /// <summary>Refreshes the screen for the current language.</summary>
    public void ShareClass_changeEvent()
    {
        ShowTrees(suMax, newsuMax);
        (suying.Sprite, newsuying.Sprite) = (su.Sprite, newsu.Sprite);
        Taskbtn?.Active = ShareClass.IsEnglish;
        ResetStrip(susScrollRect, susRect);
        TTSRM.Enabled = reachMaxTree;
        LoadChapterText();
        if (!HuaKuangYd.Open())
        {
            NewCelue.IsDailychallenge();
        }

        ShareClass_dailyStateEvent();
    }

    public override void ShareClass_dailyStateEvent()
    {
        dailybtnobj.Active = ShareClass.IsEnglish && Prefs.Has(ShareClass.DAILYDATE) && ShareClass.DailyGame;
        dailybtnobj.Find(RewardMark)?.Active = dailybtnobj.Active && DailySave.haveCoinmonth();
    }

    /// <summary>Opens the first of the home's popups that is due.</summary>
    public static void showShouyeTanchauang()
    {
        if (!HuaKuangYd.IsOpen() && !finishtishi.open())
        {
            Discount.Isopen();
        }
    }

    public override void Discount_backevent() => gengxpanl.gxts();

    protected override void OnCreated()
    {
        base.OnCreated();
        ShareEvent.changeEvent.Subscribe(this, ShareClass_changeEvent);
    }

    protected override void OnStarted()
    {
        ShareClass.usefadeShowInStartSecne = true;
        ShareClass_dailyStateEvent();
        ShareClass_changeEvent();
        if (!SaveBlocked.Open() && !LevelUnreadable.Open() && !giftPanl.giftday())
        {
            showShouyeTanchauang();
        }

        HoldBoard();
    }
}
