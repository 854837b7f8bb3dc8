namespace Marrowleaf.Game;

/// <summary>
/// A board's bonus-words panel: it judges the words that are no answers, keeps those found and lists them. Unlike other
/// popups it is part of its scene.
/// </summary>
public sealed partial class Epanl : tanchuang
{
    /// <summary>What <see cref="containtype"/> makes of a word.</summary>
    public const int NotBonus = 0, NewBonus = 1, FoundBefore = 2;

    /// <summary>The entries shown, in the order found.</summary>
    private readonly List<Etextps> dangq = [];

    /// <summary>The hidden entries that wait to be used again.</summary>
    private readonly Queue<Etextps> yubei = new();

    /// <summary>The level's bonus list.</summary>
    private readonly List<string> Ew = [];

    /// <summary>The bonus words found on this level.</summary>
    private readonly List<string> EwF = [];

    /// <summary>The stored bonus words are this level's: it is the daily level or the newest of its mode.</summary>
    private bool ownsStoredWords;

    public Epanl() => clearflag = false;

    /// <summary>How many bonus words were found on this level.</summary>
    public static int Ewnum { get; private set; }

    /// <summary>The parent of the entries.</summary>
    public required GridLayout Gridtran { get; init; }

    /// <summary>The template of an entry.</summary>
    public required Func<Etextps> Etextp { get; init; }

    /// <summary>Shows the number of entries.</summary>
    public required Text Ewordnum { get; init; }

    /// <summary>Stands in the list while it is empty.</summary>
    public required Node EmptyNote { get; init; }

    /// <summary>Sets the panel up for the level that was just selected, with the words found on it earlier.</summary>
    public void init()
    {
        Ewnum = Etextps.total = 0;
        Ew.Clear();
        EwF.Clear();
        ownsStoredWords = ShareClass.isDayGame || ShareClass.guan == Prefs.GetInt(ShareClass.FINISHNUM);
        ebtn.Active = ownsStoredWords;
        if (!ownsStoredWords)
        {
            return;
        }

        if (ReadPuzzle.moreW is { } list)
        {
            Ew.AddRange(list.Split(';', StringSplitOptions.RemoveEmptyEntries));
            var stored = Prefs.GetString(ShareClass.EWKEY).Split(',', StringSplitOptions.RemoveEmptyEntries);
            // An update may have changed the level: a word that it no longer takes counts as found no more.
            EwF.AddRange(stored.Where(Ew.Contains).Distinct());
            if (EwF.Count != stored.Length)
            {
                Prefs.SetString(ShareClass.EWKEY, string.Join(',', EwF));
            }
            Ewnum = EwF.Count;
            EwF.ForEach(addT);
        }

        ShowCount();
        cointextJindu.Value = BonusRewardManager.GetCurrentBonusReward().ToString();
        cointextButton.Value = BonusRewardManager.EnableRewordCoinNum().ToString();
        Gridtran.At(0, 0);
        ArrangeForLanguage();
    }

    /// <summary>Judges a word that is no answer, and stores it if it is a new bonus word.</summary>
    public int containtype(string str)
    {
        if (!Ew.Contains(str))
        {
            return NotBonus;
        }

        if (EwF.Contains(str))
        {
            return FoundBefore;
        }

        addT(str);
        EwF.Add(str);
        Ewnum++;
        Prefs.SetString(ShareClass.EWKEY, string.Join(',', EwF));
        return NewBonus;
    }

    /// <summary>
    /// The level is complete: its stored bonus words go, so that the next level starts with none. A replayed level has no
    /// bonus words, and the stored ones are the newest level's, which it keeps.
    /// </summary>
    public void ForgetFound()
    {
        if (ownsStoredWords)
        {
            Prefs.Delete(ShareClass.EWKEY);
        }
    }

    /// <summary>Empties the list between two levels.</summary>
    public void clear()
    {
        dangq.ForEach(entry => yubei.Enqueue(entry.Hidden()));
        dangq.Clear();
        Ewordnum.Value = "";
        if (Etextps.total > 0)
        {
            ForgetFound();
        }
    }

    /// <summary>For the test tools: a bonus word that is not found yet, or an empty string.</summary>
    public string BounsTest() => Ew.Find(word => !EwF.Contains(word)) ?? "";

    /// <summary>Adds a word's entry to the list.</summary>
    private void addT(string str)
    {
        var entry = yubei.TryDequeue(out var spare) ? spare.Shown() : Creat();

        // Spare entries come back in any order, and the grid goes by the order of its children.
        entry.Node.SiblingIndex = dangq.Count;
        entry.setValue(str);
        dangq.Add(entry);
        ShowCount();
    }

    /// <summary>Makes a new entry.</summary>
    private Etextps Creat() => Gridtran.Node.Adopt(Etextp());

    private void ShowCount()
    {
        Ewordnum.Value = dangq.Count.ToString();
        EmptyNote.Active = dangq.Count == 0;
    }
}
