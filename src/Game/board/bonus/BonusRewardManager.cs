namespace Marrowleaf.Game;

/// <summary>
/// The bonus collection of the languages other than English. Bonus words add up to stages of 5, 10, 20, 30… words, and
/// each stage earns a reward that is larger than the one before.
/// </summary>
public static class BonusRewardManager
{
    private const int FirstGoal = 5;
    private const int GoalStep = 10;
    private const int FirstReward = 10;
    private const int RewardStep = 5;

    /// <summary>The first version that counted bonus words.</summary>
    private const float CountingVersion = 5.9f;

    private const string InheritedKey = "bonusnuminherit5_9";

    /// <summary>The words that the stage in progress needs.</summary>
    public static int currentGoal => GoalAfter(getRewardStage());

    /// <summary>The words found in the stage in progress.</summary>
    public static int currentjindu => (int)(GetCollectedBonusNum() - Threshold(getRewardStage()));

    /// <summary>The words needed by the stage that follows the last collected reward.</summary>
    public static int currentStageGoal => GoalAfter(GetReachedBonusStage());

    /// <summary>The bonus words counted so far.</summary>
    public static int GetCollectedBonusNum() => Prefs.GetInt(ShareClass.COLLECTEDBONUS);

    /// <summary>The rewards collected so far.</summary>
    public static int GetReachedBonusStage() => Prefs.GetInt(ShareClass.BONUSREWARDSTAGE);

    /// <summary>The rewards earned so far.</summary>
    public static int getRewardStage()
    {
        var words = GetCollectedBonusNum();
        var stage = 0;
        while (Threshold(stage + 1) <= words)
        {
            stage++;
        }

        return stage;
    }

    /// <summary>Whether a reward waits to be collected.</summary>
    public static bool isLastStage() => GetReachedBonusStage() < getRewardStage();

    /// <summary>The coins that the stage in progress will pay.</summary>
    public static int GetCurrentBonusReward() => RewardAfter(getRewardStage());

    /// <summary>The coins of the next reward to collect.</summary>
    public static int EnableRewordCoinNum() => RewardAfter(GetReachedBonusStage());

    /// <summary>Counts a new bonus word.</summary>
    public static void AddFoundBonus()
    {
        scjinbi.AddToStored(ShareClass.COLLECTEDBONUS, 1);
        testEvent.Gaevent($"{ShareClass.Getlanguage} Bouns:{GetCollectedBonusNum()}");
        if (isLastStage())
        {
            ShareEvent.BonusCollected();
        }
    }

    /// <summary>Counts a reward as collected.</summary>
    public static void AddReachedBonusStage() => scjinbi.AddToStored(ShareClass.BONUSREWARDSTAGE, 1);

    /// <summary>Once, for a save from before the counting: starts each count with the bonus words of the newest level.</summary>
    public static void InheritBonusNum()
    {
        if (Prefs.GetFloat(GameData.InstalledVersionKey) >= CountingVersion || Prefs.Has(InheritedKey))
        {
            return;
        }

        for (var language = Edition.English + 1; language < Edition.All.Count; language++)
        {
            var words = Prefs.GetString(ShareClass.EwkeyArr[language]).Split(',', StringSplitOptions.RemoveEmptyEntries);
            Prefs.SetInt(ShareClass.BonusCollectedArr[language], words.Length);
        }

        Prefs.SetInt(InheritedKey, 1);
    }

    /// <summary>The count of words with which a stage is reached.</summary>
    private static long Threshold(long stage) => stage == 0 ? 0 : FirstGoal + GoalStep * stage * (stage - 1) / 2;

    private static int GoalAfter(int stages) => stages == 0 ? FirstGoal : GoalStep * stages;

    private static int RewardAfter(int stages) => FirstReward + RewardStep * stages;
}
