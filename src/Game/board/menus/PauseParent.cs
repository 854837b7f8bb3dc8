namespace Marrowleaf.Game;

/// <summary>The pause popup of a normal level, with its entry to the daily challenge.</summary>
public abstract class PauseParent : SettingP
{
    public const string Name = "Pause";

    /// <summary>The popup's height when the daily entry shows.</summary>
    public int y;

    /// <summary>The daily entry; its child "Text" is its label.</summary>
    public Node dailyobj = null!;

    /// <summary>Asks friends for help with the puzzle.</summary>
    public void Share()
    {
        HideWithOverlay();
        AskFrends.Single?.askAction();
    }

    /// <summary>The daily entry: goes to the calendar.</summary>
    public void GotoDailyScen() => LeaveFor(DailyControl.SceneName);

    public override void init()
    {
        dailyobj.Find("Text")!.Get<Text>()!.Value = Strings.Get("Daily Challenge");
        dailyobj.Active = ShareClass.DailyGame && (ShareClass.IsClassic ? ShareClass.IsEnglish : ShareClass.isDailyCountry());
        if (dailyobj.Active)
        {
            this.Sized(Node.Width, y);
        }
    }

    /// <summary>Leaves the board for another scene, with a click, while the music fades.</summary>
    public static void LeaveFor(string scene)
    {
        PlaySound.Click();
        FadeOutTo(scene);
    }

    /// <summary>Leaves the board for another scene, while the music fades.</summary>
    public static void FadeOutTo(string scene)
    {
        BgmController.Instance.StopBgm();
        PreLoading.instance.loadScene(scene);
    }
}
