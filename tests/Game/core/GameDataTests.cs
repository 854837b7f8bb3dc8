/*
 * Runs GameData.Start against prepared preferences and checks what it writes, keeps, removes or
 * repairs. The cases are an empty store, saves from older versions and saves with damaged values.
 * Preferences are the only input besides the session's locale, so a test fills them first, calls
 * Start, and then reads them back together with the theme state in ShareClass.
 */
using Marrowleaf.Playtest;

namespace Marrowleaf.Tests;

public class GameDataTests
{
    [Theory]
    [InlineData("nl-NL", 5)]
    [InlineData("nb-NO", 12)]
    [InlineData("sv-SE", 9)]
    [InlineData("ko-KR", 0)]
    public void AFirstRunWritesTheDefaults(string locale, int language) => Isolated.Run(() =>
    {
        GameData.Start();
        Assert.Equal((language, 1, 9.2f), (Prefs.GetInt("language"), Prefs.GetInt("launch"), Prefs.GetFloat("banben")));
        Assert.Equal("03-02-2026", Prefs.GetString("anzhuandate"));
        // Two pairs of theme and line are accepted, because a new player may get either one.
        Assert.True((ShareClass.Theme, ShareClass.Line) is (1, 0) or (4, 2));
        Assert.False(Prefs.Has("huaciyd"));
    }, new SessionOptions { Locale = locale });

    /// <summary>A count that a damaged save left at the end of its range stays there instead of wrapping below zero.</summary>
    [Fact]
    public void AStoredCountAtTheEndOfItsRangeIsCountedNoFurther() => Isolated.Run(() =>
    {
        Prefs.SetInt("Totalcoin", 70);
        Prefs.SetInt("launch", int.MaxValue);
        GameData.Start();
        Assert.Equal(int.MaxValue, Prefs.GetInt("launch"));
    });

    [Fact]
    public void OlderSavesLoseOnlyProgressOnChangedWordLists() => Isolated.Run(() =>
    {
        (float Version, string Key, int Value, bool KeepsLevel, bool KeepsKey)[] saves =
        [
            (4.3f, "nowL", 10, false, true),
            (4.4f, "nowL", 10, true, true),
            (4.5f, "nowL", 265, false, true),
            (4.5f, "nowL", 264, true, true),
            (4.6f, "nowL", 265, true, true),
            (4.7f, "pkwordtest4_7", 1, false, false),
            (4.9f, "wordtest4_8", 3, true, true),
            (5.0f, "wordtest4_8", 3, false, false),
            (5.0f, "wordtest4_8", 2, true, true),
        ];
        Assert.All(saves, save =>
        {
            // The saves share one session, so leftovers of the previous row would otherwise count
            // as part of the next.
            Prefs.DeleteAll();
            Prefs.SetInt("Totalcoin", 70);
            Prefs.SetFloat("banben", save.Version);
            Prefs.SetInt(save.Key, save.Value);
            Prefs.SetString("FinishWord", "progress");
            Prefs.SetString("Ewkey", "TEA");
            GameData.Start();

            Assert.Equal((save.KeepsLevel, save.KeepsLevel), (Prefs.Has("FinishWord"), Prefs.Has("Ewkey")));
            Assert.Equal(save.KeepsKey, Prefs.Has(save.Key));
            // The language becomes 0 although the locale is German: a save without a language
            // setting does not follow the device as a first run does.
            Assert.Equal((70, 0, 1), (Prefs.GetInt("Totalcoin"), Prefs.GetInt("language"), Prefs.GetInt("huaciyd")));
        });
    }, new SessionOptions { Locale = "de-DE" });

    [Fact]
    public void DamagedPreferencesAreMended() => Isolated.Run(() =>
    {
        // The first start writes a complete save, so the second one meets damaged values among
        // valid ones.
        GameData.Start();
        Prefs.SetInt("language", 99);
        Prefs.SetInt("Themetype", 17);
        Prefs.SetString("usertype4_0", "many");
        Prefs.SetInt("GermanNowL", -3);
        Prefs.SetInt("Germanfinishnum", -3);
        GameData.Start();

        Assert.Equal((1, 0), (Prefs.GetInt("language"), ShareClass.Theme));
        Assert.Equal((0, 0), (Prefs.GetInt("GermanNowL"), Prefs.GetInt("Germanfinishnum")));
        // The fallback of -1 lies outside the range, so a group that was removed and not replaced
        // fails here too.
        Assert.InRange(Prefs.GetInt("usertype4_0", -1), 0, 9);
    }, new SessionOptions { Locale = "de-DE" });
}
