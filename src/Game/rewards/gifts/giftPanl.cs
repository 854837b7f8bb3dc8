namespace Marrowleaf.Game;

/// <summary>The first gift and the come-back gift.</summary>
public sealed class giftPanl : tanchuang
{
    public const string Name = "GiftPanl";

    private const int ComeBackCoins = 200;
    private const int OpenedBox = 1;
    private const float SwingSeconds = 0.5f;
    private const float ClassicLingerSeconds = 1.5f;
    private const float ThemeLingerSeconds = 2;
    private const float LastVersionWithoutFirstGift = 3.89f;

    /// <summary>The large and the small scale of the gift picture's pulse.</summary>
    private static readonly Vector2 vec = new(1.1f), vec1 = Vector2.One;

    private static readonly Vector2 BoxAtRest = new(1, 0.99f);

    /// <summary>The gift was paid.</summary>
    private bool isClick;

    /// <summary>The pulse of the gift picture.</summary>
    private Tween? ying;

    /// <summary>The theme box's stretch and its squeeze.</summary>
    private Tween? liwu, liwuX;

    /// <summary>The gift on show is the first one, which pays the starting coins.</summary>
    public static bool startcoin { get; private set; }

    /// <summary>Such an install gets its first gift day with that gift; an older one gets it from leaving the game.</summary>
    public static bool InstallGetsFirstGift => Prefs.GetFloat(GameData.InstalledVersionKey) > LastVersionWithoutFirstGift;

    public required Text content { get; init; }

    /// <summary>The box, whichever button it belongs to.</summary>
    public required Image giftboxIm { get; init; }

    /// <summary>The box closed and opened.</summary>
    public required Sprite[] imspr { get; init; }

    /// <summary>What bursts from the box as it opens.</summary>
    public required Particles Confetti { get; init; }

    /// <summary>Classic look: the gift picture.</summary>
    public Button? giftiamge { get; set; }

    /// <summary>Classic look: says what the gift held.</summary>
    public Text? gifttext { get; set; }

    /// <summary>Classic look: the hand and the line that ask for a tap on the picture.</summary>
    public INode[] TapPrompts { get; set; } = [];

    /// <summary>Theme looks: the box as a button.</summary>
    public Button? giftbox { get; set; }

    /// <summary>Theme looks: the button under the box.</summary>
    public Button? getBtn { get; set; }

    /// <summary>Theme looks: the amount that rises from the box.</summary>
    public Text? jibiText { get; set; }

    /// <summary>Theme looks: where the coins fly from.</summary>
    public INode? coinImgTrans { get; set; }

    /// <summary>The shine on the button, if it has one.</summary>
    public INode? saoguang { get; set; }

    private static int Amount => startcoin ? NewCelue.single.GetInitCoins() : ComeBackCoins;

    /// <summary>Opens the gift when one is due. True when it did.</summary>
    public static bool giftday()
    {
        startcoin = false;
        if (Prefs.Has(tuisong.GiftDayKey))
        {
            if (StoredDate.Read(tuisong.GiftDayKey) > Clock.Today)
            {
                return false;
            }

            Daily.dailytype = 0;
        }
        else if (InstallGetsFirstGift)
        {
            StoredDate.Write(tuisong.GiftDayKey, Clock.Today);
            startcoin = true;
        }
        else
        {
            return false;
        }

        tuisong.genxingGiftday();

        // The gift day has moved on, so this gift is never offered again: it is owed until the popup pays it.
        OwedCoins.Owe(Amount);
        CreatPrefabsForName(Name, 0, true);
        return true;
    }

    /// <summary>The classic look's claim.</summary>
    public void giftbtn()
    {
        OpenBox(coinsFrom: giftiamge, ClassicLingerSeconds);
        ying?.Kill();
        giftiamge!.Interactable = false;
        Array.ForEach(TapPrompts, prompt => prompt.Hidden());
        gifttext!.Shown().Value = Strings.Format("giftcoin", Amount);
    }

    /// <summary>The theme looks' claim.</summary>
    public void ThemeGiftBtn()
    {
        OpenBox(coinsFrom: coinImgTrans, ThemeLingerSeconds);
        liwu?.Pause();
        liwuX?.Pause();
        saoguang?.Hidden();
        giftbox!.Interactable = getBtn!.Interactable = false;

        var label = jibiText!;
        label.Value = $"x {Amount}";
        label.TweenGroupAlpha(1, 1).OnUpdate(() => label.At(-20, 80 + 40 * label.Node.Alpha));
    }

    /// <summary>Closes the popup; a gift that was not opened is paid all the same.</summary>
    public void guan()
    {
        PayIfOwed();
        scjinbi.single?.AddFast();
        ying?.Kill();
        backAction(this, 0);
    }

    public override void tyback() => guan();

    /// <summary>The daily challenge's announcement may be waiting underneath.</summary>
    public override void callback() => HideAlone();

    protected override void OnCreated()
    {
        content.Value = Strings.Get(startcoin ? "Giftcontent1" : "Giftcontent");
        if (giftiamge is { } picture)
        {
            ying = new Sequence(picture)
                .Append(picture.TweenScale(vec, SwingSeconds))
                .Append(picture.TweenScale(vec1, SwingSeconds))
                .Looped();
        }
        else
        {
            liwuaction();
        }
    }

    protected override void OnEnabled() => nowPopup = this;

    // A gift that the player never opened is paid all the same.
    protected override void OnDisabled()
    {
        PayIfOwed();
        base.OnDisabled();
    }

    /// <summary>Lets the theme box breathe.</summary>
    private void liwuaction()
    {
        Rest();
        liwu = giftboxIm.TweenScaleY(1.05f, SwingSeconds).Eased(Ease.Linear).Yoyo().OnPause(Rest);
        liwuX = giftboxIm.TweenScaleX(0.95f, SwingSeconds).Eased(Ease.Linear).Yoyo().OnPause(Rest);

        void Rest() => giftboxIm.Node.Scale = BoxAtRest;
    }

    private void OpenBox(INode? coinsFrom, float lingerSeconds)
    {
        PlaySound.Click();
        isClick = true;
        giftboxIm.Sprite = imspr[OpenedBox];
        Confetti.Play();
        OwedCoins.Pay(Amount, coinsFrom);
        After(lingerSeconds, guan);
    }

    private void PayIfOwed()
    {
        if (!isClick)
        {
            isClick = true;
            OwedCoins.PayNow(Amount);
        }
    }
}
