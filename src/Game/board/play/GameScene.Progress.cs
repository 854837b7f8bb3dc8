namespace Marrowleaf.Game;

// The progress string lets an unfinished level resume: "RAT;A00,,000," lists the found answers, then for each answer
// nothing when it is found, else its letters with a 0 for every empty cell.
public abstract partial class GameScene
{
    /// <summary>
    /// The board replays a finished level. What it stores goes to <see cref="ReplayHelp"/>, so that the newest level keeps
    /// the answers that were found on it and the letters that hints paid for, and the replay keeps its own.
    /// </summary>
    protected bool replaying;

    /// <summary>The key that holds the answers which the progress string under a key was stored against.</summary>
    public static string AnswersKey(string progressKey) => progressKey + "Answers";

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
            ReplayHelp.Keep(ShareClass.guan, sucflag ? null : new(Progress(), vstr, ReplayHelp.CountsBoughtOn(ShareClass.guan)));
        }
        else if (sucflag)
        {
            Forget(key);
        }
        else if (valuearr.Length > 0)
        {
            Store(key, Progress());
        }
    }

    /// <summary>Restores the progress string under a key, fitted to the level as it is now.</summary>
    protected void RestoreStored(string key)
    {
        var answers = Prefs.Has(AnswersKey(key)) ? Prefs.GetString(AnswersKey(key)).Split(',') : null;
        RestoreFitted(Prefs.GetString(key), answers, fitted => Store(key, fitted));
    }

    /// <summary>Deletes a progress string with the answers that it was stored against.</summary>
    protected static void Forget(string key)
    {
        Prefs.Delete(key);
        Prefs.Delete(AnswersKey(key));
    }

    /// <summary>
    /// Restores a stored string as far as the level still holds what it shows, and gives back as coins the letters that
    /// hints paid for on words that the level no longer has. The fitted string is stored at once, so it pays only once.
    /// </summary>
    protected void RestoreFitted(string progress, string[]? storedAnswers, Action<string> store)
    {
        if (progress.Length == 0)
        {
            return;
        }
        var (fitted, leftOver) = StoredProgress.Fit(progress, storedAnswers, vstr);
        if (fitted != progress || storedAnswers is null || !storedAnswers.SequenceEqual(vstr))
        {
            Log.Info(
                $"The stored progress of level {ShareClass.guan + 1} was fitted to its answers: {leftOver} paid letters back.");
            store(fitted);
            if (leftOver > 0)
            {
                scjinbi.Grant(leftOver * NewCelue.single.GethintPrice());
            }
        }
        finishw(fitted);
    }

    /// <summary>Stores a progress string under a key with the answers that it belongs to.</summary>
    private void Store(string key, string progress)
    {
        Prefs.SetString(key, progress);
        Prefs.SetString(AnswersKey(key), string.Join(',', vstr));
    }

    private string Progress()
    {
        var items = vstr.Select((word, n) => vstrF.Contains(word) ? "," : ShownLetters(n) + ",");
        return $"{string.Join(',', vstrF)};{string.Concat(items)}";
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
    /// Restores the newest level if the stored string is its own, or a replayed level from what it kept, and makes the
    /// level the current one. The newest level's string stays while a finished level is replayed.
    /// </summary>
    protected void ResumeLevel()
    {
        vstrF.Clear();
        vfnum = 0;
        replaying = ShareClass.guan < Prefs.GetInt(ShareClass.FINISHNUM);
        var key = ShareClass.FINISHWORD;
        var stored = Prefs.GetString(key);
        if (replaying)
        {
            if (ReplayHelp.Of(ShareClass.guan) is { } kept)
            {
                RestoreFitted(kept.Progress, kept.Answers, fitted => ReplayHelp.Keep(ShareClass.guan, kept with
                {
                    Progress = fitted,
                    Answers = vstr,
                }));
            }
        }
        else if (Prefs.GetInt(ShareClass.NOWL) == ShareClass.guan || IsProgressOf(stored))
        {
            RestoreStored(key);
        }
        else
        {
            Forget(key);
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
