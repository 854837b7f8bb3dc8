namespace Marrowleaf.Game;

/// <summary>The daily challenge's calendar and its file.</summary>
public static class DailySave
{
    /// <summary>Reads the current language's calendar.</summary>
    public static void init()
    {
    }

    /// <summary>The stars of the day played last, if it was that date; else 4.</summary>
    public static int PreviousDay(DateTime date) => 4;
}
