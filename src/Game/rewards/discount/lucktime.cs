namespace Marrowleaf.Game;

/// <summary>The countdown of the hint discount, beside the hint button. Hints are discounted for as long as it shows.</summary>
public sealed class lucktime : Component
{
    public static lucktime? single { get => field.IfAlive(); private set; }

    /// <summary>The time left.</summary>
    public required Text time { get; init; }

    /// <summary>The factor on the hint's price.</summary>
    public float hintc { get; private set; } = 1;

    /// <summary>Announces the discount and starts the countdown, if that is due.</summary>
    public void openPanl()
    {
        if (!Node.Active && Discount.Isopen())
        {
            Node.Active = true;
        }
    }

    protected override void OnCreated()
    {
        single = this;
        Node.Active = Discount.isluckday() && Prefs.Has(Discount.DayKey);
    }

    protected override void OnEnabled()
    {
        hintc = (100 - Discount.Percent) / 100f;
        StartRoutine(CountDown());
        ShowPrice();
    }

    private static void ShowPrice() => Mulhint.single?.replaceText(Mulhint.CellHintPrice);

    private IEnumerator<Wait> CountDown()
    {
        var end = NewCelue.single.DiscountStoptime();
        while (end - Clock.Now is { TotalSeconds: > 0, TotalDays: < 1 } left)
        {
            time.Value = $"{left.Hours:00}:{left.Minutes:00}:{left.Seconds:00}";
            yield return Wait.Seconds(1);
        }

        StoredDate.Write(Discount.DayKey, Clock.Today);
        Node.Active = false;
        ShowPrice();
    }
}
