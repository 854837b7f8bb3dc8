namespace Marrowleaf.Game;

/// <summary>The forms that a value of the configuration may be required to have.</summary>
public enum Shape
{
    Any,
    Positive,
    NotNegative,
    NotEmpty,

    /// <summary>Days or level numbers separated by commas: "1,3,7"; empty for none.</summary>
    Numbers,

    /// <summary>"50-60".</summary>
    CoinRange,

    /// <summary>A pack number and a coin range: "3:50-60".</summary>
    PackReward,

    /// <summary>A text in at least one language.</summary>
    Translated,
}
