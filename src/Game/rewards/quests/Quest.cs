namespace Marrowleaf.Game;

/// <summary>The kinds of quest, in the order that the popup lists them.</summary>
public enum Quest
{
    /// <summary>Levels finished this weekend.</summary>
    Weeklevel,

    /// <summary>Levels finished.</summary>
    Level,

    /// <summary>Leaves collected.</summary>
    Tree,

    /// <summary>Coins spent.</summary>
    Coin,

    /// <summary>Creatures caught.</summary>
    Frog,

    /// <summary>Letter-count hints used.</summary>
    Letter_Frequency,

    /// <summary>Days of the daily challenge cleared.</summary>
    Daily_Challenge,
}
