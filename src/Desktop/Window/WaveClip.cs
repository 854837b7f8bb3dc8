using SDL;

namespace Marrowleaf.Desktop;

/// <summary>A 16-bit WAV resource that is read as it plays, since the music would fill many megabytes of memory.</summary>
internal sealed class WaveClip : IDisposable
{
    // The build writes the plain header, in which everything has a fixed place.
    private const int ChannelsOffset = 22;
    private const int RateOffset = 24;
    private const int HeaderBytes = 44;

    private readonly Stream file;

    private WaveClip(Stream file)
    {
        this.file = file;
        var header = new byte[HeaderBytes];
        file.ReadExactly(header);
        Format = new SDL_AudioSpec
        {
            format = SDL_AudioFormat.SDL_AUDIO_S16LE,
            channels = BitConverter.ToInt16(header, ChannelsOffset),
            freq = BitConverter.ToInt32(header, RateOffset),
        };
    }

    public SDL_AudioSpec Format { get; }

    /// <summary>Null, with a line in the log, when there is no such sound.</summary>
    public static WaveClip? Open(string path)
    {
        var file = Resources.Open(path);
        if (file is { Length: > HeaderBytes })
        {
            return new WaveClip(file);
        }
        file?.Dispose();
        Log.Error($"The sound {path} cannot be loaded.");
        return null;
    }

    /// <summary>Reads the next samples into a buffer and returns them; none at the end.</summary>
    public Span<byte> Read(Span<byte> buffer) => buffer[..file.ReadAtLeast(buffer, buffer.Length, throwOnEndOfStream: false)];

    public void Rewind() => file.Position = HeaderBytes;

    public void Dispose() => file.Dispose();
}
