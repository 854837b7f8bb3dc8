namespace Marrowleaf.Game;

/// <summary>What a rewarded video grants.</summary>
public enum RewardType
{
    /// <summary>Free coins.</summary>
    Normal,

    /// <summary>A word's meaning.</summary>
    Explain,

    /// <summary>A chapter's gift, a second time.</summary>
    Chapter,
    Level,
    Bonus,

    /// <summary>Treated like <see cref="Normal"/>.</summary>
    Hint,
    DailyLevel,
    DailySignIn,
}
