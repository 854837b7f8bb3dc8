using Marrowleaf.Content.Words;

namespace Marrowleaf.Content.Levels;

/// <summary>Makes one list of levels from a language's wheels.</summary>
internal sealed class ListMaker(Vocabulary vocabulary, List<Wheel> wheels, ListRecipe recipe)
{
    private const int LevelsPerSpecialWord = 3;

    /// <summary>What it costs a wheel to stand one place further back in the supply's order.</summary>
    private const double QueueJumpCost = 0.03;

    private readonly Dice dice = new($"{vocabulary.Language.Code}/{recipe.Name}");
    private readonly AnswerPicker picker = new(vocabulary);
    private readonly List<Level> levels = [];

    public List<Level> Make()
    {
        foreach (var kept in recipe.Kept)
        {
            Add(kept.Letters, kept.Answers, kept.Special, grid: null);
        }

        List<Wheel> opening = [.. recipe.Opening.Select(WheelOf)];
        foreach (var (word, wheel, plan) in recipe.Opening.Zip(opening, recipe.Plans).Skip(recipe.Kept.Count))
        {
            var answers = picker.Pick(wheel, plan.MostAnswers);
            Add(wheel, answers.Contains(word) ? answers : [word, .. answers.Skip(1)], grid: null);
        }

        if (levels.Count == recipe.Plans.Count)
        {
            return levels;
        }

        var used = levels.Select(level => AnagramIndex.Sorted(level.Letters)).ToHashSet();
        var supply = new WheelSupply(wheels.Where(wheel => !used.Contains(wheel.Letters)), recipe, dice);
        foreach (var plan in supply.Plans)
        {
            AddLevel(supply, plan);
        }

        return levels;
    }

    private Wheel WheelOf(string word) =>
        wheels.Find(wheel => wheel.Letters.Length == word.Length && wheel.Words.Contains(word))
        ?? throw new InvalidDataException($"The opening word {word} makes no fair level in {vocabulary.Language.Code}.");

    private void AddLevel(WheelSupply supply, LevelPlan plan)
    {
        while (true)
        {
            var (wheel, answers) = Freshest(supply.Offer(plan.WheelSize), plan);
            var grid = recipe.IsCrossword ? CrosswordLayout.Find(answers, dice.For("grid" + wheel.Letters)) : null;
            if (recipe.IsCrossword && grid is null)
            {
                supply.Reject(wheel);
                continue;
            }

            supply.Use(wheel);
            Add(wheel, grid is null ? answers : [.. grid.Words.Select(placed => placed.Word)], grid);
            return;
        }
    }

    /// <summary>The offered level that repeats the least of the levels just before it, and asks for nothing too soon.</summary>
    private (Wheel Wheel, List<string> Answers) Freshest(IEnumerable<Wheel> offered, LevelPlan plan)
    {
        // The swipe guide traces an answer of the first level, and cannot show a letter used twice.
        var usable = offered.Where(wheel => levels.Count > 0 || wheel.Letters.Distinct().Count() == wheel.Letters.Length);
        var (_, freshest, answers) = usable
            .Select((wheel, place) => (Place: place, Wheel: wheel, Answers: picker.Pick(wheel, plan.MostAnswers)))
            .MinBy(option => option.Answers.Sum(picker.Annoyance) + QueueJumpCost * option.Place);
        return (freshest, answers);
    }

    private void Add(Wheel wheel, List<string> answers, Crossword? grid) =>
        Add(Scramble(wheel), answers, SpecialWord(answers), grid);

    private void Add(string letters, List<string> answers, string? special, Crossword? grid)
    {
        var bonus = vocabulary.ValidWords(AnagramIndex.Sorted(letters))
            .Except(answers)
            .Where(word => answers.Any(answer => answer.Length == word.Length));
        levels.Add(new Level(letters, InReadingOrder(answers), special, InReadingOrder(bonus), grid));
        picker.Remember(answers);
    }

    private string Scramble(Wheel wheel)
    {
        var random = dice.For("order" + wheel.Letters);
        char[] letters = [.. wheel.Letters];
        string order;
        do
        {
            random.Shuffle(letters);
            order = new string(letters);
        }
        while (wheel.Words.Contains(order) || vocabulary.IsBlocked(order));

        return order;
    }

    /// <summary>
    /// One level of every three has one: any answer from the longer half, since each letter pays. It is never a late
    /// word or one taken from English, since the star draws the eye to it; a level whose answers are all such goes
    /// without.
    /// </summary>
    private string? SpecialWord(List<string> answers)
    {
        var (group, place) = Math.DivRem(levels.Count, LevelsPerSpecialWord);
        var random = dice.For($"special{group}");

        // The game never stars the first level.
        if (place != random.Next(group == 0 ? 1 : 0, LevelsPerSpecialWord))
        {
            return null;
        }

        List<string> friendly =
            [.. InReadingOrder(answers).Where(answer => !vocabulary.IsLate(answer) && !vocabulary.IsLoan(answer))];
        return friendly.Count == 0 ? null : friendly[random.Next(friendly.Count / 2, friendly.Count)];
    }

    private static List<string> InReadingOrder(IEnumerable<string> words) =>
        [.. words.OrderBy(word => word.Length).ThenBy(word => word, StringComparer.Ordinal)];
}
