namespace Marrowleaf.Game;

/// <summary>Schedules the reminders when the player leaves, and keeps the day's bookkeeping fresh in a long session.</summary>
public sealed class tuisong : Component
{
    /// <summary>The day from which the come-back gift is given.</summary>
    public const string GiftDayKey = "giftday";

    private const string Title = "Marrowleaf";
    private const string SmallIcon = "bell";
    private const int SmallIconTint = 0x0099FF;
    private const float RefreshSeconds = 600;

    /// <summary>A player with fewer levels left than this is not called back.</summary>
    private const int FewestLevelsLeft = 5;

    /// <summary>The current level's first unsolved word, or null.</summary>
    public static string? tui_word { get; set; }

    /// <summary>Cancels the reminders and schedules them anew.</summary>
    public static void sentNotice()
    {
        if (Prefs.GetInt(ShareClass.FINISHNUM) > ShareClass.Guannum - FewestLevelsLeft)
        {
            return;
        }

        Device.Reminders.CancelNotifications();
        if (Prefs.GetInt(ShareClass.NotifySettingState6_5) != 0)
        {
            NewCelue.single?.sentNotice();
            genxingGiftday();
        }
    }

    /// <summary>Removes the floating notice.</summary>
    public static void scxuFou() => Device.Reminders.RemoveFloatingNotice();

    /// <summary>Schedules a notification. They have no ids: all are cancelled together.</summary>
    public static void notice(int id, TimeSpan dt, string value) =>
        Device.Reminders.Schedule(new Notification(Title, value, SmallIcon, SmallIconTint), dt);

    /// <summary>Schedules a floating notice.</summary>
    public static void send(int id, int type, string message, TimeSpan delay) =>
        Device.Reminders.Schedule(new FloatingNotice(id, type, message, Strings.Get("PLAY"), !ShareClass.IsClassic), delay);

    /// <summary>Moves the day of the come-back gift forward, never back.</summary>
    public static void genxingGiftday()
    {
        var target = Clock.After(Clock.Today, TimeSpan.FromDays(NewCelue.giftday)).Date;
        var moves = Prefs.Has(GiftDayKey) ? !(StoredDate.Read(GiftDayKey) >= target) : !giftPanl.InstallGetsFirstGift;
        if (moves)
        {
            StoredDate.Write(GiftDayKey, target);
        }
    }

    protected override void OnCreated() => Node.Persist();

    protected override void OnStarted()
    {
        if (!Prefs.Has(ShareClass.NotifySettingState6_5))
        {
            Prefs.SetInt(ShareClass.NotifySettingState6_5, 1);
        }

        Every(RefreshSeconds, RefreshSeconds, gengxcelue);
    }

    protected override void OnPauseChanged(bool paused)
    {
        if (paused)
        {
            sentNotice();
        }
        else
        {
            scxuFou();
        }
    }

    protected override void OnDestroyed() => sentNotice();

    /// <summary>Lets the policy and the sign-in box notice a new day.</summary>
    private static void gengxcelue()
    {
        chelue.teCelue();
        Daily.isdadly();
    }
}
