namespace Marrowleaf.Tests.Content;

/// <summary>A level as its files give it. Only a crossword has a grid.</summary>
internal sealed record ShippedLevel(string Letters, string[] Answers, string[] Special, string[] Bonus, LevelBean? Grid = null)
{
    public IEnumerable<string> Words => Answers.Concat(Bonus);

    public bool Spells(string word) => word.All(letter => word.Count(letter) <= Letters.Count(letter));

    public override string ToString() => $"{Letters}-{string.Join(';', Answers)}";
}
