namespace Marrowleaf.Game;

// The progress string lets an unfinished level resume: "RAT;A00,,000," lists the found answers, then for each answer
// nothing when it is found, else its letters with a 0 for every empty cell.
public abstract partial class GameScene
{
    /// <summary>
    /// The board replays a finished level. It starts clean and stores no progress, so that the newest level keeps the
    /// answers that were found on it and the letters that hints paid for.
    /// </summary>
    protected bool replaying;

    /// <summary>Shows answer <paramref name="n"/> as solved, at once.</summary>
    public void initSetvalue(int n, string str)
    {
        foreach (var (cell, letter) in valuearr[n].Zip(str))
        {
            Restore(cell, letter, ValueParent.Solved);
        }
    }

    /// <summary>Writes the progress string under a key, or deletes it once the level is complete.</summary>
    protected void SaveProgress(string key)
    {
        if (replaying)
        {
            return;
        }

        if (sucflag)
        {
            Prefs.Delete(key);
        }
        else if (valuearr.Length > 0)
        {
            var items = vstr.Select((word, n) => vstrF.Contains(word) ? "," : ShownLetters(n) + ",");
            Prefs.SetString(key, $"{string.Join(',', vstrF)};{string.Concat(items)}");
        }
    }

    /// <summary>Restores a progress string, as much of it as makes sense.</summary>
    protected void finishw(string str)
    {
        if (str.Split(';') is not [var foundList, var itemList, ..])
        {
            return;
        }

        var found = foundList.Split(',');
        var items = itemList.Split(',');
        foreach (var (n, word) in vstr.Index())
        {
            if (found.Contains(word))
            {
                initSetvalue(n, word);
                vstrF.Add(word);
                continue;
            }

            foreach (var (cell, letter, stored) in valuearr[n].Zip(word, items.ElementAtOrDefault(n) ?? ""))
            {
                if (stored == letter && cell.Vtype == ValueParent.Empty)
                {
                    Restore(cell, letter, ValueParent.Hinted);
                }
            }
        }

        vfnum = vstrF.Count;
    }

    /// <summary>
    /// Restores the newest level if the stored string is its own, and makes the level the current one. The string stays
    /// while a finished level is replayed: it is the newest level's, which was left for the replay.
    /// </summary>
    protected void ResumeLevel()
    {
        vstrF.Clear();
        vfnum = 0;
        replaying = ShareClass.guan < Prefs.GetInt(ShareClass.FINISHNUM);
        var stored = Prefs.GetString(ShareClass.FINISHWORD);
        if (!replaying && (Prefs.GetInt(ShareClass.NOWL) == ShareClass.guan || IsProgressOf(stored)))
        {
            finishw(stored);
        }
        else if (!replaying)
        {
            Prefs.Delete(ShareClass.FINISHWORD);
        }

        Prefs.SetInt(ShareClass.NOWL, ShareClass.guan);
    }

    /// <summary>
    /// Whether a string left while another level was current fits this one: an entry for each answer, empty for a found
    /// one, else showing none but the answer's own letters. An older game stored the string of a replayed level too.
    /// </summary>
    private bool IsProgressOf(string str)
    {
        if (str.Split(';') is not [var foundList, var itemList])
        {
            return false;
        }

        var found = foundList.Split(',', StringSplitOptions.RemoveEmptyEntries);
        var items = itemList.Split(',');
        return found.All(vstr.Contains)
            && items.Length == vstr.Length + 1
            && items[^1].Length == 0
            && vstr.Index().All(answer => found.Contains(answer.Item)
                ? items[answer.Index].Length == 0
                : items[answer.Index].Length == answer.Item.Length
                    && items[answer.Index].Zip(answer.Item).All(shown => shown.First == '0' || shown.First == shown.Second));
    }

    // Its star was paid when the letter first came.
    private static void Restore(ValueParent cell, char letter, int state)
    {
        cell.setValue(letter.ToString(), state);
        cell.hasStar = false;
    }

    private string ShownLetters(int n) =>
        string.Concat(vstr[n].Zip(valuearr[n], (letter, cell) => cell.Vtype == ValueParent.Empty ? '0' : letter));
}
