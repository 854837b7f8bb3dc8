namespace Marrowleaf.Content.Levels;

/// <summary>Sets aside the best wheels of each size for one list, and offers them easiest first.</summary>
internal sealed class WheelSupply
{
    /// <summary>How many wheels a level may choose from; more means fewer repeated answers but a bumpier climb.</summary>
    private const int Choices = 30;

    private const double PlayedElsewhereFlaw = 0.8;
    private const double LuckInQuality = 0.4;
    private const double LuckInDifficulty = 0.5;

    /// <summary>A wheel that spells many words suits a late level, where most of them can be answers.</summary>
    private const double RichnessInDifficulty = 0.8;

    /// <summary>The levels at the start of a list keep their planned size for as long as there are wheels of it.</summary>
    private const int ProtectedLevels = 60;

    private readonly Dictionary<int, List<Wheel>> chosen = [];
    private readonly Dictionary<int, Queue<Wheel>> reserve = [];

    public WheelSupply(IEnumerable<Wheel> wheels, ListRecipe recipe, Dice dice)
    {
        var bySize = wheels.OrderBy(Faults).ToLookup(wheel => wheel.Letters.Length);
        Plans = [.. recipe.Plans.Skip(recipe.Fixed)];

        // Crosswords need spare wheels, since some cannot be laid out.
        FitPlans(bySize.ToDictionary(size => size.Key, size => recipe.IsCrossword ? size.Count() * 3 / 4 : size.Count()));
        foreach (var (size, needed) in Plans.CountBy(plan => plan.WheelSize))
        {
            chosen[size] = [.. bySize[size].Take(needed).OrderBy(Difficulty)];
            reserve[size] = new Queue<Wheel>(bySize[size].Skip(needed));
        }

        double Faults(Wheel wheel) =>
            wheel.Rarity + wheel.Flaws + LuckInQuality * dice.Roll("quality" + wheel.Letters)
            + (recipe.PlayedElsewhere.Contains(wheel.Letters) ? PlayedElsewhereFlaw : 0);

        double Difficulty(Wheel wheel) =>
            LuckInDifficulty * dice.Roll("difficulty" + wheel.Letters)
            + (recipe.GrowsHarder ? wheel.Rarity + wheel.Flaws / 2 + RichnessInDifficulty * Math.Log(wheel.Words.Count) : 0);
    }

    /// <summary>The recipe's plans after its opening, with other sizes where the language has too few wheels of one.</summary>
    public List<LevelPlan> Plans { get; }

    public IEnumerable<Wheel> Offer(int size) => chosen[size].Take(Choices);

    public void Use(Wheel wheel) => chosen[wheel.Letters.Length].Remove(wheel);

    /// <summary>Swaps a wheel that turned out unusable for the best one in reserve.</summary>
    public void Reject(Wheel wheel)
    {
        Use(wheel);
        chosen[wheel.Letters.Length].Add(reserve[wheel.Letters.Length].Dequeue());
    }

    private void FitPlans(Dictionary<int, int> available)
    {
        int smallest = Plans.Min(plan => plan.WheelSize);
        int largest = available.Keys.Max();
        for (int size = smallest; size < largest; size++)
        {
            MoveSurplus(size, size + 1, available.GetValueOrDefault(size));
        }

        for (int size = Plans.Max(plan => plan.WheelSize); size > smallest; size--)
        {
            MoveSurplus(size, size - 1, available.GetValueOrDefault(size));
        }

        if (Plans.Count(plan => plan.WheelSize == smallest) > available.GetValueOrDefault(smallest))
        {
            throw new InvalidDataException($"{available.Values.Sum()} wheels are too few for {Plans.Count} levels.");
        }
    }

    /// <summary>Gives another size to the levels for which there is no wheel, spread evenly over the list.</summary>
    private void MoveSurplus(int size, int otherSize, int available)
    {
        List<int> levels = [.. Enumerable.Range(0, Plans.Count).Where(level => Plans[level].WheelSize == size)];
        int surplus = levels.Count - available;
        int kept = Math.Min(available, levels.Count(level => level < ProtectedLevels));
        for (int moved = 0; moved < surplus; moved++)
        {
            int level = levels[^(1 + moved * (levels.Count - kept) / surplus)];
            Plans[level] = Plans[level] with { WheelSize = otherSize };
        }
    }
}
