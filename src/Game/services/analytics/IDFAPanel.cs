namespace Marrowleaf.Game;

/// <summary>The tracking consent, which no platform of ours asks for.</summary>
public static class IDFAPanel
{
    private const string StateKey = "IDFAStateKey";

    /// <summary>The stored answer, which only test mode ever writes.</summary>
    public static int IDFAState
    {
        get => Prefs.GetInt(StateKey);
        set => Prefs.SetInt(StateKey, value);
    }

    /// <summary>Does nothing: there is no level at which to ask.</summary>
    public static void LevelInit()
    {
    }

    /// <summary>Whether the request was opened at the start of this level, which it never is.</summary>
    public static bool IDFARequest() => false;
}
