using System.Collections.Concurrent;

namespace Marrowleaf.Content.Sounds;

/// <summary>An instrument made of decaying sine waves. Every note starts and ends at zero, so none can click.</summary>
/// <param name="length">Seconds that a note lasts.</param>
/// <param name="attack">Seconds over which it fades in.</param>
/// <param name="release">Seconds over which it fades out.</param>
/// <param name="partials">Each wave's multiple of the pitch, its level, and the seconds it takes to fall to 1/e.</param>
internal sealed class Voice(double length, double attack, double release, (double Ratio, double Level, double Decay)[] partials)
{
    private const double Sustained = double.PositiveInfinity;
    private const double BendSeconds = 0.018;

    public static readonly Voice Marimba = new(0.7, 0.003, 0.2, [(1, 1, 0.15), (3.93, 0.2, 0.035), (9.2, 0.03, 0.01)]);

    public static readonly Voice Kalimba =
        new(3, 0.005, 0.8, [(1, 1, 0.85), (2, 0.14, 0.45), (3, 0.04, 0.2), (5.9, 0.035, 0.05)]);

    public static readonly Voice Chime = new(1.1, 0.003, 0.4, [(1, 1, 0.26), (2, 0.2, 0.14), (4.01, 0.07, 0.06)]);

    public static readonly Voice MusicBox = new(3.5, 0.004, 1, [(1, 1, 1), (1.002, 0.3, 1.2), (4, 0.06, 0.2)]);

    public static readonly Voice Coin = new(0.3, 0.002, 0.1, [(1, 1, 0.06), (2.76, 0.16, 0.025), (4.1, 0.04, 0.012)]);

    public static readonly Voice Wood = new(0.12, 0.002, 0.04, [(1, 1, 0.022), (2.4, 0.3, 0.01), (4.2, 0.08, 0.005)]);

    public static readonly Voice Bubble = new(0.16, 0.004, 0.06, [(1, 1, 0.035), (2, 0.1, 0.02)]) { Bend = -0.35 };

    public static readonly Voice Thud = new(0.35, 0.008, 0.12, [(1, 1, 0.08), (2, 0.45, 0.06), (3, 0.16, 0.04)]) { Bend = 0.15 };

    public static readonly Voice Harp =
        new(2.2, 0.007, 0.7, [(1, 1, 0.6), (2, 0.38, 0.35), (3, 0.14, 0.22), (4, 0.06, 0.13), (5, 0.025, 0.08)]);

    public static readonly Voice Bass = new(2.5, 0.02, 0.6, [(1, 1, 1.1), (2, 0.45, 0.8), (3, 0.14, 0.45), (4, 0.04, 0.25)]);

    /// <summary>Slightly detuned waves beat slowly against each other. A note covers a bar and melts into the next.</summary>
    public static readonly Voice Pad = new(3.1, 0.8, 1.1,
        [(1, 1, Sustained), (1.003, 0.4, Sustained), (1.997, 0.22, Sustained), (2.003, 0.12, Sustained), (3, 0.06, Sustained)]);

    private readonly ConcurrentDictionary<int, float[]> notes = new();

    /// <summary>How far off its pitch a note starts, as a fraction of it, before it slides home.</summary>
    private double Bend { get; init; }

    /// <param name="pitch">A MIDI note number.</param>
    public float[] Play(int pitch) => notes.GetOrAdd(pitch, Render);

    private float[] Render(int pitch)
    {
        var frequency = Notation.Frequency(pitch);
        var samples = new float[Wave.Frames(length)];
        for (var i = 0; i < samples.Length; i++)
        {
            var time = (double)i / Wave.SampleRate;
            var bentTime = time + Bend * BendSeconds * (1 - Math.Exp(-time / BendSeconds));
            var sum = 0.0;
            foreach (var (ratio, level, decay) in partials)
            {
                sum += level * Math.Exp(-time / decay) * Math.Sin(Math.Tau * frequency * ratio * bentTime);
            }
            samples[i] = (float)sum;
        }
        Signal.Fade(samples, attack, release);
        return samples;
    }
}
