namespace Marrowleaf.Game;

/// <summary>The theme looks' settings popup. No music plays outside a level, so its switch only stores the choice.</summary>
public sealed class theme_Setting : setsecendP
{
    /// <summary>The looks of the three <see cref="Switches"/>.</summary>
    public Node[] switchObj = [];

    public void sound() => soundType = Switches.Flip(Switches.Sound, switchObj);

    public void music() => musicType = Switches.Flip(Switches.Music, switchObj);

    public void SetPushNotify() => noticeType = Switches.Flip(Switches.Reminders, switchObj);

    protected override void OnStarted()
    {
        base.OnStarted();
        (soundType, musicType, noticeType) = Switches.ShowAll(switchObj);
    }
}
