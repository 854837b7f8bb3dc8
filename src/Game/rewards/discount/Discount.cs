namespace Marrowleaf.Game;

/// <summary>The popup that announces the day of cheaper hints, once, to players in the discount's country.</summary>
public sealed class Discount : tanchuang
{
    public const string Name = "hintDiscount";

    /// <summary>Holds the day on which the popup was shown, until a check on another day replaces it.</summary>
    public const string DayKey = "discounthinttime4_4";

    private const string Country = "in";

    /// <summary>The discount has had its turn in a chain of popups: it has closed, or was not due.</summary>
    public static GameEvent backevent = new();

    /// <summary>How many percent the player's test group gets off.</summary>
    public static int Percent => Prefs.GetInt(PolicyKeys.DiscountGroup) % 2 != 0 ? 50 : 20;

    public required Text content { get; init; }

    /// <summary>Whether today is this player's discount day.</summary>
    public static bool isluckday()
    {
        if (NewCelue.single.contry != Country)
        {
            return false;
        }

        var day = NewCelue.single.DiscountStoptime().Date;
        if (!Prefs.Has(DayKey))
        {
            return Clock.Today == day;
        }

        if (Clock.Today != day)
        {
            StoredDate.Write(DayKey, Clock.Today);
            return false;
        }

        return StoredDate.Read(DayKey) == day;
    }

    /// <summary>Opens the popup if it is due, and tells whether it did. Under the overlay it does nothing at all.</summary>
    public static bool Isopen()
    {
        if (Overlay.IsShown)
        {
            return false;
        }

        if (!isluckday() || Prefs.Has(DayKey))
        {
            backevent.Raise();
            return false;
        }

        StoredDate.Write(DayKey, Clock.Today);
        CreatPrefabsForName(Name, 0, true);
        return true;
    }

    /// <summary>The close button.</summary>
    public void guan() => ClickAndPopOut();

    public override void tyback() => guan();

    public override void callback()
    {
        HideWithOverlay();
        backevent.Raise();
    }

    protected override void OnEnabled() => nowPopup = this;

    protected override void OnStarted() => content.Value = Strings.Format("hintDisCountContent", Percent);
}
