namespace Marrowleaf.Game;

/// <summary>The stages by which bonus words are collected.</summary>
public static class BonusRewardManager
{
    /// <summary>Carries the bonus words of an early version's save over.</summary>
    public static void InheritBonusNum()
    {
    }

    public static bool isLastStage() => false;

    public static void AddFoundBonus() { }
}
