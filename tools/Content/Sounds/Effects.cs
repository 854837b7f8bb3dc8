namespace Marrowleaf.Content.Sounds;

/// <summary>
/// The sound effects, by the index that the game plays them with. They keep to the pentatonic scale of the music's key,
/// so any number of them can sound together over it.
/// </summary>
internal static class Effects
{
    // Loudness of an effect's loudest tenth of a second, in decibels below full scale.
    // Ticks come in quick runs and pile up, so they start lower.
    private const double Tick = -25;
    private const double Remark = -22;
    private const double Reward = -19;

    /// <summary>Makes up for the volume of 0.45 at which the game plays two of the effects.</summary>
    private const double PlayedSoftly = 7;

    private const double LoudnessWindow = 0.1;
    private const double LongestEffect = 3;
    private const double RoomDecay = 0.9;
    private const double RoomLevel = 0.045;
    private const double EndOfTail = -50;

    private static readonly Effect[] Table =
    [
        // 0: a button
        new(Tick, Run(Voice.Bubble, "C5"), Run(Voice.Wood, "G5", gain: 0.35)),
        // 1: a letter joins the selection
        new(Tick, Run(Voice.Marimba, "G5"), Run(Voice.Bubble, "G5", gain: 0.6)),
        // 2: a coin
        new(Tick, Run(Voice.Coin, "E6 A6", step: 0.045)),
        // 3: the level is complete
        new(Reward + PlayedSoftly,
            Run(Voice.Marimba, "G4 C5 E5 G5 E5 G5", step: 0.11),
            Run(Voice.Chime, "C6 E6 G6", start: 0.66, step: 0.03, gain: 0.45),
            Run(Voice.Harp, "C3 G3 E4 C5", start: 0.66, step: 0.02, gain: 0.45),
            Run(Voice.Chime, "A6 G6 C7", start: 1, step: 0.09, gain: 0.18)),
        // 4: a letter lands in its cell
        new(Tick, Run(Voice.Wood, "E5"), Run(Voice.Wood, "E4", gain: 0.6)),
        // 5: a new answer
        new(Reward + PlayedSoftly, Run(Voice.Marimba, "C5 E5 G5", step: 0.07), Run(Voice.Chime, "C6", start: 0.21, gain: 0.8)),
        // 6: the letters are shuffled
        new(Remark, [new(Signal.Swish(0.42, 500, 1900), 0, 1.6)], Run(Voice.Wood, "A4 D5 C5 G5 E5 A5", start: 0.03, step: 0.06)),
        // 7: not a word
        new(Remark, Run(Voice.Thud, "C4 A3", step: 0.13)),
        // 8: a word that was already found
        new(Remark, Run(Voice.Marimba, "D5 D5", step: 0.12)),
        // 9: a new bonus word
        new(Reward, Run(Voice.Bubble, "E5 A5", step: 0.07), Run(Voice.Chime, "D6 G6", start: 0.14, step: 0.08, gain: 0.7)),
        // 10: a hint
        new(Reward, [new(Signal.Swish(0.5, 1500, 3500), 0, 0.2)], Run(Voice.Chime, "A6 G6 E6 D6 A5 E6", step: 0.055)),
        // 11 to 16: each step of praise starts higher, climbs further and ends higher than the one before
        Praise("G4 C5 E5"),
        Praise("A4 C5 E5 G5"),
        Praise("C5 E5 G5 A5"),
        Praise("D5 E5 G5 A5 C6"),
        Praise("E5 G5 A5 C6 D6 E6"),
        Praise("G5 A5 C6 D6 E6 G6 C7"),
    ];

    public static int Count => Table.Length;

    public static float[] Render(int index)
    {
        var effect = Table[index];
        var track = new float[Wave.Frames(LongestEffect)];
        foreach (var (sound, start, gain) in effect.Layers.SelectMany(layer => layer))
        {
            Signal.Mix(track, sound, start, gain);
        }

        var room = new Reverb(RoomDecay);
        for (var i = 0; i < track.Length; i++)
        {
            var (left, right) = room.Next(track[i]);
            track[i] += (float)((left + right) * RoomLevel);
        }

        Signal.Scale(track, Signal.Gain(effect.Loudness) / Loudness(track));
        var silence = Signal.Gain(effect.Loudness + EndOfTail);
        var audible = track[..Array.FindLastIndex(track, sample => Math.Abs(sample) > silence)];
        Signal.Fade(audible, 0, LoudnessWindow);
        return audible;
    }

    private static Effect Praise(string notes)
    {
        const double Step = 0.065;
        var run = notes.Split(' ');
        return new(Reward,
            Run(Voice.Marimba, notes, step: Step, gain: 0.7),
            Run(Voice.Harp, run[0], gain: 0.25),
            Run(Voice.Chime, run[^1], start: Step * (run.Length - 1), gain: 0.5));
    }

    /// <summary>Notes played one after another, <paramref name="step"/> seconds apart.</summary>
    private static Strike[] Run(Voice voice, string notes, double start = 0, double step = 0, double gain = 1) =>
        [.. Notation.Pitches(notes).Select((pitch, index) => new Strike(voice.Play(pitch), start + index * step, gain))];

    private static double Loudness(float[] track)
    {
        var window = Wave.Frames(LoudnessWindow);
        var loudest = 0.0;
        for (var start = 0; start + window <= track.Length; start += window / 10)
        {
            loudest = Math.Max(loudest, Signal.Rms(track.AsSpan(start, window)));
        }
        return loudest;
    }

    private sealed record Effect(double Loudness, params Strike[][] Layers);

    private sealed record Strike(float[] Sound, double Start, double Gain);
}
