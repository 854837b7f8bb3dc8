namespace Marrowleaf.Content.Sounds;

/// <summary>A slow waltz in C major, five sections of eight bars, whose last leads back to the first.</summary>
internal static class Score
{
    public const int BeatsPerBar = 3;
    public const double BeatsPerMinute = 80;

    /// <summary>Each chord is its bass note and then four notes for the harp, from the bottom up.</summary>
    public static readonly IReadOnlyDictionary<string, string> Chords = new Dictionary<string, string>
    {
        ["C"] = "C3 G3 C4 E4 G4",
        ["C/E"] = "E2 G3 C4 E4 G4",
        ["Dm7"] = "D3 A3 C4 F4 A4",
        ["Em7"] = "E2 G3 B3 D4 G4",
        ["Em/G"] = "G2 E3 B3 E4 G4",
        ["F"] = "F2 F3 C4 E4 A4",
        ["G"] = "G2 G3 B3 D4 G4",
        ["G/B"] = "B2 G3 B3 D4 G4",
        ["Gsus"] = "G2 G3 C4 D4 G4",
        ["Am7"] = "A2 A3 C4 E4 G4",
    };

    // A harp figure gives, for each half beat of a bar, the chord note to pluck (1 to 4) or a rest.
    private const string Rocking = "..2.3.";
    private const string Flowing = ".12432";
    private const string Rising = ".123.4";

    private const string AnswerChords = "C G/B Am7 Em/G F G C C";
    private const string Answer = "E5:2 G5 | D5:1.5 E5:0.5 G5 | A5 C6 B5 | G5:2 E5 | A5:1.5 G5:0.5 E5 | D5 E5 D5 | C5:3 | -:2 G4";

    public static readonly Section[] Sections =
    [
        new("C G/B Am7 Em/G F C/E Dm7 G", Rocking,
            Melody: "E5:2 G5 | D5:1.5 E5:0.5 D5 | C5 E5 A5 | G5:3 | A5:1.5 G5:0.5 E5 | G5 E5 C5 | D5 E5:0.5 F5:0.5 E5 | D5:3",
            Descant: "-"),
        new(AnswerChords, Flowing,
            Melody: Answer,
            Descant: "- | - | - | - | - | - | - G5 C6 | E6:3"),
        new("F G Em7 Am7 Dm7 Em7 F G", Rising,
            Melody: "A4 C5 E5 | D5:2 B4 | G4 B4 D5 | C5:2 E5 | F5:1.5 E5:0.5 D5 | G5:1.5 E5:0.5 D5 | E5 G5 A5 | G5:2 D5",
            Descant: "- | - G5:2 | - | - A5:2 | - | - B5:2 | C6:3 | B5:3"),
        new(AnswerChords, Flowing,
            Melody: Answer,
            Descant: "C6:3 | B5:3 | - | - B5 G5 | C6:3 | B5:3 | - E6 D6 | C6:3"),
        new("Am7 F C/E G Dm7 C/E F Gsus", Rocking,
            Melody: "A4:3 | - | - | -:2 B4 | A4:3 | - | - | -:2 D5",
            Descant: "- E5 A5 | C6:2 A5 | G5:3 | D5:3 | - F5 A5 | G5:2 E5 | A5:2 C6 | G5:3"),
    ];

    /// <param name="Harmony">One chord a bar.</param>
    /// <param name="Figure">What the harp plays in every bar.</param>
    /// <param name="Melody">The kalimba's bars, separated by " | ".</param>
    /// <param name="Descant">The music box's bars.</param>
    public sealed record Section(string Harmony, string Figure, string Melody, string Descant);
}
