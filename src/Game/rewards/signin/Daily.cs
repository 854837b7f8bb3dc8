namespace Marrowleaf.Game;

/// <summary>The seven-day sign-in box.</summary>
public static class Daily
{
    /// <summary>Works out how many days ago the box was last shown.</summary>
    public static void isdadly()
    {
    }
}
