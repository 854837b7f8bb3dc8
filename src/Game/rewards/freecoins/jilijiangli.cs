namespace Marrowleaf.Game;

/// <summary>The reward of a free-coin video. It pays once, whichever of its buttons are pressed and however it closes.</summary>
public sealed class jilijiangli : tanchuang
{
    public const string Name = "jianglipanl";

    /// <summary>The scale of the Claim &amp; Watch button, from which it pulses.</summary>
    public const float WatchButtonScale = 0.7f;

    private const float WatchButtonPeak = 0.75f;
    private const float CloseDelay = 1.5f;
    private const int MinutesInHour = 60;

    /// <summary>The coins have been paid.</summary>
    private bool iscollect;

    /// <summary>What the video earned, as it was owed.</summary>
    private int coins;

    /// <summary>The thanks, which give way to the note.</summary>
    public required Text title { get; init; }

    /// <summary>The note that says when the next free video comes.</summary>
    public required Text conten1 { get; init; }

    /// <summary>The popup's height with the note.</summary>
    public required int y { get; init; }

    /// <summary>The amount on <see cref="btn"/>.</summary>
    public required Text cointext { get; init; }

    /// <summary>The amount under the heap of coins.</summary>
    public required Text cointext2 { get; init; }

    public required Text ClaimAndWatchText { get; init; }

    /// <summary>Where the coins fly from after <see cref="btn"/>.</summary>
    public required INode coin { get; init; }

    /// <summary>Where the coins fly from after <see cref="btnCollect"/>.</summary>
    public required INode coin2 { get; init; }

    /// <summary>The sparkles.</summary>
    public required INode lizi { get; init; }

    /// <summary>Collects and closes.</summary>
    public Button btn { get; set; } = null!;

    /// <summary>The heap of coins, which collects and leaves the popup open.</summary>
    public Button btnCollect { get; set; } = null!;

    public Button claimAndWatch { get; set; } = null!;

    /// <summary>Opens the popup of a video that has just paid, whose coins are owed until the popup pays them.</summary>
    public static void Open()
    {
        OwedCoins.Owe(chelue.freecoin);
        CreatPrefabsForName(Name, 0, true);
    }

    /// <summary>Collects the coins, and closes when they have flown.</summary>
    public void getjilicoin()
    {
        btn.Interactable = claimAndWatch.Interactable = false;
        RewardBtnAnimStop();
        Collect(coin);
        After(CloseDelay, back);
    }

    /// <summary>Collects the coins and stays.</summary>
    public void getjilicoindontclose() => Collect(coin2);

    /// <summary>Collects the coins and shows the next video at once, whatever the wait and the daily limit say.</summary>
    public void claimAndwatch()
    {
        PlaySound.Click();
        if (iscollect)
        {
            scjinbi.single?.AddFast();
        }
        else
        {
            PayIfOwed();
        }

        callback();
        FreeVideo.Show();
    }

    /// <summary>The close button. The video has earned the coins, so they are paid all the same.</summary>
    public void backbtn()
    {
        PlaySound.Click();
        PayIfOwed();
        back();
        lizi.Hidden();
    }

    public override void tyback() => backbtn();

    public override void callback()
    {
        // The game ran on behind the video, and may have opened a popup that must not go with this one.
        Node.Active = false;
        if (!ishaveNowPopup())
        {
            ShareEvent.zhepanlset(false);
        }
    }

    protected override void OnCreated()
    {
        coins = chelue.freecoin;
        ShareEvent.RewardVideoOnSccessEvent.Subscribe(this, onRewardSuccess);
        if (chelue.freetime >= 1 && Prefs.GetInt(chelue.FreeVideosTodayKey) < chelue.freenumb)
        {
            ShowNote();
        }

        cointext.Value = cointext2.Value = $"{coins}";
        ClaimAndWatchText.Value = Strings.Get("ClaimWatch");
        Node.Get<mianbsz>()?.sc();
        claimAndWatch.Interactable = AD.ad?.isRewardLoaded() == true;
        if (claimAndWatch.Interactable)
        {
            RewardBtnAnimPlay(PopSeconds);
        }
    }

    protected override void OnEnabled() => nowPopup = this;

    // Another popup may hide the overlay, or a scene load end it, before the player has collected.
    protected override void OnDisabled()
    {
        PayIfOwed();
        base.OnDisabled();
    }

    private void ShowNote()
    {
        var wait = chelue.freetime == MinutesInHour ? Strings.Get("Freehour") : chelue.freetime + Strings.Get("Freemins");
        Node.Size = Node.Size with { Y = y };
        title.Hidden();
        conten1.Shown().Value = Strings.Format("Freelater", wait);
    }

    private void Collect(INode source)
    {
        PlaySound.Click();
        btnCollect.Interactable = false;
        if (!iscollect)
        {
            iscollect = true;
            OwedCoins.Pay(coins, source);
        }
    }

    private void PayIfOwed()
    {
        if (!iscollect)
        {
            iscollect = true;
            OwedCoins.PayNow(coins);
        }
    }

    private void back()
    {
        scjinbi.single?.AddFast();
        backAction(this, 0);
    }

    /// <summary>A video has loaded. It is offered unless the popup is already on its way out.</summary>
    private void onRewardSuccess()
    {
        if (btn.Interactable)
        {
            claimAndWatch.Interactable = true;
            RewardBtnAnimPlay(0);
        }
    }

    private void RewardBtnAnimPlay(float delay) => claimAndWatch.StartPulse(delay, WatchButtonScale, WatchButtonPeak);

    private void RewardBtnAnimStop() => claimAndWatch.StopPulse(WatchButtonScale);
}
