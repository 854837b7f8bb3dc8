namespace Marrowleaf.Game;

/// <summary>The homes' way into the daily challenge. It carries a mark until the calendar has been opened that day.</summary>
public sealed class Dailybtn : Component
{
    private const float TipSeconds = 2;

    private Tween? tipFade;

    /// <summary>The "new" badge.</summary>
    public Node? newobj { get; init; }

    /// <summary>The red dot.</summary>
    public required Node dianobj { get; init; }

    /// <summary>Says when the challenge opens.</summary>
    public required Node lockedTip { get; init; }

    public required Text lockedText { get; init; }

    private static bool IsUnlocked => Prefs.GetInt(ShareClass.NormalPlay_FINISHNUM) >= NewCelue.LevelsToUnlockDaily;

    /// <summary>Brings the mark up to date.</summary>
    public void ShareClass_dailyStateEvent()
    {
        // After a change of language the last one's marks would stay.
        newobj?.Active = false;
        dianobj.Active = false;
        if (!ShareClass.DailyGame || ShareClass.isDayGame)
        {
            return;
        }

        if (!Prefs.Has(ShareClass.DAILYBTNCLICK))
        {
            (newobj ?? dianobj).Active = true;
        }
        else if (Prefs.GetInt(ShareClass.DAILYBTNCLICK) == 0)
        {
            dianobj.Active = true;
        }

        if (!ShareClass.isDailyCountry() || ShareClass.isCrossGame)
        {
            dianobj.Active = false;
        }
    }

    public void GotoDailyScen()
    {
        PlaySound.Click();
        if (!IsUnlocked)
        {
            ShowLockedTip();
            return;
        }

        BgmController.Instance.StopBgm();
        DailyControl.Load();
    }

    protected override void OnStarted()
    {
        ShareEvent.dailyStateEvent.Subscribe(this, ShareClass_dailyStateEvent);
        ShareClass_dailyStateEvent();
    }

    private void ShowLockedTip()
    {
        tipFade?.Kill();
        lockedText.Value = Strings.Format("DailyLocked", NewCelue.LevelsToUnlockDaily);
        lockedTip.Shown().Alpha = 1;
        tipFade = lockedTip.TweenGroupAlpha(0, tanchuang.PopSeconds).Delayed(TipSeconds).OnComplete(() => lockedTip.Hidden());
    }
}
