/*
 * Covers the texts and prompts that the policy picks from its configuration: the reminder sentence
 * for a day, the rate prompt for a level and the words for asking friends. Each test builds a
 * policy from a few overriding members, sets the static game state it depends on, and compares
 * what the policy returns.
 */
using Marrowleaf.Game;
using Marrowleaf.Platform;
using static Marrowleaf.Tests.Documents;

namespace Marrowleaf.Tests;

public class NoticeTests
{
    [Fact]
    public void EachDayGetsItsSentenceAndKind() => Isolated.Run(() =>
    {
        (int Day, string? Word, string Text, int Kind, int GiftDay)[] cases =
        [
            (1, "TEA", "Come back {0}", 3, 7),
            (2, "TEA", "Try TEA {oops}", 1, 7),
            (2, null, "Come back {0}", 1, 7),
            (4, "TEA", "", 1, 7),
            (5, null, "A gift of coins is waiting for you!", 1, 5),
            (6, null, "A gift of coins is waiting for you!", 1, 5),
        ];
        var policy = Policy("""
            'Notification':{'Content':[{'Sentence':{'US':'Come back {0}'},'Days':'1,3'},
            {'Sentence':{'US':'Try {0} {oops}'},'Days':'2'},{'Sentence':{'US':'X'},'Days':'5,6'}]}
            """);
        // The rows share one policy, and giftday stays at 7 until day 5 sets it to 5. On day 2 the
        // word replaces {0} while {oops} stays as text, so the sentence is not treated as a format
        // string. Without a word, day 2 uses the sentence of day 1.
        foreach (var row in cases)
        {
            tuisong.tui_word = row.Word;
            Assert.Equal(row, (row.Day, row.Word, policy.getNoticeContent(row.Day), policy.sendtype, NewCelue.giftday));
        }
    });

    [Fact]
    public void TheRatePromptComesOnceOnEachListedLevelUntilThePlayerHasRated() => Isolated.Run(() =>
    {
        var policy = Policy("""
            'Review':{'TypeArr':[{'Country':'US','Level':'20,40,60','Type':'2,1'},{},{'Level':'21','Type':'1'}]}
            """);
        Settings.StoreHost = "https://store.example.org";
        int TypeOn(int levelNumber)
        {
            // ShareClass.guan counts from zero, so level number 20 is stored as 19.
            ShareClass.guan = levelNumber - 1;
            return policy.getRtype();
        }

        // Levels and types pair up by position: 20 gives 2, 40 gives 1, and 60 has no type and
        // gives -1. Level 21 is listed only in an entry without a country, which does not apply.
        Assert.Equal((2, -1, 1, -1), (TypeOn(20), TypeOn(21), TypeOn(40), TypeOn(60)));
        // RateL holds the zero-based level, so 19 silences level 20 and leaves 40 alone.
        Prefs.SetInt("RateL", 19);
        Assert.Equal((-1, 1), (TypeOn(20), TypeOn(40)));
        Settings.StoreHost = "";
        Assert.Equal(-1, TypeOn(40));
        // The store is named again first, so that the next -1 is due to rted alone.
        Settings.StoreHost = "https://store.example.org";
        Prefs.SetInt("rted", 1);
        Assert.Equal(-1, TypeOn(40));
    });

    [Fact]
    public void ServedTextsFollowTheLanguageWithoutFallingBackToEnglish() => Isolated.Run(() =>
    {
        var policy = Policy("'AskFriends_words':{'NL':'Help mij #spel #woord ','DK':'Hjælp','FR':null}");
        Settings.StoreLink = "https://example.org/m";
        // The picture text stops before the first # and loses its trailing space. Language 5 comes
        // last because the full text below is read in it.
        foreach (var (language, onPicture) in new[] { (2, ""), (6, "Hjælp"), (5, "Help mij") })
        {
            ShareClass.languageNow = language;
            Assert.Equal(onPicture, policy.getAskFrendImcontent());
        }

        Assert.Equal("Help mij #spel #woord https://example.org/m", policy.getAskFrendcontent());
    });
}
