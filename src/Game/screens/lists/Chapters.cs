namespace Marrowleaf.Game;

/// <summary>How the lists deal packs onto pages (two on the first, four on the others), and what they say of them.</summary>
public static class Chapters
{
    public const int PacksPerPage = 4;

    private const int PacksOnFirstPage = 2;

    /// <summary>The pages after the first that have all their packs.</summary>
    public static int FullPages => (ShareClass.Packnum - PacksOnFirstPage) / PacksPerPage;

    /// <summary>The packs on a last page that is not full; 0 when there is no such page.</summary>
    public static int LeftOver => (ShareClass.Packnum - PacksOnFirstPage) % PacksPerPage;

    public static int PageCount => PageOf(ShareClass.Packnum - 1) + 1;

    public static int PageOf(int pack) => (pack + PacksPerPage - PacksOnFirstPage) / PacksPerPage;

    /// <summary>A page's first pack, and how many of its packs exist.</summary>
    public static (int First, int Count) PacksOn(int page)
    {
        var end = PacksOnFirstPage + page * PacksPerPage;
        var first = Math.Max(0, end - PacksPerPage);
        return (first, Math.Min(end, ShareClass.Packnum) - first);
    }

    public static string PageTitle(int page) => ReadChapter.pagename.ElementAtOrDefault(page) ?? "";

    public static string PackTitle(int pack) => ReadChapter.packname.ElementAtOrDefault(pack) ?? "";

    /// <summary>Says how many letters the pack's longest ring has.</summary>
    public static string LetterCount(int pack) => Strings.Format("Letter Max", ShareClass.Maxletter[pack]);

    /// <summary>How many of the pack's levels are finished, and how many it has.</summary>
    public static (int Done, int Count) Progress(int pack)
    {
        var (first, count) = PackLayout.Current.LevelsOf(pack);
        return (Prefs.GetInt(ShareClass.FINISHNUM) - first, count);
    }

    /// <summary>The caption of a level's row.</summary>
    public static string LevelCaption(int level) => LevelTitle(level).ToUpperInvariant();

    /// <summary>The title of a part of a pack's levels: part 0 is "Part A".</summary>
    public static string PartTitle(int part) => Strings.Format("Part", (char)('A' + part));

    /// <summary>A level's name with its number, which each language places in its own way ("5. szint").</summary>
    public static string LevelTitle(int level) => Strings.Format("Level", level + 1);
}
