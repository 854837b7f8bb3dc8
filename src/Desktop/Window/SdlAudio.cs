using SDL;
using static SDL.SDL3;

namespace Marrowleaf.Desktop;

/// <summary>Sound through SDL, which mixes one stream for the music and one for each effect that is playing.</summary>
internal sealed unsafe class SdlAudio : IAudio
{
    private const int MaxEffects = 16;

    // About a second and a half, which outlasts any slow frame. A multiple of every sample size.
    private const int MusicChunkBytes = 256 * 1024;

    private readonly SDL_AudioDeviceID device;
    private readonly Dictionary<string, Clip?> clips = [];
    private readonly Voice[] effects;
    private readonly Voice music;
    private Clip? musicClip;
    private int musicPosition;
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
        get => SDL_GetAudioStreamGain(music.Stream);
        set => SDL_SetAudioStreamGain(music.Stream, Math.Clamp(value, 0, 1));
    }

    public bool IsMusicPlaying => musicClip is not null;

    /// <summary>Null when there is no audio device.</summary>
    public static SdlAudio? Open()
    {
        var device = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null)
            : default;
        if (device == default)
        {
            Log.Info($"Playing without sound: {SDL_GetError()}");
            return null;
        }
        return new SdlAudio(device);
    }

    public void PlayEffect(string clip, float volumeScale = 1)
    {
        if (Load(clip) is not { } sound)
        {
            return;
        }
        var voice = Array.Find(effects, effect => effect.QueuedBytes == 0) ?? effects[nextEffect++ % MaxEffects];
        voice.Restart(sound.Format);
        SDL_SetAudioStreamGain(voice.Stream, EffectVolume * volumeScale);
        voice.Queue(sound.Samples);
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
        StopMusic();
        musicClip = Load(clip);
        if (musicClip is not null)
        {
            music.Restart(musicClip.Format);
            FeedMusic();
        }
    }

    public void StopMusic()
    {
        SDL_ClearAudioStream(music.Stream);
        musicClip = null;
        musicPosition = 0;
    }

    /// <summary>Keeps the music's stream filled. Called once a frame.</summary>
    public void FeedMusic()
    {
        if (musicClip is not { Samples: var samples } || music.QueuedBytes >= MusicChunkBytes)
        {
            return;
        }
        var length = Math.Min(MusicChunkBytes, samples.Length - musicPosition);
        music.Queue(samples.AsSpan(musicPosition, length));
        musicPosition = (musicPosition + length) % samples.Length;
    }

    public void Pause() => SDL_PauseAudioDevice(device);

    public void Resume() => SDL_ResumeAudioDevice(device);

    private Clip? Load(string path)
    {
        if (!clips.TryGetValue(path, out var clip))
        {
            clips[path] = clip = Decode(Resources.Bytes(path) ?? []);
            if (clip is null)
            {
                Log.Error($"The sound {path} cannot be loaded.");
            }
        }
        return clip;
    }

    private static Clip? Decode(byte[] wave)
    {
        SDL_AudioSpec format;
        byte* samples;
        uint length;
        fixed (byte* start = wave)
        {
            if (!SDL_LoadWAV_IO(SDL_IOFromConstMem((nint)start, (nuint)wave.Length), true, &format, &samples, &length))
            {
                return null;
            }
        }
        var clip = length > 0 ? new Clip(format, new Span<byte>(samples, (int)length).ToArray()) : null;
        SDL_free(samples);
        return clip;
    }

    private sealed record Clip(SDL_AudioSpec Format, byte[] Samples);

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
