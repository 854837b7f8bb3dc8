/*
 * Covers the path from packed level files to playable data: unzipping a text, choosing the list
 * for a language and test group, splitting its lines, and dividing the levels into packs.
 * ReadPuzzle and ReadChapter publish their results in static members and take the language and
 * counters from preferences and ShareClass. A test therefore sets those first, calls the loader,
 * and reads the statics afterwards. The remaining tests cover progress counters that disagree and
 * archives that do not open.
 */
namespace Marrowleaf.Tests;

public class LevelDataTests
{
    [Fact]
    public void EveryLanguageLoadsItsLevels() => Isolated.Run(() =>
    {
        // The number of English levels follows this preference, up to 3395, so it must be set
        // before the lists are compared with Guannum.
        Prefs.SetInt("NewMaxEnglishLevels_5_9", 3395);
        foreach (var language in Enumerable.Range(0, Edition.All.Count))
        {
            Prefs.SetInt("language", language);
            ReadPuzzle.initLanguage(-1);
            ReadChapter.read();
            Assert.Equal(ShareClass.Guannum, ReadPuzzle.levelword.Length);
            Assert.All(ShareClass.Maxletter, letters => Assert.InRange(letters, 2, 8));
            Assert.NotEmpty(ReadPuzzle.eDic);
            Assert.NotEmpty(ReadPuzzle.GetdailyLevel(0).PuzzleItems);
        }

        Assert.Equal(695, ReadPuzzle.crosslevel.Length);
        ReadPuzzle.readCrossbonus(ReadPuzzle.CrossDic.Keys.First());
        Assert.NotNull(ReadPuzzle.moreW);
        // Unknown letters have to clear moreW, or the bonus words of the previous lookup would be
        // offered for the wrong level.
        ReadPuzzle.readDailybonus("no such letters");
        Assert.Null(ReadPuzzle.moreW);
    });

    [Theory]
    [InlineData(0, 0, "level words")]
    [InlineData(0, 1, "India_Levels")]
    [InlineData(1, 0, "B")]
    [InlineData(2, 1, "M")]
    [InlineData(9, 0, "level words")]
    public void TheTestGroupsChooseTheEnglishList(int wordTest, int india, string list) => Isolated.Run(() =>
    {
        // The word test outranks the India group: with 2 and 1 the list is M, and India_Levels is
        // taken only when the word test leaves the choice open.
        Prefs.SetInt("wordtest5_1", wordTest);
        Prefs.SetInt("india5_4hareoreasyword", india);
        ReadPuzzle.initLanguage(0);
        Assert.NotEmpty(ReadPuzzle.sDic);
        // The lines are joined without a final line break, so the one ending the file is trimmed
        // before comparing.
        Assert.Equal(Generalfunction.readZipTxt("English/" + list).TrimEnd(), string.Join('\n', ReadPuzzle.levelword));
    });

    [Fact]
    public void ALevelLineFilesItsSpecialAndBonusWords() => Isolated.Run(() =>
    {
        (string Line, string Level, string? Special, string? Bonus)[] lines =
        [
            ("ABCDE-BAD;CAB;BED-CAB-ACE;DAB", "ABCDE-BAD;CAB;BED", "CAB", "ACE;DAB"),
            ("ABCE-CAB--ACE", "ABCE-CAB", null, "ACE"),
            ("ABCD-BAD;CAB--", "ABCD-BAD;CAB", null, null),
            ("ABDE-BAD-BAD-", "ABDE-BAD", "BAD", null),
            ("ABDE-BED-BED-DAB", "ABDE-BED", "BAD", null),
            ("ABD-BAD", "ABD-BAD", null, null),
        ];
        foreach (var (line, level, special, bonus) in lines)
        {
            // Taking the line is what fills sDic and eDic, so it must precede the lookups. It
            // returns the first two fields, files the third as the special word and the fourth as
            // bonus words, and files nothing for an empty field. The first line for a set of
            // letters wins: the second ABDE line leaves BAD in place and does not add its bonus
            // word DAB.
            Assert.Equal(level, ReadPuzzle.TakeLevelLine(line));
            var letters = ReadPuzzle.LettersOf(line);
            Assert.Equal(special, ReadPuzzle.sDic.GetValueOrDefault(letters));
            Assert.Equal(bonus, ReadPuzzle.eDic.GetValueOrDefault(letters));
        }
    });

