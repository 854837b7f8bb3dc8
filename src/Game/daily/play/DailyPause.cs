namespace Marrowleaf.Game;

/// <summary>The daily board's pause popup.</summary>
public sealed class DailyPause : GridPause
{
    public const string Name = "DailyPause";

    public static void openbtn() => CreatPrefabsForName(Name, 0, true);

    /// <summary>Goes back to the calendar. The stage's progress stays stored.</summary>
    public void quit() => PauseParent.LeaveFor(DailyControl.SceneName);

    /// <summary>Starts a mail to support.</summary>
    public void Connect()
    {
        PlaySound.Click();
        HideWithOverlay();
        ShareClass.Email();
    }
}
