namespace Marrowleaf.Game;

/// <summary>How levels are dealt into packs: in runs of packs of one size, the last of which goes on for ever.</summary>
public sealed class PackLayout
{
    private static readonly PackLayout English = new(
        new(FirstPack: 0, FirstLevel: 0, PackSize: 5),
        new(FirstPack: 2, FirstLevel: 10, PackSize: 10),
        new(FirstPack: 3, FirstLevel: 20, PackSize: 15),
        new(FirstPack: 4, FirstLevel: 35, PackSize: 20),
        new(FirstPack: 50, FirstLevel: 955, PackSize: 40));

    private static readonly PackLayout Other = new(
        new(FirstPack: 0, FirstLevel: 0, PackSize: 5),
        new(FirstPack: 1, FirstLevel: 5, PackSize: 10),
        new(FirstPack: 17, FirstLevel: 165, PackSize: 20),
        new(FirstPack: 27, FirstLevel: 365, PackSize: 30));

    /// <summary>The English edition's first release, which the server extends by whole packs.</summary>
    private static readonly Run EnglishExtension = new(FirstPack: 74, FirstLevel: 1915, PackSize: 40);

    private readonly Run[] runs;

    private PackLayout(params Run[] runs) => this.runs = runs;

    public static PackLayout Current => ShareClass.IsEnglish ? English : Other;

    /// <summary>The number of packs in an edition of so many levels.</summary>
    public int PackCount(int levels) => this == English ? EnglishExtension.PackOf(levels) : PackOf(levels);

    public int PackOf(int level) => runs.LastOrDefault(run => run.FirstLevel <= level, runs[0]).PackOf(level);

    public (int First, int Count) LevelsOf(int pack)
    {
        var run = runs.LastOrDefault(run => run.FirstPack <= pack, runs[0]);
        return (run.FirstLevel + (pack - run.FirstPack) * run.PackSize, run.PackSize);
    }

    private readonly record struct Run(int FirstPack, int FirstLevel, int PackSize)
    {
        public int PackOf(int level) => FirstPack + (level - FirstLevel) / PackSize;
    }
}
