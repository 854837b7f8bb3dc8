namespace Marrowleaf.Game;

/// <summary>The update prompt. It heads the home's chain of popups, before the come-back gift and the sign-in box.</summary>
public sealed class gengxpanl : tanchuang
{
    public const string Name = "gengxPanl";

    // A reminder count of this or more forces the update.
    private const int ForcingCount = 100;
    private const int DaysUntilSignInBox = 2;

    // The values of the flag.
    private const int Undecided = 0;
    private const int Due = 2;
    private const int Closed = -1;

    /// <summary>The update button leads to the store, so a build that names none never asks for an update.</summary>
    private static bool HasStore => Settings.StoreHost.Length > 0;

    /// <summary>Whether the prompt is due in this run of the game.</summary>
    private static int flag = Undecided;

    /// <summary>The reminder count last read from the configuration.</summary>
    private static int num;

    public required Text title { get; init; }

    public required Text content { get; init; }

    /// <summary>The update button's label.</summary>
    public required Text button { get; init; }

    /// <summary>The close button, hidden when the update is forced.</summary>
    public Node guanbtn { get; set; } = null!;

    /// <summary>Opens the update prompt, the gift or the sign-in box, whichever is due first. True when one opened.</summary>
    public static bool gxts()
    {
        Prefs.SetFloat(GameData.VersionKey, GameData.Version);
        var timesShown = Prefs.GetInt(PolicyKeys.UpdateReminders);
        if (flag == Undecided)
        {
            num = NewCelue.single.getRemindTimes();
            flag = num > 0 && timesShown < num && HasStore ? Due : Undecided;
        }

        if (flag != Due)
        {
            return OfferGiftOrSignInBox();
        }

        Prefs.SetInt(PolicyKeys.UpdateReminders, timesShown + 1);
        CreatPrefabsForName(Name, 0, true);
        return true;
    }

    /// <summary>Opens the prompt when the configuration forces this version to update. True when it did.</summary>
    public static bool ForcedUpdate()
    {
        num = NewCelue.single.getRemindTimes();
        if (num < ForcingCount || !HasStore)
        {
            return false;
        }

        flag = Due;
        CreatPrefabsForName(Name, 0, true);
        return true;
    }

    /// <summary>The update button: opens the store.</summary>
    public void getorUpdate()
    {
        PlaySound.Click();
        if (flag == Due)
        {
            ShareClass.rate();
        }

        if (guanbtn.Active)
        {
            callback();
        }
    }

    /// <summary>The close button.</summary>
    public void guan()
    {
        PlaySound.Click();
        if (guanbtn.Active)
        {
            backAction(Node, 0);
        }
    }

    public override void tyback()
    {
        if (num > ForcingCount)
        {
            getorUpdate();
        }
        else
        {
            guan();
        }
    }

    public override void callback()
    {
        HideWithOverlay();
        OfferGiftOrSignInBox();
        flag = Closed;
    }

    protected override void OnEnabled() => nowPopup = this;

    protected override void OnStarted()
    {
        (title.Value, content.Value, button.Value) = NewCelue.single.getUpdateContent();
        guanbtn.Active = num < ForcingCount;
    }

    private static bool OfferGiftOrSignInBox()
    {
        if (giftPanl.giftday())
        {
            return true;
        }

        if (Daily.dailytype < DaysUntilSignInBox)
        {
            return false;
        }

        Daily.Open();
        return true;
    }
}
