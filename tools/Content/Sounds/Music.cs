namespace Marrowleaf.Content.Sounds;

/// <summary>
/// Performs the <see cref="Score"/> onto a circular tape: notes and echoes that ring past the end are heard at the start,
/// so the loop has no seam.
/// </summary>
internal sealed class Music
{
    private const double BeatSeconds = 60 / Score.BeatsPerMinute;
    private const double BarSeconds = BeatSeconds * Score.BeatsPerBar;

    /// <summary>Average level in decibels below full scale: well under the effects.</summary>
    private const double Loudness = -27;

    private const double HallDecay = 2.4;
    private const double HallLevel = 0.075;

    // No player is exact: each note comes up to this many seconds late, and this much softer.
    private const double Lateness = 0.012;
    private const double Unevenness = 0.18;
    private const double OffBeatGain = 0.82;

    private static readonly Player Lead = new(Voice.Kalimba, Gain: 1, Pan: 0.1);
    private static readonly Player Descant = new(Voice.MusicBox, Gain: 0.36, Pan: 0.45);
    private static readonly Player Harp = new(Voice.Harp, Gain: 0.42, Pan: -0.4);
    private static readonly Player Bass = new(Voice.Bass, Gain: 0.62, Pan: 0);
    private static readonly Player[] Pads = [new(Voice.Pad, 0.08, 0.5), new(Voice.Pad, 0.08, -0.5), new(Voice.Pad, 0.07, 0.2)];

    private readonly Random touch = new(Seed: 7);
    private readonly float[] left;
    private readonly float[] right;

    private Music(int bars)
    {
        left = new float[Wave.Frames(bars * BarSeconds)];
        right = new float[left.Length];
    }

    /// <summary>The left and the right channel.</summary>
    public static float[][] Render()
    {
        var music = new Music(Score.Sections.Sum(section => section.Harmony.Split(' ').Length));
        var bar = 0;
        foreach (var section in Score.Sections)
        {
            music.PlayLine(Lead, section.Melody, bar);
            music.PlayLine(Descant, section.Descant, bar);
            foreach (var chord in section.Harmony.Split(' '))
            {
                music.Accompany(Notation.Pitches(Score.Chords[chord]), section.Figure, bar++);
            }
        }
        music.AddHall();
        return music.Master();
    }

    private void PlayLine(Player player, string line, int firstBar)
    {
        foreach (var (bar, phrase) in line.Split(" | ").Index())
        {
            foreach (var (pitch, beat) in Notation.Phrase(phrase))
            {
                Play(player, pitch, firstBar + bar, beat);
            }
        }
    }

    private void Accompany(int[] chord, string figure, int bar)
    {
        Play(Bass, chord[0], bar, beat: 0);
        foreach (var (index, pad) in Pads.Index())
        {
            Play(pad, chord[index + 1], bar, beat: 0);
        }
        foreach (var (halfBeat, note) in figure.Index())
        {
            if (char.IsDigit(note))
            {
                Play(Harp, chord[note - '0'], bar, halfBeat / 2.0);
            }
        }
    }

    private void Play(Player player, int pitch, int bar, double beat)
    {
        var start = bar * BarSeconds + beat * BeatSeconds + touch.NextDouble() * Lateness;
        var gain = player.Gain * (beat == 0 ? 1 : OffBeatGain) * (1 - touch.NextDouble() * Unevenness);
        var (toRight, toLeft) = Math.SinCos((player.Pan + 1) * Math.PI / 4);
        var note = player.Voice.Play(pitch);
        Signal.Mix(left, note, start, gain * toLeft);
        Signal.Mix(right, note, start, gain * toRight);
    }

    private void AddHall()
    {
        // The hall hears the ending first, so that it rings at the start just as it will when the loop comes round.
        var hall = new Reverb(HallDecay);
        for (var i = left.Length - Wave.Frames(2 * HallDecay); i < left.Length; i++)
        {
            hall.Next(left[i] + right[i]);
        }
        for (var i = 0; i < left.Length; i++)
        {
            var echo = hall.Next(left[i] + right[i]);
            left[i] += (float)(echo.Left * HallLevel);
            right[i] += (float)(echo.Right * HallLevel);
        }
    }

    /// <summary>Sets the level, and cuts the tape at a zero before the first beat, so that it starts without a click.</summary>
    private float[][] Master()
    {
        var gain = Signal.Gain(Loudness) / Math.Max(Signal.Rms(left), Signal.Rms(right));
        Signal.Scale(left, gain);
        Signal.Scale(right, gain);

        var leadIn = Wave.Frames(BeatSeconds / 4);
        var cut = Enumerable.Range(left.Length - leadIn, leadIn).MinBy(i => Math.Abs(left[i]) + Math.Abs(right[i]));
        return [[.. left[cut..], .. left[..cut]], [.. right[cut..], .. right[..cut]]];
    }

    /// <param name="Pan">From -1 (left) to 1 (right).</param>
    private sealed record Player(Voice Voice, double Gain, double Pan);
}
