namespace Marrowleaf.Game;

/// <summary>The sign-in box: it pays for each of seven days in a row, twice over, and as much again for a video.</summary>
public sealed partial class box7day : tanchuang
{
    public const string Name = "box7";

    /// <summary>The count of days claimed in a row.</summary>
    public const string StreakKey = "serialday4_7";

    public const int Days = 7;

    /// <summary>What the sign button passes to <see cref="Buttonclick"/>; the cells pass their index.</summary>
    public const int SignButton = 7;

    private const int LastDay = Days - 1;
    private const float StepSeconds = 0.3f;
    private const float SecondsAfterClaim = 2.8f;
    private const float SecondsAfterVideo = 2.2f;

    private static readonly Color ClaimedAmount = Color.Bytes(213, 255, 0);

    /// <summary>The coins of each day, before they are doubled.</summary>
    private static readonly int[] arr = [30, 40, 50, 60, 70, 90, 120];

    private int streak;

    /// <summary>Today's cell.</summary>
    private int num;

    /// <summary>1 once today's reward is claimed, else 0.</summary>
    private int signtype;

    /// <summary>What the video pays.</summary>
    private int doubleBonusCoins;

    private bool videoPaid;

    /// <summary>The large box's idle loop.</summary>
    private Tween? idle;

    /// <summary>The pictures, by <see cref="SignInSlot"/>.</summary>
    public required Sprite[] imspr { get; init; }

    /// <summary>The large gift box.</summary>
    public required Image giftboxIm { get; init; }

    /// <summary>The glow behind it.</summary>
    public required INode beijiguang { get; init; }

    /// <summary>The badge that says that today pays double.</summary>
    public required INode BonusDoubleLogo { get; init; }

    /// <summary>What bursts from the box as it pays.</summary>
    public required Particles Confetti { get; init; }

    /// <summary>The reward label, whose child "Text" holds the amount.</summary>
    public required Node coinstext { get; init; }

    public required Text signtext { get; init; }

    /// <summary>The button that claims today's reward.</summary>
    public Button signbtn { get; set; } = null!;

    public Button DoubleRewardVideoBtn { get; set; } = null!;

    /// <summary>The close button, hidden until the day is claimed.</summary>
    public Node guanbtn { get; set; } = null!;

    private Text RewardText => coinstext.Find("Text")!.Get<Text>()!;

    /// <summary>Arms or disarms the sign button, and with it its shine and the large box's idle loop.</summary>
    private bool Signenable
    {
        set
        {
            signbtn.Interactable = value;
            var shine = signbtn.Node.Get<Saoguangbtn>();
            if (value)
            {
                shine?.up();
                idle?.Restart();
            }
            else
            {
                shine?.down();
                idle?.Pause();
            }
        }
    }

    public void Buttonclick(int n)
    {
        if (n == SignButton && signbtn.Interactable)
        {
            sign();
        }
    }

    public void watchRewardVideo()
    {
        scjinbi.single?.AddFast();
        DoubleRewardVideoBtn.Interactable = false;
        RewardBtnAnimStop();
        if (AD.ad is { } ads && ads.Hascash(false))
        {
            ShareClass.RewardType = RewardType.DailySignIn;
            StasticsReporter.reportVideo(StasticsReporter.VideoRequested);
            ads.jili();
        }
    }

    /// <summary>Closes the box, if its close button is on show.</summary>
    public void guan()
    {
        if (guanbtn.Active)
        {
            scjinbi.single?.AddFast();
            ClickAndPopOut();
        }
    }

    public override void tyback() => guan();

    public override void callback() => HideWithOverlay();

    protected override void OnCreated()
    {
        init();
        ShareEvent.RewardVideoEvent.Subscribe(this, bonusVideoSuccess);
        ShareEvent.RewardVideoDismissEvent.Subscribe(this, bonusVideoDismiss);
    }

    protected override void OnEnabled() => nowPopup = this;

    /// <summary>Claims today's reward.</summary>
    private void sign()
    {
        BonusDoubleLogo.Hidden();
        PlaySound.Click();
        Signenable = false;
        giftboxIm.Sprite = Picture(SignInSlot.BoxOpened);
        Confetti.Play();

        doubleBonusCoins = 2 * arr[num];
        setCointext(num);
        (RewardText.Value, RewardText.Color) = ($"+ {doubleBonusCoins}", ClaimedAmount);
        coinstext.TweenGroupAlpha(1, 1).OnUpdate(() => coinstext.At(0, 80 + 160 * coinstext.Alpha));
        TickOffToday();

        scjinbi.single?.addcoin(doubleBonusCoins, giftboxIm, StepSeconds, false);
        Prefs.SetInt(StreakKey, streak + 1);
        StoredDate.Write(Daily.LastShownKey, Clock.Today);
        if (AD.ad?.Hascash(false) == true)
        {
            signbtn.TweenScale(0, StepSeconds).Delayed(0.2f).OnComplete(OfferVideo);
        }
        else
        {
            After(SecondsAfterClaim, AfterSign);
        }
    }

    /// <summary>The close button comes with the offer, so that the box can be left whatever becomes of the video.</summary>
    private void OfferVideo()
    {
        guanbtn.Shown();
        signbtn.TweenScale(1, StepSeconds);
        DoubleRewardVideoBtn.Shown().TweenScale(1, StepSeconds).OnComplete(() => RewardBtnAnimPlay(0));
    }

    private void bonusVideoSuccess()
    {
        videoPaid = true;
        Confetti.Play();
        scjinbi.single?.addcoin(doubleBonusCoins, giftboxIm, 0.1f, false);
        After(SecondsAfterVideo, AfterSign);
    }

    /// <summary>A video that was left early ends the claim at once.</summary>
    private void bonusVideoDismiss()
    {
        if (signtype == 1 && !videoPaid)
        {
            AfterSign();
        }
    }

    /// <summary>The claim is over: the box can be closed, and shows what tomorrow brings.</summary>
    private void AfterSign()
    {
        RewardText.Color = Color.White;
        guanbtn.Shown();
        if (num != LastDay)
        {
            sflag = false;
            daybtn(num + 1);
        }
    }

    private void RewardBtnAnimPlay(float delay) => DoubleRewardVideoBtn.TweenScale(1.1f, 0.5f).Yoyo().Delayed(delay);

    private void RewardBtnAnimStop() => DoubleRewardVideoBtn.Scaled(1).KillTweens();

    /// <summary>Starts the large box's idle loop.</summary>
    private void liwuaction() => idle = Wobble(giftboxIm, scale => giftboxIm.TweenScale(scale, StepSeconds))
        .Looped()
        .OnPause(() => giftboxIm.Scaled(1));

    /// <summary>A little too large, a little too small, and back.</summary>
    private static Sequence Wobble(INode target, Func<float, Tween> scaleTo) => new Sequence(target)
        .Append(scaleTo(1.05f).Eased(Ease.Linear))
        .Append(scaleTo(0.95f).Eased(Ease.Linear))
        .Append(scaleTo(1).Eased(Ease.Linear));

    private Sprite Picture(SignInSlot slot) => imspr[(int)slot];
}
