namespace Marrowleaf.Game;

/// <summary>The classic look's pause popup.</summary>
public sealed class Pause : PauseParent
{
    /// <summary>Shown while the sound is on.</summary>
    public Node soundobj = null!;

    /// <summary>Shown while the music is on.</summary>
    public Node musicobj = null!;

    /// <summary>Goes to the level list.</summary>
    public void quit() => LeaveFor(ListScreen.LevelsScene);

    public void Home() => LeaveFor(HomeControl.SceneName);

    public void sound() => soundType = Switches.Flip(Switches.Sound, soundobj);

    public void music()
    {
        musicType = Switches.Flip(Switches.Music, musicobj);
        if (musicType == 1)
        {
            BgmController.Instance.PlayBgm();
        }
        else
        {
            BgmController.Instance.StopBgm();
        }
    }

    protected override void OnStarted() =>
        (soundType, musicType) = (Switches.Show(Switches.Sound, soundobj), Switches.Show(Switches.Music, musicobj));
}
