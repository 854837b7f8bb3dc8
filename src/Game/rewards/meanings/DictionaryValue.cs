namespace Marrowleaf.Game;

/// <summary>The meanings of the English answers.</summary>
public static class DictionaryValue
{
    /// <summary>Loads the meanings.</summary>
    public static void init()
    {
    }
}
