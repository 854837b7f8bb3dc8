namespace Marrowleaf.Content.Meanings;

/// <summary>Chooses the few senses of a word that a player would think of.</summary>
internal sealed class Lexicographer(WordNet wordNet)
{
    private const int MostParts = 3;
    private const int SensesInFirstPart = 3;
    private const int SensesInLaterParts = 2;

    // WordNet counted its uses in newspapers and essays, while a player who sees DUCK or BEAR thinks of the animal.
    private const double ThingFactor = 3;

    /// <summary>Only some of a base word's uses are in any one regular form.</summary>
    private const double InflectedFactor = 0.4;

    /// <summary>For an inflected word's own rare senses: WEEDS are plants before they are a widow's clothes.</summary>
    private const double OddityFactor = 0.1;

    /// <summary>For a sense that cannot be stated without spelling out the word.</summary>
    private const double BlankedFactor = 0.4;

    /// <summary>A sense or a part of speech is left out when its weight is below this share of the best one's.</summary>
    private const double RareShare = 0.12;

    /// <summary>Below this weight a sense was never seen in use, and is only shown for want of a better one.</summary>
    private const double SeenInUse = 1.1;

    private const double OwnSenseWeight = 20;

    private static readonly ILookup<string, (string Class, Sense Sense)> OwnSenses = Table.Read("function-words.txt")
        .Concat(Table.Read("own-meanings.txt"))
        .ToLookup(row => row[0], row => (row[1], new Sense(row[2], row.ElementAtOrDefault(3), OwnSenseWeight)));

    /// <summary>
    /// A lower-case word's parts of speech, the likeliest first. The game shows the part with the most senses first,
    /// so no part has more than the one before it.
    /// </summary>
    public IEnumerable<(string Label, Sense[] Senses)> Define(string word)
    {
        if (OwnSenses.Contains(word))
        {
            return OwnSenses[word].GroupBy(own => own.Class, own => own.Sense).Select(part => (part.Key, part.ToArray()));
        }

        var readings = Readings(word).ToArray();
        var parts = readings
            .Select(reading => Weigh(word, reading, isInflected: readings.Any(other => other.Form is not null)))
            .OrderByDescending(part => part.Weight)
            .DistinctBy(part => part.Label)
            .ToArray();
        var chosen = new List<(string Label, Sense[] Senses)>();
        foreach (var part in parts.Where(part => IsWorthShowing(part, parts[0])).Take(MostParts))
        {
            var room = chosen.Count == 0 ? SensesInFirstPart : Math.Min(SensesInLaterParts, chosen[^1].Senses.Length);
            chosen.Add((part.Label, [.. part.Senses.Take(room)]));
        }
        return chosen;
    }

    private static bool IsWorthShowing(Part part, Part best) =>
        part == best
        || part.Senses[0].IsThing
        || (part.Weight >= best.Weight * RareShare && !part.Senses[0].Text.Contains(Gloss.Blank));

    private IEnumerable<Reading> Readings(string word)
    {
        var direct = WordClass.All.Select(wordClass => new Reading(word, wordClass)).Where(Exists).ToArray();
        var isAdjective = direct.Any(reading => reading.Class == WordClass.Adjective);
        var regular = Inflections.RegularReadings(word)
            .Where(reading => direct.Length == 0 || !Inflections.IsDoubtful(reading, isAdjective));
        return direct.Concat(Inflections.IrregularReadings(word).Concat(regular).Where(Exists));
    }

    private bool Exists(Reading reading) => Senses(reading).Any();

    private IEnumerable<Sense> Senses(Reading reading)
    {
        var own = OwnSenses[reading.Lemma].Where(entry => entry.Class == reading.Class).Select(entry => entry.Sense).ToArray();
        return own.Length > 0 ? own : wordNet.Senses(reading.Lemma, reading.Class);
    }

    private Part Weigh(string word, Reading reading, bool isInflected)
    {
        var senses = Senses(reading)
            .Select(sense => sense with { Text = Gloss.Conceal(sense.Text, word, reading.Lemma) })
            .OrderByDescending(Appeal)
            .DistinctBy(sense => sense.Text)
            .ToArray();
        var best = senses[0];
        var common = senses.Skip(1).Where(sense =>
            sense.Weight >= Math.Max(SeenInUse, best.Weight * RareShare) && !sense.Text.Contains(Gloss.Blank));
        var isOddity = isInflected && best.Weight < SeenInUse;
        var factor = reading.Form is not null ? InflectedFactor : isOddity ? OddityFactor : 1;
        return new(reading.Label, [best, .. common], senses.Sum(Appeal) * factor);
    }

    private static double Appeal(Sense sense)
    {
        var isFamiliarThing = sense.IsThing && sense.Weight >= WordNet.FirstSenseUses;
        return sense.Weight * (isFamiliarThing ? ThingFactor : 1) * (sense.Text.Contains(Gloss.Blank) ? BlankedFactor : 1);
    }

    private sealed record Part(string Label, Sense[] Senses, double Weight);
}
