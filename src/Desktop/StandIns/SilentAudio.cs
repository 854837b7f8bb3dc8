/*
 * Makes no sound but remembers the volumes and whether music was started, so callers read back
 * consistent state.
 */
namespace Marrowleaf.Desktop;

/// <summary>Stands in where there is no audio device.</summary>
public class SilentAudio : IAudio
{
    public float EffectVolume { get; set; } = 1;

    public float MusicVolume { get; set; } = 1;

    public bool IsMusicPlaying { get; private set; }

    public virtual void PlayEffect(string clip, float volumeScale = 1)
    {
    }

    public void StopEffects()
    {
    }

    /// <summary>
    /// An override must call this one to set IsMusicPlaying, whose setter is private.
    /// </summary>
    public virtual void PlayMusic(string clip) => IsMusicPlaying = true;

    public void StopMusic() => IsMusicPlaying = false;
}
