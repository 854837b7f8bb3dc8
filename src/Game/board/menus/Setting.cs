namespace Marrowleaf.Game;

/// <summary>The classic look's settings popup. No music plays outside a level, so its switch only stores the choice.</summary>
public sealed class Setting : setsecendP
{
    /// <summary>Shown while the sound is on.</summary>
    public Node soundobj = null!;

    /// <summary>Shown while the music is on.</summary>
    public Node musicobj = null!;

    public void sound() => soundType = Switches.Flip(Switches.Sound, soundobj);

    public void music() => musicType = Switches.Flip(Switches.Music, musicobj);

    protected override void OnStarted()
    {
        base.OnStarted();
        (soundType, musicType) = (Switches.Show(Switches.Sound, soundobj), Switches.Show(Switches.Music, musicobj));
    }
}
