using Marrowleaf.Game.Server.Data;

namespace Marrowleaf.Game;

// Which features this player gets, and how many English levels.
public sealed partial class NewCelue
{
    private const int LastBucket = 9;
    /// <summary>The index of the first level that may offer the letter hint.</summary>
    public const int FirstLetterHintLevel = 30;
    private const int FewestLettersToSkip = 5;
    private const int FirstEnglishLevelCount = 1915;
    private const int EnglishLevelsOfLargestTree = 2500;

    /// <summary>The rules of skipping a level.</summary>
    public SkiplevelBean skip => Strategies.SkipLevel;

    /// <summary>The player's place in every gradual roll-out, drawn at the first start.</summary>
    private static int Bucket => Math.Clamp(Prefs.GetInt(GameData.BucketKey), 0, LastBucket);

    private static int FinishedLevels => Prefs.GetInt(ShareClass.FINISHNUM);

    /// <summary>Whether sign-in and the cloud save are offered.</summary>
    public bool fbactive() => Bucket < Strategies.Facebook_enable;

    /// <summary>Whether quests are offered.</summary>
    public bool questActive() => Bucket < Strategies.Quest_enable;

    /// <summary>
    /// Whether the quest to catch creatures is offered: from the first English single level on, or from the start of the
    /// English series when there are no single levels. The English levels decide in every language.
    /// </summary>
    public bool frogQuest()
    {
        var rule = Strategies.UFO_Levels.EN;
        var firstLevel = Numbers(rule.SingleLevels).DefaultIfEmpty(rule.Regular_StartLevel).First();
        return Bucket <= Strategies.UFO_Enable && FinishedLevels >= firstLevel;
    }

    /// <summary>Whether the current level carries the creature. A replayed one never does.</summary>
    public bool FrogActive()
    {
        if (Bucket > Strategies.UFO_Enable || ShareClass.guan < FinishedLevels)
        {
            return false;
        }

        var rule = ShareClass.IsEnglish ? Strategies.UFO_Levels.EN : Strategies.UFO_Levels.Other;
        var intoSeries = ShareClass.guan + 1 - rule.Regular_StartLevel;
        return IndexOfCurrentLevel(rule.SingleLevels) >= 0 || (intoSeries >= 0 && intoSeries % rule.Regular_LevelIntervel == 0);
    }

    /// <summary>Whether the letter hint is offered on the current level.</summary>
    public bool MulActive() =>
        Bucket <= Strategies.LetterHints_enable
        && ShareClass.guan >= FirstLetterHintLevel
        && ShareClass.guan != Prefs.GetInt(PolicyKeys.LetterHintLevel);

    /// <summary>The price of skipping a level.</summary>
    public int skipCoin() => skip.SkipLevelsCoins;

    /// <summary>Whether the current level, of <paramref name="n"/> letters, can be skipped.</summary>
    public bool SkipLevelActive(int n) =>
        n >= FewestLettersToSkip && Bucket < skip.SkipLevelsEnable && ShareClass.guan < ShareClass.Guannum - 1;

    /// <summary>The skip offer's thresholds, three or more, for a level of L letters and w words.</summary>
    public List<int> skipnum(int L, int w) => skip.SkipLevelsTimes_Letter_Words_X.ConvertAll(times => times * L * w);

    /// <summary>The text that goes with a shared puzzle.</summary>
    public string getAskFrendcontent() => Strategies.AskFriends_words.getValue() + Settings.StoreLink;

    /// <summary>The text on a shared puzzle's picture: the share text without its tags.</summary>
    public string getAskFrendImcontent() => Strategies.AskFriends_words.getValue().Split(" #")[0];

    /// <summary>Takes over the older English level count.</summary>
    public void initEnableEnglishLevels()
    {
        if (!Prefs.Has(PolicyKeys.OlderEnglishLevels))
        {
            Prefs.SetInt(PolicyKeys.EnglishLevelsBeforeRaise, FirstEnglishLevelCount);
        }

        RaiseLevelCount(PolicyKeys.OlderEnglishLevels, Strategies.Level_English_enable);
    }

    /// <summary>Takes over the count of the English levels that can be played.</summary>
    public void readNewMaxEnglieLevel() =>
        RaiseLevelCount(ShareClass.ReleasedEnglishLevelsKey, Strategies.Level_English_enable_NEW);

    /// <summary>Marks the English tree as fully grown for a player who is that far.</summary>
    public void IsReachedV5_9MaxLevel()
    {
        if (Prefs.GetInt(ShareClass.FinishnumArr[Edition.English]) >= EnglishLevelsOfLargestTree)
        {
            StoreIfAbsent(ShareClass.ReachMaxTree[Edition.English], 1);
        }
    }

    /// <summary>A count only grows, and each raise arms the new-levels notice again.</summary>
    private static void RaiseLevelCount(string key, int count)
    {
        var stored = Prefs.GetInt(key);
        if (stored >= count)
        {
            return;
        }

        Prefs.SetInt(key, count);
        if (stored > 0)
        {
            Prefs.SetInt(PolicyKeys.EnglishLevelsBeforeRaise, stored);
            Prefs.Delete(PolicyKeys.NewLevelsNoticed);
        }
    }
}
