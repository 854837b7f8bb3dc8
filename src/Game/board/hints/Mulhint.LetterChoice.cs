namespace Marrowleaf.Game;

// Which letter the letter hint reveals.
public sealed partial class Mulhint
{
    private static string WheelLetters => Board.testkey;

    /// <summary>
    /// The letters that the hint may reveal, among those that the wheel has only once: the most used in the words when the
    /// wheel repeats another letter, and otherwise the second most used.
    /// </summary>
    public static List<char> Candidates(string wheel, IEnumerable<string> words)
    {
        var wheelRepeats = keyletter(wheel, out var onceLetters);
        var counts = getKeyNumdic(onceLetters, words);
        var target = counts.Values.OrderDescending().ElementAtOrDefault(wheelRepeats ? 0 : 1);
        return [.. counts.Keys.Where(letter => counts[letter] == target)];
    }

    /// <summary>Draws the level's letter; null when none qualifies.</summary>
    public static char? SelectLetterSecond() => Candidates(WheelLetters, Board.vstr) switch
    {
        [] => null,
        [var only] => only,
        var several => Rng.Pick(several),
    };

    /// <summary>Every place (word, letter) of the chosen letter, in board order.</summary>
    public List<point> GetValueSelect() =>
    [
        .. from word in Board.vstr.Index()
           from letter in word.Item.Index()
           where letter.Item == seletkey
           select new point(word.Index, letter.Index),
    ];

    /// <summary>Gives the letters that the wheel has only once, and tells whether it repeats any other.</summary>
    private static bool keyletter(string wheel, out List<char> w)
    {
        w = [.. wheel.Where(letter => wheel.IndexOf(letter) == wheel.LastIndexOf(letter))];
        return w.Count < wheel.Length;
    }

    /// <summary>How often the words use each of some letters, in the order of first use.</summary>
    private static OrderedDictionary<char, int> getKeyNumdic(List<char> letters, IEnumerable<string> words) =>
        new(words.SelectMany(word => word).Where(letters.Contains).CountBy(letter => letter));
}
