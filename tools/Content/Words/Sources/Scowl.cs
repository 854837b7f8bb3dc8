namespace Marrowleaf.Content.Words.Sources;

/// <summary>The English word lists, which come in sizes from 10 (the commonest words) to 95 (the most obscure).</summary>
internal static class Scowl
{
    public const int Small = 35;
    public const int Large = 70;

    private static readonly int[] Sizes = [10, 20, 35, 40, 50, 55, 60, 70];
    private static readonly string[] American = ["english", "american"];
    private static readonly string[] OtherSpellings = ["british", "canadian", "australian", "variant_1", "variant_2"];

    /// <summary>The words up to a size in every country's spelling.</summary>
    public static IEnumerable<string> Words(int size) => Read([.. American, .. OtherSpellings], size);

    public static IEnumerable<string> AmericanWords(int size) => Read(American, size);

    private static IEnumerable<string> Read(string[] spellings, int largestSize) =>
        from spelling in spellings
        from size in Sizes
        where size <= largestSize
        from word in SourceFiles.WordList($"scowl/{spelling}-words.{size}")
        select word;
}
