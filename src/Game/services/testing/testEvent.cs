namespace Marrowleaf.Game;

/// <summary>The test mode's event log.</summary>
public static class testEvent
{
    /// <summary>Adds a line to the log, in test mode only.</summary>
    public static void Gaevent(string str)
    {
        if (ShareClass.TestMode)
        {
            Log.Info(str);
        }
    }
}
