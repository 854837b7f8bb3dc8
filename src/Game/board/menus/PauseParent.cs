namespace Marrowleaf.Game;

/// <summary>The pause popup of a normal level, with its entry to the daily challenge.</summary>
public abstract class PauseParent : SettingP
{
    public const string Name = "Pause";

    /// <summary>The room above the rows, under the title ribbon, and below them.</summary>
    public const float RowsTop = 132;
    public const float RowsBottom = 76;

    /// <summary>The rows of entries, which leave out those that are hidden; the popup is as high as they need.</summary>
    public Node rows = null!;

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
        rows.Get<Layout>()!.Apply();
        this.Sized(Node.Width, RowsTop + rows.Height + RowsBottom);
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
