/*
 * Builds a whole WAV file in memory: a header whose sizes are worked out beforehand, then the
 * samples, interleaved frame by frame. Signal, Voice and Reverb all convert seconds with Frames,
 * so their lengths and positions agree.
 */
namespace Marrowleaf.Content.Sounds;

/// <summary>Writes 16-bit PCM WAV files.</summary>
internal static class Wave
{
    public const int SampleRate = 44100;

    private const short Pcm = 1;
    private const short BytesPerSample = 2;
    private const int FormatChunkSize = 16;
    /// <summary>
    /// The 4 bytes of "WAVE", 24 of the format chunk and 8 that open the data chunk.
    /// </summary>
    private const int HeaderSizeAfterRiff = 36;

    public static int Frames(double seconds) => (int)Math.Round(seconds * SampleRate);

    /// <param name="channels">Samples from -1 to 1, equally many in each channel.</param>
    public static byte[] Encode(params float[][] channels)
    {
        var frameSize = channels.Length * BytesPerSample;
        var dataSize = channels[0].Length * frameSize;
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);

        writer.Write("RIFF"u8);
        writer.Write(HeaderSizeAfterRiff + dataSize);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatChunkSize);
        writer.Write(Pcm);
        writer.Write((short)channels.Length);
        writer.Write(SampleRate);
        writer.Write(SampleRate * frameSize);
        writer.Write((short)frameSize);
        writer.Write((short)(BytesPerSample * 8));
        writer.Write("data"u8);
        writer.Write(dataSize);

        for (var frame = 0; frame < channels[0].Length; frame++)
        {
            foreach (var channel in channels)
            {
                // Full scale, 1 or -1, becomes 32767 or -32767. A sample that rounds beyond a
                // short throws an OverflowException instead of wrapping round.
                writer.Write(checked((short)MathF.Round(channel[frame] * short.MaxValue)));
            }
        }
        return file.ToArray();
    }
}
