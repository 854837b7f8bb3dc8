using System.Globalization;

namespace Marrowleaf.Content.Sounds;

/// <summary>Reads notes written as "C4" (middle C). Everything is in C major, so there are no sharps or flats.</summary>
internal static class Notation
{
    private const int Octave = 12;
    private const string Semitones = "C.D.EF.G.A.B";
    private const string Rest = "-";
    private const int ConcertA = 69;
    private const double ConcertAHertz = 440;

    public static double Frequency(int pitch) => ConcertAHertz * Math.Pow(2, (double)(pitch - ConcertA) / Octave);

    /// <summary>The MIDI note numbers of "C4 E4 G4".</summary>
    public static int[] Pitches(string notes) => [.. notes.Split(' ').Select(Pitch)];

    /// <summary>The notes of "E5:2 - G5", where a note or a rest ("-") lasts one beat unless a colon says otherwise.</summary>
    public static IEnumerable<(int Pitch, double Beat)> Phrase(string notes)
    {
        var beat = 0.0;
        foreach (var note in notes.Split(' '))
        {
            var fields = note.Split(':');
            if (fields[0] != Rest)
            {
                yield return (Pitch(fields[0]), beat);
            }
            beat += fields.Length > 1 ? double.Parse(fields[1], CultureInfo.InvariantCulture) : 1;
        }
    }

    private static int Pitch(string note) => Semitones.IndexOf(note[0]) + Octave * (note[1] - '0' + 1);
}
