/*
 * Plays effects and looping music through audio streams bound to one playback device. Open gets
 * the device, and the constructor binds a fixed set of effect voices and one music voice to it. An
 * effect is queued whole when it starts, whereas music is read in chunks, so FeedMusic has to be
 * called regularly to keep it going. Both read through the same buffer, so their calls must not
 * overlap.
 */
using SDL;
using static SDL.SDL3;

namespace Marrowleaf.Desktop;

/// <summary>Sound through SDL, which mixes one stream for the music and one for each effect that is playing.</summary>
internal sealed unsafe class SdlAudio : IAudio
{
    private const int MaxEffects = 16;

    // About a second and a half, which outlasts any slow frame. A multiple of every sample size.
    private const int ChunkBytes = 256 * 1024;

    private readonly SDL_AudioDeviceID device;
    private readonly byte[] buffer = new byte[ChunkBytes];
    private readonly Voice[] effects;
    private readonly Voice music;
    private WaveClip? musicClip;
    private int nextEffect;

    private SdlAudio(SDL_AudioDeviceID device)
    {
        this.device = device;
        effects = [.. Enumerable.Range(0, MaxEffects).Select(_ => new Voice(device))];
        music = new Voice(device);
    }

    public float EffectVolume { get; set; } = 1;

    public float MusicVolume
    {
        // The gain lives on the stream, so it carries over from one clip to the next.
        get => SDL_GetAudioStreamGain(music.Stream);
        set => SDL_SetAudioStreamGain(music.Stream, Math.Clamp(value, 0, 1));
    }

    /// <summary>
    /// Tells whether a clip is loaded, so it stays true while the device is paused.
    /// </summary>
    public bool IsMusicPlaying => musicClip is not null;

    /// <summary>Null when there is no audio device.</summary>
    public static SdlAudio? Open()
    {
        var device = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null)
            : default;
        // A failed start of the audio system and a failed opening of the device both leave the
        // default value here.
        if (device == default)
        {
            Log.Warning($"Playing without sound: {SDL_GetError()}");
            return null;
        }
        return new SdlAudio(device);
    }

    public void PlayEffect(string clip, float volumeScale = 1)
    {
        using var sound = WaveClip.Open(clip);
        if (sound is null)
        {
            return;
        }
        // Takes a voice with nothing queued. When all 16 are busy it cuts one off, going round in
        // turn: 0, 1, up to 15, then 0 again.
        var voice = Array.Find(effects, effect => effect.QueuedBytes == 0) ?? effects[nextEffect++ % MaxEffects];
        voice.Restart(sound.Format);
        // The volume is set once per effect, so a later change of EffectVolume leaves sounds
        // already playing as they are.
        SDL_SetAudioStreamGain(voice.Stream, EffectVolume * volumeScale);
        while (sound.Read(buffer) is { IsEmpty: false } samples)
        {
            voice.Queue(samples);
        }
        // Marks the end of the data, so that the stream also gives out the tail it holds back for
        // resampling.
        SDL_FlushAudioStream(voice.Stream);
    }

    public void StopEffects()
    {
        foreach (var effect in effects)
        {
            SDL_ClearAudioStream(effect.Stream);
        }
    }

    public void PlayMusic(string clip)
    {
        // Comes first, so the old music ends even when the new clip cannot be opened.
        StopMusic();
        musicClip = WaveClip.Open(clip);
        if (musicClip is not null)
        {
            music.Restart(musicClip.Format);
            FeedMusic();
        }
    }

    public void StopMusic()
    {
        // Without this, the chunks already queued would play on after the clip is gone.
        SDL_ClearAudioStream(music.Stream);
        musicClip?.Dispose();
        musicClip = null;
    }

    /// <summary>Keeps the music's stream filled. Called once a frame.</summary>
    public void FeedMusic()
    {
        // Tops up only below one chunk, so less than two chunks (512 KiB) are ever queued.
        if (musicClip is null || music.QueuedBytes >= ChunkBytes)
        {
            return;
        }
        var samples = musicClip.Read(buffer);
        music.Queue(samples);
        // A short read means the clip has ended; the next call then queues its start right behind,
        // which makes the loop. A clip that ends exactly on a chunk gives an empty read first, and
        // then rewinds.
        if (samples.Length < ChunkBytes)
        {
            musicClip.Rewind();
        }
    }

    public void Pause() => SDL_PauseAudioDevice(device);

    public void Resume() => SDL_ResumeAudioDevice(device);

    private sealed class Voice
    {
        public Voice(SDL_AudioDeviceID device)
        {
            SDL_AudioSpec format;
            SDL_GetAudioDeviceFormat(device, &format, null);
            Stream = SDL_CreateAudioStream(&format, &format);
            SDL_BindAudioStream(device, Stream);
        }

        public SDL_AudioStream* Stream { get; }

        public int QueuedBytes => SDL_GetAudioStreamQueued(Stream);

        public void Restart(SDL_AudioSpec format)
        {
            SDL_ClearAudioStream(Stream);
            // Changes only the source format; null leaves the output in the device's format.
            SDL_SetAudioStreamFormat(Stream, &format, null);
        }

        public void Queue(ReadOnlySpan<byte> samples)
        {
            fixed (byte* start = samples)
            {
                SDL_PutAudioStreamData(Stream, (nint)start, samples.Length);
            }
        }
    }
}
