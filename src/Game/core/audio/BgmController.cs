namespace Marrowleaf.Game;

/// <summary>Plays the boards' music, and outlives every scene.</summary>
public sealed class BgmController : Component
{
    /// <summary>The player's switch for music: 1 is on.</summary>
    public const string SwitchKey = "Music";

    private const string Clip = "Audio/music";
    private const float FadeSeconds = 0.8f;

    /// <summary>The running or last fade.</summary>
    private Tween? bgmTween;

    /// <summary>The controller in use, which exists from the splash scene on.</summary>
    public static BgmController Instance { get; private set; } = null!;

    /// <summary>Starts the music from its beginning at full volume, if the player has it on.</summary>
    public void PlayBgm()
    {
        if (Prefs.GetInt(SwitchKey) != 1)
        {
            return;
        }

        bgmTween?.Complete();
        Device.Audio.MusicVolume = 1;
        Device.Audio.PlayMusic(Clip);
    }

    /// <summary>Fades the music out; it runs on in silence.</summary>
    public void StopBgm()
    {
        bgmTween?.Kill();
        bgmTween = Tween.Value(this, () => Device.Audio.MusicVolume, volume => Device.Audio.MusicVolume = volume, 0, FadeSeconds);
    }

    public void StopBgmImmediate() => Device.Audio.StopMusic();

    protected override void OnCreated()
    {
        Instance = this;
        Node.Persist();
    }
}
