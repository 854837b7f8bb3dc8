namespace Marrowleaf.Game;

/// <summary>The theme looks' pause popup.</summary>
public sealed class theme_Pause : PauseParent
{
    /// <summary>The looks of the three <see cref="Switches"/>.</summary>
    public Node[] switchObj = [];

    /// <summary>The background, which is built for the popup's height.</summary>
    public required mianbsz mianb;

    /// <summary>Goes to the level list.</summary>
    public void quit() => LeaveFor(ListScreen.LevelsScene);

    public void Home() => LeaveFor(HomeControl.SceneName);

    public void sound() => soundType = Switches.Flip(Switches.Sound, switchObj);

    public void music() => musicType = Switches.FlipBoardMusic(switchObj);

    public void SetPushNotify() => noticeType = Switches.Flip(Switches.Reminders, switchObj);

    protected override void OnStarted()
    {
        (soundType, musicType, noticeType) = Switches.ShowAll(switchObj);
        mianb.sc();
    }
}
