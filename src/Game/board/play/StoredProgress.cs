namespace Marrowleaf.Game;

/// <summary>
/// Fits a stored progress string to the level as it is now, for a save that an update of the level's answers overtook.
/// Answers that are still in the level stay found; letters that hints paid for stay on the word that they were bought for,
/// and come back as coins where that word is gone; and nothing lands on another word.
/// </summary>
/// <remarks>
/// A string comes with the answers that it was stored against (see <see cref="GameScene"/>). One of an older game has none,
/// and cannot say which word a letter was bought for: it is taken as it stands, and the board keeps of it what matches.
/// </remarks>
public static class StoredProgress
{
    private const char Empty = '0';

    /// <summary>The string fitted to the answers, and how many paid letters found no word to stay on.</summary>
    /// <param name="storedAnswers">The answers that the string was stored against; null when that is not known.</param>
    public static (string Progress, int LettersLeftOver) Fit(string progress, string[]? storedAnswers, string[] answers)
    {
        if (progress.Split(';') is not [var foundList, var itemList, ..])
        {
            return ("", 0);
        }
        var found = foundList.Split(',', StringSplitOptions.RemoveEmptyEntries);
        var items = itemList.Split(',');
        if (storedAnswers is null || storedAnswers.SequenceEqual(answers))
        {
            return (progress, 0);
        }

        var stillFound = found.Where(answers.Contains).ToHashSet();
        var shown = answers.Select(answer => stillFound.Contains(answer) ? "" : new string(Empty, answer.Length)).ToArray();
        var leftOver = 0;
        foreach (var (index, letters) in items.Index().Take(storedAnswers.Length))
        {
            var paid = letters.Count(letter => letter != Empty);
            // Letters that are not even the stored word's own are damage, which pays nothing.
            if (paid == 0 || !Shows(letters, storedAnswers[index]))
            {
                continue;
            }
            var target = Array.IndexOf(answers, storedAnswers[index]);
            if (target >= 0 && IsFree(shown[target]) && Shows(letters, answers[target]))
            {
                shown[target] = letters;
            }
            else
            {
                leftOver += paid;
            }
        }
        return ($"{string.Join(',', stillFound)};{string.Concat(shown.Select(letters => letters + ","))}", leftOver);
    }

    private static bool IsFree(string shown) => shown.Length > 0 && shown.All(letter => letter == Empty);

    /// <summary>Whether shown letters are the answer's own, with a 0 for each cell that is still empty.</summary>
    private static bool Shows(string letters, string answer) =>
        letters.Length == answer.Length && letters.Zip(answer).All(cell => cell.First == Empty || cell.First == cell.Second);
}
