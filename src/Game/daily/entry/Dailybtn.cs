namespace Marrowleaf.Game;

/// <summary>The homes' way into the daily challenge. It carries a mark until the calendar has been opened that day.</summary>
public sealed class Dailybtn : Component
{
    /// <summary>The "new" badge.</summary>
    public Node? newobj { get; init; }

    /// <summary>The red dot.</summary>
    public Node dianobj { get; init; } = null!;

    /// <summary>Brings the mark up to date.</summary>
    public void ShareClass_dailyStateEvent()
    {
        // After a change of language the last one's marks would stay.
        newobj?.Active = false;
        dianobj.Active = false;
        if (!ShareClass.DailyGame || ShareClass.isDayGame)
        {
            return;
        }

        if (!Prefs.Has(ShareClass.DAILYBTNCLICK))
        {
            (newobj ?? dianobj).Active = true;
        }
        else if (Prefs.GetInt(ShareClass.DAILYBTNCLICK) == 0)
        {
            dianobj.Active = true;
        }

        if (!ShareClass.isDailyCountry() || ShareClass.isCrossGame)
        {
            dianobj.Active = false;
        }
    }

    public void GotoDailyScen()
    {
        PlaySound.Click();
        BgmController.Instance.StopBgm();
        DailyControl.Load();
    }

    protected override void OnStarted()
    {
        ShareEvent.dailyStateEvent.Subscribe(this, ShareClass_dailyStateEvent);
        ShareClass_dailyStateEvent();
    }
}
