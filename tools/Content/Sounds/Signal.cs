/*
 * Shapes, mixes and measures float samples, mostly in place, turning seconds into sample counts
 * through Wave.Frames. Voice finishes each note with Fade, as Swish does its filtered noise. Mix
 * and Scale take a plain factor, which Gain derives from decibels.
 */
namespace Marrowleaf.Content.Sounds;

/// <summary>Arithmetic on runs of samples.</summary>
internal static class Signal
{
    public static double Gain(double decibels) => Math.Pow(10, decibels / 20);

    /// <summary>Adds a sound to a track. What runs past the track's end comes in again at its start.</summary>
    public static void Mix(float[] track, float[] sound, double seconds, double gain)
    {
        // The start wraps as well: in a track of 10 samples, a sound of 4 placed at 18 lands on 8,
        // 9, 0 and 1.
        var position = Wave.Frames(seconds) % track.Length;
        foreach (var sample in sound)
        {
            track[position] += (float)(sample * gain);
            position = position + 1 == track.Length ? 0 : position + 1;
        }
    }

    public static void Scale(float[] samples, double gain)
    {
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] *= (float)gain;
        }
    }

    public static void Fade(float[] samples, double inSeconds, double outSeconds)
    {
        for (int i = 0, count = Wave.Frames(inSeconds); i < count; i++)
        {
            samples[i] *= Ease(i, count);
        }
        // Counts back from the last sample, which becomes exactly zero. A fade longer than the
        // array runs out of range.
        for (int i = 0, count = Wave.Frames(outSeconds); i < count; i++)
        {
            samples[^(i + 1)] *= Ease(i, count);
        }
    }

    public static double Rms(ReadOnlySpan<float> samples)
    {
        var sum = 0.0;
        foreach (var sample in samples)
        {
            sum += sample * sample;
        }
        return Math.Sqrt(sum / samples.Length);
    }

    /// <summary>A breath of air: noise through a band-pass filter that sweeps from one frequency to another.</summary>
    public static float[] Swish(double seconds, double fromHertz, double toHertz)
    {
        const double Damping = 0.45;
        var noise = new Random(Seed: 1);
        var samples = new float[Wave.Frames(seconds)];
        double low = 0, band = 0, smooth = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            var hertz = double.Lerp(fromHertz, toHertz, (double)i / samples.Length);
            var step = 2 * Math.Sin(Math.PI * hertz / Wave.SampleRate);
            // The order matters: band reads the low just updated, and both carry over to the next
            // sample.
            low += step * band;
            band += step * (noise.NextDouble() * 2 - 1 - low - Damping * band);
            smooth += step * (band - smooth);
            samples[i] = (float)smooth;
        }
        Fade(samples, seconds / 2, seconds / 2);
        return samples;
    }

    /// <summary>
    /// Half a cosine: 0 at step 0, 0.5 midway and nearly 1 at the last step, so a fade meets the
    /// untouched samples smoothly.
    /// </summary>
    private static float Ease(int step, int steps) => (1 - MathF.Cos(MathF.PI * step / steps)) / 2;
}