    [Theory]
    [InlineData(null, 12, 12)]
    [InlineData(20, 20, 20)]
    [InlineData(3, 3, 12)]
    public void TheTwoProgressCountersAreReconciled(int? stored, int current, int finished) => Isolated.Run(() =>
    {
        Prefs.SetInt("finishnum", 12);
        // A null leaves the key absent, which is not the same as a stored 0: the missing counter
        // is then filled from the finished count, 12.
        if (stored is { } level)
        {
            Prefs.SetInt("nowL", level);
        }

        ReadPuzzle.tongbujdu();
        // The finished count only rises. A current level of 20 lifts it from 12 to 20, while 3
        // stands beside 12 unchanged, as for a player who went back to an earlier level.
        Assert.Equal((current, finished), (Prefs.GetInt("nowL"), Prefs.GetInt("finishnum")));
    });

    [Fact]
    public void AnArchiveThatCannotBeReadGivesNoTextAndOneLogLine() => Isolated.Run(() =>
    {
        var log = new List<string>();
        Log.Output = log.Add;
        Assert.StartsWith("{", Generalfunction.readZipTxt("plenk"));

        Assert.Equal("", Generalfunction.readZipTxt("Level/none"));
        Assert.Equal("", Generalfunction.readZipTxt("LocalizationConfig"));
        // Two failed reads give two lines, and the successful read before them gives none.
        Assert.Equal(2, log.Count(line => line.StartsWith("[ZipUtility.UnzipFile]: ")));
    });

    [Theory]
    [InlineData("incorrect")]
    [InlineData("")]
    public void APasswordSettingThatOpensNoArchiveGivesWayToTheBuiltInOne(string password) => Isolated.Run(() =>
    {
        var log = new List<string>();
        Log.Output = log.Add;
        Settings.ArchivePassword = password;

        Assert.StartsWith("{", Generalfunction.readZipTxt("plenk"));
        Assert.NotEmpty(Generalfunction.readZipTxt("Level/de_wordlevels"));
        // Two archives are read but one line is logged, so the fallback is reported once and not
        // per archive.
        Assert.Contains("password", Assert.Single(log));
    });

    [Fact]
    public void PacksHoldTheirLevels() => Isolated.Run(() =>
    {
        (int Language, int Pack, int First, int Count)[] packs =
        [
            (0, 1, 5, 5), (0, 2, 10, 10), (0, 3, 20, 15), (0, 4, 35, 20), (0, 49, 935, 20), (0, 50, 955, 40), (0, 73, 1875, 40),
            (1, 0, 0, 5), (1, 16, 155, 10), (1, 17, 165, 20), (1, 26, 345, 20), (1, 27, 365, 30),
        ];
        foreach (var (language, pack, first, count) in packs)
        {
            ShareClass.languageNow = language;
            // A pack is given as its first level, counted from 0, and its size. English packs from
            // 50 on hold 40 levels, so pack 73 starts at 955 + 23 * 40 = 1875.
            Assert.Equal([first, count], ReadChapter.packValue(pack));
            for (var level = first; level < first + count; level++)
            {
                ReadChapter.packNow(level);
                // Only the last level of a pack finishes it: for first 5 and count 5 that is level
                // 9.
                Assert.Equal((pack, level == first + count - 1), (ShareClass.Pack, ReadChapter.packFinish(level)));
            }
        }

        foreach (var (finished, done) in new[] { (45, 10), (47, 2), (55, 10) })
        {
            // The loop above ended with language 1, so this writes the German counter. Its pack 5
            // covers levels 45 to 54: 47 finished levels give 47 - 45 = 2, and 55 is held at the
            // pack's size of 10.
            Prefs.SetInt(ShareClass.FINISHNUM, finished);
            Assert.Equal([done, 10], ReadChapter.packProgress(5));
        }
    });
}
