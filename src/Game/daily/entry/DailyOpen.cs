namespace Marrowleaf.Game;

/// <summary>The announcement of the daily challenge.</summary>
public static class DailyOpen
{
    public static void Open()
    {
    }
}
