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
        // A kept level that mending would leave without an answer of some length it had is made afresh from a wheel of
        // its size, since the board refuses every word of a length that no answer has.
        List<int> remade = [.. recipe.Kept.Index().Where(kept => !CanMend(kept.Item)).Select(kept => kept.Index)];
        var remakes = RemakeSupply(remade);
        foreach (var (index, kept) in recipe.Kept.Index())
        {
            if (remakes is not null && remade.IndexOf(index) is var place and >= 0)
            {
                AddLevel(remakes, new LevelPlan(remakes.Plans[place].WheelSize, recipe.Plans[index].MostAnswers));
                var (letters, answers) = (levels[^1].Letters, string.Join(',', levels[^1].Answers));
                Mended.Add($"{recipe.Name} {index + 1} {kept.Letters}: made afresh as {letters}, {answers}");
            }
            else
            {
                AddKept(kept);
            }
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

    /// <summary>What mending the kept levels changed, one line for each level.</summary>
    public List<string> Mended { get; } = [];

    /// <summary>
    /// A level that players may have reached keeps its wheel and its answers, but for an answer that the sources or the
    /// word list no longer let a level ask for: that one gives way to the commonest other word of its length, or goes
    /// where another answer has its length. A crossword whose answers change is laid out again.
    /// </summary>
    private void AddKept(Level kept)
    {
        List<string> answers = [];
        foreach (string answer in kept.Answers)
        {
            var mayAsk = vocabulary.MayAsk(answer);
            if (mayAsk && !TooEarly(answer))
            {
                answers.Add(answer);
            }
            else if (Substitute(kept, answer, answers) is { } substitute)
            {
                answers.Add(substitute);
            }
            else if (mayAsk)
            {
                answers.Add(answer);
            }
        }

        var grid = kept.Grid;
        if (grid is not null && !answers.SequenceEqual(kept.Answers))
        {
            List<string> longestFirst = [.. answers.OrderByDescending(answer => answer.Length)];
            grid = CrosswordLayout.Find(longestFirst, dice.For("grid" + AnagramIndex.Sorted(kept.Letters)))
                ?? throw new InvalidDataException($"No crossword holds the mended answers of {kept.Letters}.");
            answers = [.. grid.Words.Select(placed => placed.Word)];
        }

        string? special = kept.Special;
        if (special is not null && !(answers.Contains(special) && vocabulary.MayStar(special)))
        {
            special = Restar(answers, special);
        }

        int number = levels.Count + 1;
        Add(kept.Letters, grid is null ? InReadingOrder(answers) : answers, special, grid);
        var removed = kept.Answers.Except(answers).ToList();
        var added = answers.Except(kept.Answers).ToList();
        if (removed.Count > 0 || special != kept.Special)
        {
            string starred = special == kept.Special ? "" : $", star {kept.Special} -> {special ?? "none"}";
            var (gone, come) = (string.Join(',', removed), string.Join(',', added));
            Mended.Add($"{recipe.Name} {number} {kept.Letters}: -{gone} +{come}{starred}");
        }
    }

    /// <summary>Whether the word is a late one in a beginner's level, which asks for it only for want of another.</summary>
    private bool TooEarly(string answer) => levels.Count < AnswerPicker.BeginnerLevels && vocabulary.IsLate(answer);

    /// <summary>Whether mending leaves the level an answer of every length that it had.</summary>
    private bool CanMend(Level kept) =>
        kept.Answers
            .Where(answer => !vocabulary.MayAsk(answer))
            .All(refused => kept.Answers.Any(answer => answer.Length == refused.Length && vocabulary.MayAsk(answer))
                || Substitute(kept, refused, []) is not null);

    /// <summary>Wheels for the levels that must be made afresh, from those that no kept level uses.</summary>
    private WheelSupply? RemakeSupply(List<int> remade)
    {
        if (remade.Count == 0)
        {
            return null;
        }

        var used = recipe.Kept.Select(level => AnagramIndex.Sorted(level.Letters)).ToHashSet();
        List<LevelPlan> plans = [.. remade.Select(index => new LevelPlan(recipe.Kept[index].Letters.Length, 0))];
        var remakes = recipe with { Name = recipe.Name + "/remade", Plans = plans, Opening = [], Kept = [] };
        return new WheelSupply(wheels.Where(wheel => !used.Contains(wheel.Letters)), remakes, dice);
    }

    private string? Substitute(Level kept, string refused, List<string> chosen) =>
        vocabulary.ValidWords(AnagramIndex.Sorted(kept.Letters))
            .Where(word => word.Length == refused.Length && vocabulary.IsEveryday(word) && !TooEarly(word))
            .Except(kept.Answers)
            .Except(chosen)
            .OrderBy(word => vocabulary.Rarity(word) + picker.Annoyance(word))
            .ThenBy(word => word, StringComparer.Ordinal)
            .FirstOrDefault();

    /// <summary>The answer that takes over a mended level's stars: of the length of the old one where there is such.</summary>
    private string? Restar(List<string> answers, string old) =>
        answers.Where(vocabulary.MayStar)
            .OrderBy(answer => Math.Abs(answer.Length - old.Length))
            .ThenByDescending(answer => answer.Length)
            .ThenBy(vocabulary.Rarity)
            .FirstOrDefault();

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
    /// One level of every three has one: any answer from the longer half, since each letter pays. It is always a common
    /// word, never a late one or one taken from English, since the star draws the eye to it; a level whose answers are
    /// all such goes without.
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

        List<string> friendly = [.. InReadingOrder(answers).Where(vocabulary.MayStar)];
        return friendly.Count == 0 ? null : friendly[random.Next(friendly.Count / 2, friendly.Count)];
    }

    private static List<string> InReadingOrder(IEnumerable<string> words) =>
        [.. words.OrderBy(word => word.Length).ThenBy(word => word, StringComparer.Ordinal)];
}
