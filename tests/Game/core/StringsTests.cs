/*
 * Checks the shipped texts of the languages against English and against the way the game uses
 * them. Most tests read the files through ShippedTexts and need no session: they compare keys,
 * placeholders and comma lists, or lay out guide texts at several widths. The others switch
 * ShareClass.languageNow inside an isolated session and read the captions or labels that result.
 * Shape reduces an entry to what translations must share.
 */
using System.Text;
using System.Text.RegularExpressions;
using Marrowleaf.Game.Language;
using Marrowleaf.Tests.Content;

namespace Marrowleaf.Tests;

public class StringsTests
{
    public static TheoryData<string> Languages => [.. Edition.All.Select(edition => edition.Name)];

    [Theory]
    [MemberData(nameof(Languages))]
    public void ALanguageHasEnglishsKeysAndPlaceholdersOnceEach(string language)
    {
        var entries = ShippedTexts.Read(language);
        var repeated = entries.GroupBy(entry => entry.Key).Where(group => group.Count() > 1).SelectMany(group => group);
        // Duplicates need a check of their own, because the Except calls below compare sets and
        // would not notice them.
        Assert.Empty(repeated.Select(Shape));

        var english = ShippedTexts.Read("English").Select(Shape).ToList();
        Assert.NotEmpty(english);
        // Compared in both directions, so a key that is missing and a key that English lacks both
        // fail.
        Assert.Empty(english.Except(entries.Select(Shape)));
        Assert.Empty(entries.Select(Shape).Except(english));
        // Parsing throws on unbalanced braces, which the placeholder pattern in Shape would not
        // reveal.
        Assert.All(entries, entry => CompositeFormat.Parse(entry.Text));
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void ListsThatAreSplitAtCommasKeepTheirLength(string language)
    {
        var texts = ShippedTexts.Read(language).ToDictionary(entry => entry.Key, entry => entry.Text);
        Assert.Equal(7, texts["DailyWeekdays"].Split(',').Length);
        // One leading piece followed by seven others, so a stray comma in a translation would
        // shift the pieces after it.
        Assert.Equal(1 + 7, texts["DayBoxcontent1"].Split(',').Length);
    }

    [Theory]
    [InlineData("English", "LEVEL 5", "Part B")]
    [InlineData("Hungary", "5. SZINT", "B rész")]
    [InlineData("Japanese", "レベル 5", "パート B")]
    public void LevelAndPartNumbersAreWrittenTheLanguagesWay(string language, string level, string part) => Isolated.Run(() =>
    {
        ShareClass.languageNow = Edition.All.ToList().FindIndex(edition => edition.Name == language);

        // Both methods count from 0: index 4 is level 5 and index 1 is part B.
        Assert.Equal((level, part), (Chapters.LevelCaption(4), Chapters.PartTitle(1)));
    });

    [Theory]
    [MemberData(nameof(Languages))]
    public void TheGuidesThatNameLettersBreakOnlyBetweenWholeWords(string language)
    {
        // Line breaks depend on measured glyph widths, so the fonts must be registered before the
        // layout.
        Game.Fonts.Register();
        var texts = ShippedTexts.Read(language).ToDictionary(entry => entry.Key, entry => entry.Text);
        string Quoted(string letter) => string.Format(texts["HelpYdLetter"], letter);
        var letter = language == "Russian" ? "Г" : "A";
        string[] guides =
        [
            string.Format(texts["HelpYd"], Quoted("A") + texts["HelpYdComma"] + Quoted("C"), Quoted("T"), "ACT"),
            string.Format(texts["MulhintydContent"], letter),
            string.Format(texts["KeyFrequencyYd1"], letter, 2),
            string.Format(texts["LetterCountLockedTip"], 20),
            texts["KeyFrequencyYd0"],
            texts["HintYdContent"],
        ];

        var style = new TextStyle(Typography.Body, Color.White) { Wraps = true, ShrinksTo = 1 };
        // Lays out the guides at twelve widths from 420 to 860 and joins the neighbouring lines as
        // "end | start", so one pattern can judge both sides of a break.
        var breaks =
            from guide in guides
            from width in Enumerable.Range(0, 12).Select(step => 420 + step * 40)
            let lines = TextBlock.Of(guide, style, new Vector2(width, 0)).LineTexts.ToArray()
            from pair in lines.Zip(lines.Skip(1))
            select $"{pair.First} | {pair.Second}";
        var japanese = language == "Japanese";
        // Japanese may break only after a zero-width space or one of the listed punctuation marks.
        // Elsewhere a line must not end in a single-letter word, nor may the next begin with a
        // lone capital that closes the sentence, as in: letter | "A".
        Assert.DoesNotContain(breaks, seam => japanese
            ? !Regex.IsMatch(seam, @"[\u200B、。！？] \| ")
            : Regex.IsMatch(seam, @"(^|\s)\p{L} \| |\| [^\p{L}\s]*\p{Lu}[^\p{L}\s]*([.!?:;…](\s|$)|$)"));
    }

    [Fact]
    public void LabelsFollowTheLanguageAndMissingKeysAreNoted() => Isolated.Run(game =>
    {
        var style = new TextStyle(40, Color.White);
        var anyFile = new Text("", style).With(new LanguageText { Key = "Quit" });
        var wrongFile = new Text("as it was", style).With(new LanguageText { Key = "Quit", File = "other" });
        TestScreen.Show(game, anyFile, wrongFile);
        game.RunFrames();
        // The language changes after the labels were shown, and no frame runs before the check, so
        // the label must react to the change itself.
        ShareClass.languageNow = 1;

        // A label without a file finds the key anywhere. One that names a file lacking the key
        // keeps its text.
        Assert.Equal(("Beenden", "as it was"), (anyFile.Value, wrongFile.Value));
        // A missing key is returned as its own text, and it is noted under the language in use at
        // the time.
        Assert.Equal("NoSuchKey", Strings.Get("NoSuchKey"));
        Assert.Contains("missing string \"German/NoSuchKey\"", game.BrokenContent());
        ((ICollection<string>)LanguageService.Instance.MissingKeys).Clear();
    });

    /// <summary>What must be the same in every language.</summary>
    private static string Shape(ShippedTexts.Entry entry)
    {
        // Only the numbers count, not their order, repetition or format: "{1} of {0:N0}" becomes
        // "{0}{1}".
        var placeholders = Regex.Matches(entry.Text, @"\{\d+").Select(match => match.Value + "}").Distinct().Order();
        // Marks an empty text, so that a translation left blank differs from a filled English one.
        return $"{entry.File}: {entry.Key} {string.Concat(placeholders)}{(entry.Text.Length == 0 ? "(empty)" : "")}";
    }
}
