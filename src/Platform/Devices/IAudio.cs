namespace Marrowleaf.Platform;

/// <summary>Sound. A clip is named by its resource path, such as <c>Audio/effect-00</c>; volumes run from 0 to 1.</summary>
public interface IAudio
{
    /// <summary>Applies to every effect, on top of the effect's own scale.</summary>
    float EffectVolume { get; set; }

    float MusicVolume { get; set; }

    /// <summary>True from <see cref="PlayMusic"/> to <see cref="StopMusic"/>, even at volume 0.</summary>
    bool IsMusicPlaying { get; }

    /// <summary>Plays a clip once, over whatever is still playing.</summary>
    void PlayEffect(string clip, float volumeScale = 1);

    void StopEffects();

    /// <summary>Loops a clip from its beginning, in place of the music that was playing.</summary>
    void PlayMusic(string clip);

    void StopMusic();
}
