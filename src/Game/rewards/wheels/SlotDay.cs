namespace Marrowleaf.Game;

/// <summary>The slot machine, whose three reels roll to the coins that it pays. Nothing in play opens it.</summary>
public sealed class SlotDay : tanchuang
{
    public const string Name = "SlotDay";
    public const int Reels = 3;
    public const float CellSide = 240;

    private const int FirstReelSteps = 20;
    private const int MoreStepsEachReel = 5;
    private const int SlowSteps = 5;
    private const float StepSeconds = 0.1f;
    private const float SlowingSeconds = 0.05f;
    private const float CoinsDelay = 4;
    private const float CloseDelay = 5.5f;

    /// <summary>The digits: for each reel the one in view, and then for each the one that comes in from above.</summary>
    public required Text[] text { get; init; }

    /// <summary>The cells that carry the digits, in the same order.</summary>
    public required Node[] btn { get; init; }

    public Button spinbtn { get; set; } = null!;

    /// <summary>The close button.</summary>
    public Node guanbtn { get; set; } = null!;

    public static float ReelX(int reel) => CellSide * (reel - 1);

    public void spin()
    {
        PlaySound.Click();
        var coins = NewCelue.single.getSpinCoin();
        int[] digits = [coins / 100, coins % 100 / 10, coins % 10];
        for (var reel = 0; reel < Reels; reel++)
        {
            StartRoutine(zhunandong(reel, digits[reel]));
        }

        scjinbi.single?.addcoin(coins, this, CoinsDelay, false);
        spinbtn.Interactable = false;
        After(CloseDelay, guanbi);
        dailyjibi.dong();
        guanbtn.Active = false;
    }

    /// <summary>The close button.</summary>
    public void guan() => ClickAndPopOut();

    /// <summary>Closes without a click.</summary>
    public void guanbi() => backAction(this, 0);

    public override void tyback()
    {
        if (guanbtn.Active)
        {
            guan();
        }
    }

    public override void callback()
    {
        HideWithOverlay();
        dailyjibi.jinbi.Clear();
    }

    protected override void OnEnabled() => nowPopup = this;

    /// <summary>Rolls a reel until a digit is in view.</summary>
    private IEnumerator<Wait> zhunandong(int i, int g)
    {
        var (leaving, coming) = (btn[i], btn[i + Reels]);
        var steps = FirstReelSteps + MoreStepsEachReel * i;
        var seconds = StepSeconds;
        var digit = Rng.Range(1, 10);
        for (var step = 1; ; step++)
        {
            text[i + Reels].Value = $"{digit}";
            leaving.TweenLocalY(-CellSide, seconds).Eased(Ease.Linear);
            coming.TweenLocalY(0, seconds).Eased(Ease.Linear);
            yield return Wait.Seconds(seconds);
            if (step == steps)
            {
                yield break;
            }

            leaving.At(ReelX(i), 0).KillTweens();
            coming.At(ReelX(i), CellSide).KillTweens();
            text[i].Value = $"{digit}";
            seconds += step >= steps - SlowSteps ? SlowingSeconds : 0;
            digit = step == steps - 1 ? g : (digit + Rng.Range(1, 10)) % 10;
        }
    }
}
