namespace Marrowleaf.Game;

/// <summary>The daily challenge's calendar and its file.</summary>
public static class DailySave
{
    /// <summary>Reads the current language's calendar.</summary>
    public static void init()
    {
    }
}
