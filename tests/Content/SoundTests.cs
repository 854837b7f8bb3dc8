/*
 * Measures loudness, pitch and joins in the WAV files, so that a badly made sound fails without
 * anyone listening. Read checks the header and splits the file into one array per channel, with
 * samples scaled to -1 up to just under 1. The effects are mono and numbered from 0, and the music
 * is stereo with each channel judged on its own. Rms, Decibels and SharpestBend reduce the samples
 * to the numbers that the tests compare.
 */
using System.Runtime.InteropServices;

namespace Marrowleaf.Tests.Content;

/// <summary>Measures the shipped WAV files.</summary>
public class SoundTests
{
    private const int SampleRate = 44100;
    private const int TenthOfASecond = SampleRate / 10;
    private const int EffectCount = 17;
    /// <summary>
    /// Effects 11 to 16 are the praise, in rising order.
    /// </summary>
    private const int FirstPraise = 11;
    /// <summary>
    /// A share of full scale, about 98 of the 32768 steps of a 16-bit sample.
    /// </summary>
    private const double Inaudible = 0.003;

    [Fact]
    public void EffectsStartAndEndInSilenceAndNeverClip()
    {
        Assert.All(Enumerable.Range(0, EffectCount).Select(Effect), samples =>
        {
            Assert.InRange(samples[0], -Inaudible, Inaudible);
            Assert.InRange(samples[^1], -Inaudible, Inaudible);
            // The upper bound leaves room below full scale; the lower one catches a file that is
            // all but silent.
            Assert.InRange(samples.Max(Math.Abs), 0.05, 0.9);
        });
    }

    [Fact]
    public void EffectsAreEvenInLoudnessAsTheGamePlaysThem()
    {
        Assert.All(Enumerable.Range(0, EffectCount), index =>
        {
            // A factor of 0.45 takes off about 7 dB, so files 3 and 5 must be that much louder
            // than the rest to land in the same range.
            var volume = index is 3 or 5 ? 0.45 : 1;
            // The loudest tenth of a second stands for the effect, so a long quiet tail does not
            // pull the figure down as an average over the whole file would.
            var loudest = Effect(index).Chunk(TenthOfASecond).Max(Rms);
            Assert.InRange(Decibels(loudest * volume), -26, -18);
        });
    }

    [Fact]
    public void EachStepOfPraiseIsHigherThanTheOneBefore()
    {
        // Among soft tones, the higher one crosses zero more often.
        var crossings = Enumerable.Range(FirstPraise, EffectCount - FirstPraise)
            .Select(index => Effect(index)[..(4 * TenthOfASecond)])
            .Select(samples => samples.Zip(samples.Skip(1)).Count(pair => pair.First < 0 && pair.Second >= 0))
            .ToArray();

        // Upward crossings in the first 0.4 seconds are counted; a steady 440 Hz tone gives about
        // 176. Equal counts fail, and an effect shorter than that throws when it is sliced.
        Assert.All(crossings.Zip(crossings.Skip(1)), pair => Assert.True(pair.Second > pair.First));
    }

    [Fact]
    public void MusicStaysUnderTheEffectsAndLoopsWithoutASeam()
    {
        Assert.All(Read("music", channels: 2), samples =>
        {
            Assert.True(samples.Length >= 60 * SampleRate);
            Assert.InRange(samples.Max(Math.Abs), 0.05, 0.4);
            Assert.InRange(samples[0], -Inaudible, Inaudible);
            // Passages of three seconds are checked one by one, so a long silence or a loud
            // stretch cannot hide in the average of the whole track.
            Assert.All(samples.Chunk(3 * SampleRate), passage => Assert.InRange(Decibels(Rms(passage)), -34, -23));

            // A click is a sudden bend in the wave. Across the seam it bends no more than it does just before.
            var ending = samples[^TenthOfASecond..];
            // The last two and first two samples give the two bends that span the seam, as heard
            // when the end runs into the start.
            Assert.True(SharpestBend([.. ending[^2..], .. samples[..2]]) <= SharpestBend(ending));
        });
    }

    /// <summary>
    /// The second difference is zero on a straight line: 0, 0.1, 0.2 gives 0, while 0, 0.1, 0 gives
    /// 0.2. It needs at least three samples, or Max throws.
    /// </summary>
    private static double SharpestBend(double[] samples) =>
        Enumerable.Range(2, samples.Length - 2).Max(i => Math.Abs(samples[i] - 2 * samples[i - 1] + samples[i - 2]));

    private static double Rms(double[] samples) => Math.Sqrt(samples.Average(sample => sample * sample));

    /// <summary>
    /// Full scale is 0 dB and half of it about -6. Silence gives minus infinity, which fails the
    /// range checks.
    /// </summary>
    private static double Decibels(double level) => 20 * Math.Log10(level);

    private static double[] Effect(int index) => Read($"effect-{index:00}", channels: 1)[0];

    private static double[][] Read(string name, int channels)
    {
        const int HeaderSize = 44;
        var file = File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "resources", "Audio", name + ".wav"));
        var format = (Channels: BitConverter.ToInt16(file, 22), Rate: BitConverter.ToInt32(file, 24), Bits: file[34]);
        // The conversion below holds only for 16-bit samples, so another format must stop here.
        Assert.Equal(((short)channels, SampleRate, (byte)16), format);
        // The data size in the header must equal the rest of the file. This rules out extra
        // chunks, which would otherwise be read as sound.
        Assert.Equal(file.Length - HeaderSize, BitConverter.ToInt32(file, HeaderSize - sizeof(int)));

        // Channels are interleaved, so in stereo the even positions belong to channel 0 and the
        // odd ones to channel 1.
        var samples = MemoryMarshal.Cast<byte, short>(file.AsSpan(HeaderSize)).ToArray();
        return
        [
            .. Enumerable.Range(0, channels).Select(channel =>
                samples.Where((_, i) => i % channels == channel).Select(sample => sample / 32768.0).ToArray()),
        ];
    }
}
