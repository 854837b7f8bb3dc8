namespace Marrowleaf.Game;

// The progress string lets an unfinished level resume: "RAT;A00,,000," lists the found answers, then for each answer
// nothing when it is found, else its letters with a 0 for every empty cell.
public abstract partial class GameScene
{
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

    /// <summary>Restores a numbered level if the stored string is its own, and makes it the current level.</summary>
    protected void ResumeLevel()
    {
        vstrF.Clear();
        vfnum = 0;
        if (Prefs.GetInt(ShareClass.NOWL) == ShareClass.guan)
        {
            finishw(Prefs.GetString(ShareClass.FINISHWORD));
        }
        else
        {
            Prefs.Delete(ShareClass.FINISHWORD);
        }

        Prefs.SetInt(ShareClass.NOWL, ShareClass.guan);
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
