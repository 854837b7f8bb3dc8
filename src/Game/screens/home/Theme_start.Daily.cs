namespace Marrowleaf.Game;

// The daily-challenge button, with the lock that it wears until the challenge opens.
public sealed partial class Theme_start
{
    /// <summary>The child of the daily button that shows while a month's reward waits.</summary>
    public const string RewardMark = "ying";

    private const float TipFadeSeconds = 2;
    private const float LockRestSeconds = 1;

    /// <summary>The lock squashed flat.</summary>
    public static readonly Vector2 horizontal = new(1.05f, 0.95f);

    /// <summary>The lock stretched tall.</summary>
    public static readonly Vector2 vertical = new(0.95f, 1.05f);

    private static readonly (Vector2 Scale, float Seconds)[] LockWobble =
    [
        (horizontal, 0.1f), (vertical, 0.25f), (horizontal, 0.075f),
        (vertical, 0.25f), (horizontal, 0.075f), (Vector2.One, 0.075f),
    ];

    /// <summary>The lock's running wobble.</summary>
    private Tween? sequence;

    public Node dailyLock { get; set; } = null!;

    /// <summary>The daily button's caption.</summary>
    public Text dailybtnobjText { get; set; } = null!;

    /// <summary>The tip that says when the daily challenge opens.</summary>
    public Node tipCG { get; set; } = null!;

    public Text tipText { get; set; } = null!;

    private static bool IsDailyLocked => Prefs.GetInt(ShareClass.FINISHNUM) < NewCelue.LevelsToUnlockDaily;

    public override void ShareClass_dailyStateEvent()
    {
        dailybtnobj.Active = ShareClass.isDailyCountry();
        if (!dailybtnobj.Active)
        {
            return;
        }

        if (!IsDailyLocked && !Prefs.Has(ShareClass.DAILYDATE))
        {
            StoredDate.Write(ShareClass.DAILYDATE, Clock.Today);
        }

        dailyLock.Active = IsDailyLocked;
        LockAnim();
        dailybtnobj.Find(RewardMark)?.Active = DailySave.haveCoinmonth();
        dailybtnobj.Get<Dailybtn>()?.ShareClass_dailyStateEvent();
    }

    /// <summary>Opens the daily calendar, or tells for a moment why it is still locked.</summary>
    public void dailyCanvasTest()
    {
        PlaySound.Click();
        if (!IsDailyLocked)
        {
            DailyControl.Load();
            return;
        }

        tipText.Value = Strings.Format("DailyLockedTip", NewCelue.LevelsToUnlockDaily);
        tipCG.KillTweens();
        tipCG.Alpha = 1;
        tipCG.TweenGroupAlpha(0, TipFadeSeconds).Eased(Ease.InCubic);
    }

    /// <summary>A test tool: loads the home anew.</summary>
    public static void closedailyCanvasTest()
    {
        PlaySound.Click();
        PreLoading.instance.loadScene(ThemeScene);
    }

    private void RefreshDailyChallenge()
    {
        if (ShareClass.isDailyCountry())
        {
            dailybtnobjText.Value = Strings.Get("SHOU DAILY CHALLENGE");
        }

        NewCelue.IsDailychallenge();
        ShareClass_dailyStateEvent();
        if (firstshowDcbtn)
        {
            // The intro skips a button that the language at that time did not have.
            dailyBtn.Scaled(1);
        }

        firstshowDcbtn = true;
    }

    /// <summary>Starts the lock's wobble afresh.</summary>
    private void LockAnim()
    {
        sequence?.Kill();
        var wobble = new Sequence(dailyLock);
        foreach (var (scale, seconds) in LockWobble)
        {
            wobble.Append(dailyLock.TweenScale(scale, seconds));
        }

        sequence = wobble.AppendInterval(LockRestSeconds).Looped();
    }
}
