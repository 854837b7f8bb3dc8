/*
 * Turns the packed level lists into ShippedLevel records for the content tests. Read looks in a
 * cache and calls Load on a miss; Load picks a file layout from the list's path, and the helpers
 * under it unpack the text and split it into fields and words. Some layouts hold bonus and special
 * words on the level's own line, others in companion files that are joined to the level by its
 * letters.
 */
using System.Collections.Concurrent;
using System.Text.Json;
using ICSharpCode.SharpZipLib.Zip;

namespace Marrowleaf.Tests.Content;

/// <summary>Reads the packed level lists, with their bonus and special words, without the game's static reader.</summary>
internal static class ShippedLists
{
    /// <summary>
    /// Shared by the tests for the whole run, so callers must not change the arrays they get. Two
    /// threads that miss together may both load a list, but one result is kept.
    /// </summary>
    private static readonly ConcurrentDictionary<string, ShippedLevel[]> Lists = new();
    /// <summary>
    /// System.Text.Json skips public fields unless told otherwise, and a skipped field would keep
    /// its default without an error.
    /// </summary>
    private static readonly JsonSerializerOptions Fields = new() { IncludeFields = true };

    public static ShippedLevel[] Read(string list) => Lists.GetOrAdd(list, Load);

    /// <summary>The language code of a list.</summary>
    public static string Language(string list) => list.StartsWith("English/") ? "en" : list.Split('/')[1][..2];

    /// <summary>
    /// Returns the text of the archive's first entry; further entries are not looked at.
    /// </summary>
    public static string Unpack(string resource)
    {
        using var archive = new ZipFile(Path.Combine(AppContext.BaseDirectory, "resources", resource + ".zip"));
        // Must be set before the entry's stream is opened, since decryption starts there.
        archive.Password = Settings.ArchivePassword;
        Assert.True(archive[0].IsCrypted);
        using var reader = new StreamReader(archive.GetInputStream(0));
        return reader.ReadToEnd();
    }

    /// <summary>
    /// The named English lists must stand before the general English arm, which would otherwise
    /// take them and look for the wrong companions. That arm adds a suffix: "English/B" reads
    /// "English/B_B" for bonus and "English/B_S" for special words. A "Level" line needs four
    /// fields: letters, answers, special, bonus.
    /// </summary>
    private static ShippedLevel[] Load(string list) => list.Split('/') switch
    {
        ["Level", _] =>
            [.. Lines(list).Select(line => new ShippedLevel(line[0], Split(line[1]), Split(line[2]), Split(line[3])))],
        ["English", "level words"] => English(list, "English/extra words", "English/Special words"),
        ["English", "India_Levels"] => English(list, "English/India_B", "English/India_S"),
        ["English", _] => English(list, list + "_B", list + "_S"),
        ["Cross", _] => Crosswords(list, ByLetters(list.Replace("levels", "special_word"))),
        _ => Crosswords(list, special: []),
    };

    private static ShippedLevel[] English(string list, string bonusFile, string specialFile)
    {
        var bonus = ByLetters(bonusFile);
        var special = ByLetters(specialFile);
        return
        [
            .. from line in Lines(list)
               select new ShippedLevel(line[0], Split(line[1]), WordsOf(special, line[0]), WordsOf(bonus, line[0])),
        ];
    }

    private static ShippedLevel[] Crosswords(string list, Dictionary<string, string[]> special)
    {
        // "Daily/de_levels" leads to "Daily/de_bonus_word".
        var bonus = ByLetters(list.Replace("levels", "bonus_word"));
        return
        [
            .. from grid in JsonSerializer.Deserialize<LevelItemsBean>(Unpack(list), Fields)!.LevelItems
               let answers = grid.PuzzleItems.Select(placed => placed.puzzle).ToArray()
               select new ShippedLevel(grid.words, answers, WordsOf(special, grid.words), WordsOf(bonus, grid.words), grid),
        ];
    }

    /// <summary>
    /// The letters are the key, so a second line with the same letters throws.
    /// </summary>
    private static Dictionary<string, string[]> ByLetters(string file) =>
        Lines(file).ToDictionary(line => line[0], line => Split(line[1]));

    /// <summary>
    /// Letters without a line in the companion file give no words, not an error. The match is
    /// exact: the same letters in another order are not found.
    /// </summary>
    private static string[] WordsOf(Dictionary<string, string[]> file, string letters) => file.GetValueOrDefault(letters, []);

    /// <summary>
    /// A line such as "TAC-CAT;ACT" becomes the fields "TAC" and "CAT;ACT". Lines must end in a
    /// bare \n, as a \r would stay in the last field.
    /// </summary>
    private static IEnumerable<string[]> Lines(string file) =>
        Unpack(file).Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line => line.Split('-'));

    /// <summary>
    /// An empty field gives an empty array, not one empty word.
    /// </summary>
    private static string[] Split(string words) => words.Split(';', StringSplitOptions.RemoveEmptyEntries);
}
