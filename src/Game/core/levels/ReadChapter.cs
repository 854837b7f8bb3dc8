namespace Marrowleaf.Game;

/// <summary>The page and pack titles of the current language, and which levels each pack holds.</summary>
public static class ReadChapter
{
    /// <summary>The path of each language's chapter file, by language index.</summary>
    public static readonly string[] Langue = [.. Edition.All.Select(edition => $@"{edition.Name}\{edition.ChapterFile}")];

    /// <summary>The page titles.</summary>
    public static List<string> pagename { get; } = [];

    /// <summary>The pack titles.</summary>
    public static List<string> packname { get; } = [];

    /// <summary>The text of the chapter file last loaded.</summary>
    public static string sr { get; set; } = "";

    /// <summary>Reads the current language's titles. Without a chapter file there are none.</summary>
    public static void read()
    {
        sr = Resources.Text(Langue[ShareClass.languenow]) ?? "";
        var lines = ReadPuzzle.SplitLines(sr);
        pagename.Clear();
        pagename.AddRange(lines.Take(1).SelectMany(line => line.Split(',')));
        packname.Clear();
        packname.AddRange(lines.Skip(1).SelectMany(line => line.Split(',')));
        GuanWordMaxL();
    }

    /// <summary>Works out <see cref="ShareClass.Maxletter"/>, the longest ring of each pack.</summary>
    public static void GuanWordMaxL()
    {
        ShareClass.Maxletter.Clear();
        for (var pack = 0; pack < ShareClass.Packnum; pack++)
        {
            var (first, count) = PackLayout.Current.LevelsOf(pack);
            var ringSizes = ReadPuzzle.levelword.Skip(first).Take(count).Select(line => ReadPuzzle.LettersOf(line).Length);
            ShareClass.Maxletter.Add(ringSizes.DefaultIfEmpty().Max());
        }
    }

    /// <summary>The index of pack n's first level, and its number of levels.</summary>
    public static int[] packValue(int n)
    {
        var (first, count) = PackLayout.Current.LevelsOf(n);
        return [first, count];
    }

    /// <summary>Makes a level's pack the current one; -1 stands for the first unfinished level.</summary>
    public static void packNow(int guan) =>
        ShareClass.Pack = PackLayout.Current.PackOf(guan == ShareClass.NoLevel ? Prefs.GetInt(ShareClass.FINISHNUM) : guan);

    /// <summary>Whether level n is the last of its pack.</summary>
    public static bool packFinish(int n) => PackLayout.Current.PackOf(n + 1) != PackLayout.Current.PackOf(n);

    /// <summary>How many of pack n's levels are finished, and how many it has. A pack just reached counts as full.</summary>
    public static int[] packProgress(int n)
    {
        var (first, count) = PackLayout.Current.LevelsOf(n);
        var done = Prefs.GetInt(ShareClass.FINISHNUM) - first;
        return [done == 0 ? count : done, count];
    }
}
