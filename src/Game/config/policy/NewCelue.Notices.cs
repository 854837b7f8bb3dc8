using Marrowleaf.Game.Language;

namespace Marrowleaf.Game;

// The rate prompt, the update prompt and the reminders.
public sealed partial class NewCelue
{
    private const int VersionCode = 92;
    private const int ReminderHour = 20;

    // The places in the list of reminder sentences; every later one announces the gift too.
    private const int PlainSentence = 0;
    private const int WordSentence = 1;
    private const int GiftSentence = 2;

    /// <summary>Days from leaving to the come-back gift: a week, or the earliest reminder that announces it.</summary>
    public static int giftday { get; private set; } = 7;

    /// <summary>The kind of the reminder text chosen last: 3 for the first sentence, 1 for any other.</summary>
    public int sendtype { get; private set; }

    /// <summary>The rate prompt's type on the current level, or -1 for none; a build without a store has none.</summary>
    public int getRtype()
    {
        var asked = Prefs.Has(ShareClass.RatedKey) || Prefs.GetInt(ShareClass.RateLArr[ShareClass.languenow]) >= ShareClass.guan;
        if (Settings.StoreHost.Length == 0 || asked)
        {
            return -1;
        }

        var schedule = Strategies.Review.TypeArr[Rtype];
        return Number(schedule.Type.Split(',').ElementAtOrDefault(IndexOfCurrentLevel(schedule.Level))) ?? -1;
    }

    /// <summary>The rate prompt's text number <paramref name="n"/>.</summary>
    public string getRcontent(int n)
    {
        var configured = ShareClass.IsEnglish ? Strategies.Review.Content.ElementAtOrDefault(n) : null;
        return configured ?? LanguageService.Instance.GetStringByKey($"Ratetext{n}", "");
    }

    /// <summary>How often this version is asked to update. When it is not, the count of prompts shown starts over.</summary>
    public int getRemindTimes()
    {
        if (config.Update.Type.Find(entry => intInarr(entry.RemindVersion, VersionCode)) is { } reminder)
        {
            return reminder.RemindTimes;
        }

        Prefs.SetInt(PolicyKeys.UpdateReminders, 0);
        return 0;
    }

    /// <summary>The update prompt's texts in the current language.</summary>
    public (string Title, string Content, string Button) getUpdateContent()
    {
        var popup = config.Update.Popup;
        return (popup.Title.getValue().ToUpperInvariant(), popup.Content.getValue(), popup.Button.getValue());
    }

    /// <summary>The game's id in the store.</summary>
    public string GetAppid() => config.Update.NewAppID;

    /// <summary>Schedules the reminders, each for the evening of its day.</summary>
    public void sentNotice()
    {
        if (config is null)
        {
            return;
        }

        var now = Clock.Now;
        var untilEvening = TimeSpan.FromHours(ReminderHour) - new TimeSpan(now.Hour, now.Minute, now.Second);
        foreach (var day in Numbers(Strategies.Notification.BarDays))
        {
            tuisong.notice(day, untilEvening + TimeSpan.FromDays(day), getNoticeContent(day));
        }

        foreach (var day in Numbers(Strategies.Notification.BannerDays))
        {
            // Choosing the text sets its kind, so it has to come first.
            var text = getNoticeContent(day);
            tuisong.send(day, sendtype, text, untilEvening + TimeSpan.FromDays(day));
        }
    }

    /// <summary>The reminder text for a day; empty when none is set. Updates <see cref="sendtype"/> and the gift day.</summary>
    public string getNoticeContent(int day)
    {
        var index = Strategies.Notification.Content.FindIndex(item => intInarr(item.Days, day));
        if (index < 0)
        {
            return "";
        }

        sendtype = index == PlainSentence ? 3 : 1;
        if (index >= GiftSentence)
        {
            giftday = Math.Min(giftday, day);
            return Sentence(index);
        }

        return index == WordSentence && tuisong.tui_word is { } word
            ? Sentence(WordSentence).Replace("{0}", word)
            : Sentence(PlainSentence);
    }

    /// <summary>Whether a number is in a list separated by commas.</summary>
    public bool intInarr(string arr, int day) => Numbers(arr).Contains(day);

    /// <summary>The configuration writes "x" where it has nothing to say.</summary>
    private static bool IsBlankMark(string text) => text is "x" or "X";

    private string Sentence(int index)
    {
        var text = Strategies.Notification.Content[index].Sentence.getValue();
        var ownKey = $"tuisong{Math.Min(index, GiftSentence)}";
        return IsBlankMark(text) ? Strings.Get(ownKey) : text;
    }
}
