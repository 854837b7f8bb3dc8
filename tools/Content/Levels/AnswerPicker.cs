using Marrowleaf.Content.Words;

namespace Marrowleaf.Content.Levels;

/// <summary>Chooses a level's answers from its wheel's words, remembering what the list has already asked for.</summary>
internal sealed class AnswerPicker(Vocabulary vocabulary)
{
    // Costs, on the scale of a word's rarity.
    private const double JustAskedCost = 5;
    private const double OveruseCost = 0.25;
    private const double KinCost = 0.7;
    private const double PluralCost = 0.5;
    private const double PluralPairCost = 2;
    private const double SameLengthCost = 0.2;
    private const double TooEarlyCost = 12;

    /// <summary>The levels at the start of a list that ask for a late word only for want of any other.</summary>
    public const int BeginnerLevels = 200;

    /// <summary>After this many levels a repeated answer bothers a third as much.</summary>
    private const double MemoryInLevels = 6;

    /// <summary>A level that has its fewest answers takes no word that costs more than a limit, which rises early on.</summary>
    private const double FirstCostLimit = 2;
    private const double CostLimitPerLevel = 0.02;
    private const double LastCostLimit = 4.2;

    private readonly Dictionary<string, (int Times, int LastLevel)> asked = [];
    private int level;

    /// <summary>One word of every length, then the best of the rest; the longest word comes first.</summary>
    public List<string> Pick(Wheel wheel, int mostAnswers)
    {
        var answers = new List<string>();
        var costs = wheel.Words.ToDictionary(word => word, Cost);
        foreach (var sameLength in wheel.Words.GroupBy(word => word.Length).OrderByDescending(words => words.Key))
        {
            answers.Add(sameLength.MinBy(CostInLevel)!);
        }

        int most = Math.Min(mostAnswers, 2 * wheel.Letters.Length - 2);
        int fewest = wheel.Letters.Length - 1;
        double costLimit = Math.Min(FirstCostLimit + CostLimitPerLevel * level, LastCostLimit);
        while (answers.Count < most && wheel.Words.Except(answers).MinBy(CostInLevel) is { } next)
        {
            if (answers.Count >= fewest && (CostInLevel(next) > costLimit || Wheel.IsMostlyOneWord([.. answers, next])))
            {
                break;
            }

            answers.Add(next);
        }

        return answers;

        double CostInLevel(string word) => costs[word] + answers.Sum(answer => Clash(word, answer));
    }

    /// <summary>How much it would bother a player to be asked for the word now: so soon again, or so early.</summary>
    public double Annoyance(string word) =>
        Staleness(word) + (level < BeginnerLevels && vocabulary.IsLate(word) ? TooEarlyCost : 0);

    public void Remember(List<string> answers)
    {
        foreach (string answer in answers)
        {
            asked[answer] = (asked.GetValueOrDefault(answer).Times + 1, level);
        }

        level++;
    }

    private double Staleness(string word) =>
        asked.TryGetValue(word, out var use) ? JustAskedCost * Math.Exp((use.LastLevel + 1 - level) / MemoryInLevels) : 0;

    private double Cost(string word) =>
        vocabulary.Rarity(word)
        + Annoyance(word)
        + OveruseCost * Math.Log(1 + asked.GetValueOrDefault(word).Times)
        + (vocabulary.IsPlural(word) ? PluralCost : 0);

    private double Clash(string word, string answer)
    {
        double cost = word.Length == answer.Length ? SameLengthCost : 0;
        if (Wheel.AreKin(word, answer))
        {
            cost += IsPluralOf(word, answer) || IsPluralOf(answer, word) ? PluralPairCost : KinCost;
        }

        return cost;
    }

    private bool IsPluralOf(string plural, string word) => plural == word + vocabulary.Language.PluralEnding;
}
