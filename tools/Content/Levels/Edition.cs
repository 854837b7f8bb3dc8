/*
 * Generates the level lists of one language and writes them to files. The constructor prepares the
 * vocabulary and the wheels once, and each list draws on both. Write makes the main list first,
 * because the daily and crossword lists are told which of its wheels to keep clear of. Each list
 * passes through Make, which runs its own ListMaker and prints a summary. The levels already on
 * file go into the recipe as Kept, so they must be read before the same files are written over.
 */
using Marrowleaf.Content.Words;

namespace Marrowleaf.Content.Levels;

/// <summary>Makes and writes all the lists of one language.</summary>
internal sealed class Edition
{
    /// <summary>The levels that nearly every player sees, whose wheels the daily and crossword lists keep clear of.</summary>
    private const int WellKnownLevels = 400;

    private readonly Language language;
    private readonly Vocabulary vocabulary;
    private readonly List<Wheel> wheels;

    public Edition(Language language)
    {
        this.language = language;
        vocabulary = new Vocabulary(language);
        wheels = Wheel.All(vocabulary);
        Console.WriteLine($"{language.Code}: {vocabulary.Answers.Count} everyday words give {wheels.Count} wheels");
    }

    public void Write()
    {
        // The spreads read the old files in full while the recipe is built, before anything below
        // replaces them. English is split over three files; another language has one.
        var main = Make(new ListRecipe("main", Curves.Usual(language.Levels, language.LargestWheel))
        {
            Opening = vocabulary.Opening,
            Kept = language == Languages.English
                ? [.. LevelFiles.ReadEnglish("English/level words", "English/extra words", "English/Special words")]
                : [.. LevelFiles.ReadWhole($"Level/{language.Code}_wordlevels")],
        });
        if (language == Languages.English)
        {
            WriteEnglish(main, "level words", "extra words", "Special words");
            WriteEnglishVariants();
        }
        else
        {
            LevelFiles.WriteWhole($"Level/{language.Code}_wordlevels", main);
        }

        // The letters are sorted so that the order in which a wheel lists them does not matter. A
        // main list shorter than the limit counts whole.
        var wellKnown = main.Take(WellKnownLevels).Select(level => AnagramIndex.Sorted(level.Letters)).ToHashSet();
        if (language.HasDaily)
        {
            // The daily plan is three stages of 100 levels, one after another, not one long climb.
            WriteCrosswords("Daily", new ListRecipe("daily", Curves.Daily()) { GrowsHarder = false }, wellKnown, starred: false);
        }

        if (language.Crosswords > 0)
        {
            var recipe = new ListRecipe("crossword", Curves.Usual(language.Crosswords));
            var crosswords = WriteCrosswords("Cross", recipe, wellKnown, starred: true);
            LevelFiles.WriteSpecial($"Cross/{language.Code}_special_word", crosswords);
        }
    }

    /// <summary>
    /// The easier list shares the main list's opening but follows the gentler curve, while B and M
    /// follow the usual curve with no opening set.
    /// </summary>
    private void WriteEnglishVariants()
    {
        var easier = Make(new ListRecipe("easier", Curves.Gentle(language.Levels))
        {
            Opening = vocabulary.Opening,
            Kept = [.. LevelFiles.ReadEnglish("English/India_Levels", "English/India_B", "English/India_S")],
        });
        WriteEnglish(easier, "India_Levels", "India_B", "India_S");
        foreach (string variant in new[] { "B", "M" })
        {
            var kept = LevelFiles.ReadEnglish($"English/{variant}", $"English/{variant}_B", $"English/{variant}_S");
            var levels = Make(new ListRecipe(variant, Curves.Usual(language.Levels)) { Kept = [.. kept] });
            WriteEnglish(levels, variant, $"{variant}_B", $"{variant}_S");
        }
    }

    /// <summary>
    /// The names must match those given to ReadEnglish, or the next run would not find these levels
    /// to keep.
    /// </summary>
    private static void WriteEnglish(List<Level> levels, string answersFile, string bonusFile, string specialFile)
    {
        LevelFiles.WriteAnswers($"English/{answersFile}", levels);
        LevelFiles.WriteBonus($"English/{bonusFile}", levels);
        LevelFiles.WriteSpecial($"English/{specialFile}", levels);
    }

    /// <summary>
    /// The starred flag only decides whether a special-word file is read. Writing that file is left
    /// to the caller, which gets the levels back for it.
    /// </summary>
    private List<Level> WriteCrosswords(string folder, ListRecipe recipe, HashSet<string> wellKnown, bool starred)
    {
        string file = $"{folder}/{language.Code}";
        var kept = LevelFiles.ReadGrids($"{file}_levels", $"{file}_bonus_word", starred ? $"{file}_special_word" : null);
        var levels = Make(recipe with { IsCrossword = true, PlayedElsewhere = wellKnown, Kept = [.. kept] });
        LevelFiles.WriteGrids($"{file}_levels", levels);
        LevelFiles.WriteBonus($"{file}_bonus_word", levels);
        return levels;
    }

    /// <summary>
    /// The plan needs at least one level, since Average throws on an empty list; Write checks the
    /// crossword count before it gets here.
    /// </summary>
    private List<Level> Make(ListRecipe recipe)
    {
        var maker = new ListMaker(vocabulary, wheels, recipe);
        var levels = maker.Make();
        foreach (string mended in maker.Mended)
        {
            Console.WriteLine($"{language.Code}: mended {mended}");
        }

        // An answer asked for in several levels counts once.
        int different = levels.SelectMany(level => level.Answers).Distinct().Count();
        Console.WriteLine(
            $"{language.Code}: {recipe.Name} list: {levels.Count} levels, {different} different answers, "
            + $"{levels.Average(level => level.Answers.Count):0.0} answers and "
            + $"{levels.Average(level => level.Bonus.Count):0.0} bonus words a level");
        return levels;
    }
}
