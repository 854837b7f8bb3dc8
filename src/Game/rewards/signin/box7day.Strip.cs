namespace Marrowleaf.Game;

// The strip of seven days, and what the box shows for the selected one.
public sealed partial class box7day
{
    private const string DoubleMark = "<color=#d5ff00>x2</color>";
    private const float LineHeight = 10;
    private const float PreviewY = -180;

    public static readonly Color ClassicSignInk = Color.Bytes(26, 101, 145);

    private SignInCell[] cells = [];

    /// <summary>The selected cell.</summary>
    private int now;

    /// <summary>Whether the next selection clicks.</summary>
    private bool sflag = true;

    /// <summary>The sentence about a later day, and then what each day puts into it.</summary>
    private string[] contentarr = [];

    /// <summary>The indicator above the selected cell.</summary>
    public required Image zhiShiIm { get; init; }

    /// <summary>The indicator's y.</summary>
    public required float zhishiy { get; init; }

    /// <summary>The picture on the indicator.</summary>
    public required Image giftIm { get; init; }

    /// <summary>The caption under the large box.</summary>
    public required Text Daytext { get; init; }

    /// <summary>The hint that stands in for the sign button.</summary>
    public required Text giftTishi { get; init; }

    /// <summary>The caption of a day, counted from 1; each language puts the number where it belongs.</summary>
    public static string daystr(int day) => Strings.Format("Day", day);

    /// <summary>Selects a day, once the box can be closed.</summary>
    public void daybtn(int n)
    {
        if (!guanbtn.Active)
        {
            return;
        }

        if (sflag)
        {
            PlaySound.Click();
            Buttonclick(n);
        }

        sflag = true;
        giftpanldong(n, 0);
        if (n == now)
        {
            return;
        }

        DoubleRewardVideoBtn.Hidden();
        DayIszhank(true, n);
        DayIszhank(false, now);
        now = n;
        ShowButtonOrHint(n);
        setCointext(n);
        giftboxIm.Sprite = Picture(IsClaimed(n) ? SignInSlot.BoxEmptied : SignInSlot.BoxClosed);
    }

    private static string CaptionOf(int n) => daystr(n + 1);

    private bool IsClaimed(int n) => n < num || (n == num && signtype == 1);

    private bool AwaitsClaim(int n) => n == num && signtype == 0;

    private void init()
    {
        giftpanldong(0, StepSeconds);
        contentarr = Strings.Get("DayBoxcontent1").Split(',');
        streak = Math.Max(0, Prefs.GetInt(StreakKey));
        num = now = streak % Days;
        Node.Find("line/line1")?.Sized(SignInCell.Middle(num), LineHeight);
        signtext.Value = Strings.Get("Open").ToUpperInvariant();
        zhishiPosition(num);

        cells = [.. Enumerable.Range(1, Days).Select(day => new SignInCell(Node.Find($"day panl/day{day}")!))];
        for (var n = 0; n < Days; n++)
        {
            FillCell(n);
        }

        liwuaction();
    }

    private void FillCell(int n)
    {
        var cell = cells[n];
        cell.Caption.Value = CaptionOf(n);
        cell.Amount.Value = n == num ? arr[n] + DoubleMark : $"{arr[n]}";
        Settle(n);
        if (n < num)
        {
            cell.Empty();
            cell.Check.Size = SignInCell.CheckSize;
        }
        else if (n == num)
        {
            cell.Sized(SignInCell.Wide).Amount.FontSize = SignInCell.AmountSize(selected: true);
        }
        else if (n != LastDay)
        {
            cell.Glow.Color = Color.Clear;
        }
    }

    private void TickOffToday()
    {
        var cell = cells[num];
        cell.Empty();
        cell.Face.Sprite = Picture(SignInSlot.ClaimedSelected);
        cell.Check.TweenSize(SignInCell.CheckSize, StepSeconds).OnStart(() => signtype = 1);
    }

    /// <summary>Moves the indicator to a cell.</summary>
    private void zhishiPosition(int n)
    {
        zhiShiIm.At(SignInCell.Middle(n), zhishiy);
        zhiShiIm.Sprite = Picture(AwaitsClaim(n) ? SignInSlot.IndicatorToday : SignInSlot.Indicator);
        giftIm.Sprite = Picture(AwaitsClaim(n) ? SignInSlot.TokenToday : SignInSlot.Token);
    }

    /// <summary>Moves the indicator to a cell and lets it bounce.</summary>
    private void giftpanldong(int n, float delay)
    {
        zhishiPosition(n);
        var bouncer = ShareClass.IsClassic ? giftIm.Node.Parent! : giftIm.Node;
        Wobble(bouncer, scale => bouncer.TweenScaleY(scale, 0.1f)).Delayed(delay);
    }

    /// <summary>Zooms a cell in or out.</summary>
    private void DayIszhank(bool flag, int n)
    {
        var cell = cells[n];
        var amount = cell.Amount;
        cell.TweenSize(new Vector2(flag ? SignInCell.Wide : SignInCell.Narrow, cell.Node.Height), StepSeconds)
            .OnComplete(() => Settle(n));
        Tween.Value(amount, () => amount.FontSize, size => amount.FontSize = size, SignInCell.AmountSize(flag), StepSeconds);
    }

    /// <summary>Gives a cell the picture and the sizes of its state.</summary>
    private void Settle(int n)
    {
        var selected = n == now;
        var (plain, chosen) = IsClaimed(n) ? (SignInSlot.Claimed, SignInSlot.ClaimedSelected)
            : n == LastDay ? (SignInSlot.LastDay, SignInSlot.LastDaySelected)
            : n == num ? (SignInSlot.Today, SignInSlot.TodaySelected)
            : (SignInSlot.Later, SignInSlot.LaterSelected);
        cells[n].Face.Sprite = Picture(selected ? chosen : plain);
        cells[n].Glow.Sized(SignInCell.GlowSide(selected));
        cells[n].Caption.Node.Size = SignInCell.CaptionSize(selected);
    }

    private void ShowButtonOrHint(int n)
    {
        var opens = AwaitsClaim(n);
        var hasButton = opens || n == num + 1;
        Signenable = opens;
        signbtn.Shown(hasButton);
        giftTishi.Shown(!hasButton);
        if (!hasButton)
        {
            giftTishi.Value = n > num ? string.Format(contentarr[0], contentarr[n + 1]) : Strings.Get("DayBoxcontent2");
            return;
        }

        signtext.Value = Strings.Get(opens ? "Open" : "Tomorrow").ToUpperInvariant();
        if (ShareClass.IsClassic)
        {
            signtext.Color = ClassicSignInk.WithAlpha(opens ? 1 : 0.5f);
        }
    }

    /// <summary>Sets the reward label, the caption and the glow for a cell.</summary>
    private void setCointext(int n)
    {
        var isTomorrow = n == num + 1;
        var showsAmount = !AwaitsClaim(n) && !isTomorrow;
        coinstext.KillTweens();
        coinstext.Sized(!ShareClass.IsClassic ? 226 : n < 5 ? 140 : 160, 60).At(0, PreviewY).Alpha = showsAmount ? 1 : 0;
        RewardText.Value = $"+ {arr[n]}";
        Daytext.Shown(!AwaitsClaim(n)).Value = isTomorrow ? Strings.Get("tomorrowContent") : CaptionOf(n);
        beijiguang.Shown(AwaitsClaim(n));
    }
}
