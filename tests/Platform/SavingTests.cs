using Marrowleaf.Platform;

namespace Marrowleaf.Tests;

public sealed class SavingTests : IDisposable
{
    private readonly TemporaryFolder folder = new();

    /// <summary>The one data file of these tests, which its reader takes when it tells a tier or a month.</summary>
    private static readonly Dictionary<string, Func<string, bool>> Files =
        new() { ["Calendar"] = text => text.StartsWith("tier") || text.StartsWith("March") };

    private string PreferencesPath => folder.File(DataFolder.PreferencesFile);

    public void Dispose() => folder.Dispose();

    [Fact]
    public void PreferencesKeepTheirTypesAndValuesAcrossARestart()
    {
        using (var data = Open())
        {
            data.SetPreference("coins", int.MinValue);
            data.SetPreference("version", 9.2f);
            data.SetPreference("whole", 3f);
            data.SetPreference("wörter \"1\"", "ことば\n|");
            data.SetPreference("gone", 1);
            data.Commit();
            data.DeletePreference("gone");
        }

        var expected = new Dictionary<string, object>
        {
            ["coins"] = int.MinValue,
            ["version"] = 9.2f,
            ["whole"] = 3f,
            ["wörter \"1\""] = "ことば\n|",
        };
        using var reopened = Open();
        Assert.Equal(expected, reopened.Preferences);
    }

    [Theory]
    [InlineData(0, 100, 0)]
    [InlineData(1, 100, 0)]
    [InlineData(2, 70, 1)]
    [InlineData(3, 70, 1)]
    public void AWriteThatDiesAtAnyStepLeavesTheOldOrTheNewState(int stepsThatWork, int coins, int hints)
    {
        Save(coins: 100, hints: 0);

        Save(coins: 70, hints: 1, new FailingDisk { StepsThatWork = stepsThatWork });

        Assert.Equal((coins, hints), Load());
    }

    /// <summary>
    /// A frame that changes the preferences and a data file takes fourteen steps: into the journal, which is then flushed
    /// with its folder, both files and their good copies, the folder flushed again, and the journal away. The journal counts
    /// once it is in place, or once it and its name are flushed when the power fails.
    /// </summary>
    [Theory]
    [MemberData(nameof(StepsOfATwoFileWrite))]
    public void AFrameThatChangesTwoFilesLeavesBothOldOrBothNewWhicheverStepFails(int stepsThatWork, bool powerFails)
    {
        Save(coins: 100, tier: "tier 0");

        var disk = new FailingDisk { StepsThatWork = stepsThatWork };
        Save(coins: 70, tier: "tier 1", disk);
        if (powerFails)
        {
            disk.LosePower();
        }

        var expected = stepsThatWork < (powerFails ? 4 : 2) ? (100, "tier 0") : (70, "tier 1");
        Assert.Equal(expected, LoadWithTier());
        Assert.Equal(expected, LoadWithTier());
        Assert.False(File.Exists(folder.File("journal.json")));
    }

    public static IEnumerable<object[]> StepsOfATwoFileWrite =>
        Enumerable.Range(0, 15).SelectMany(steps => new[] { new object[] { steps, false }, [steps, true] });

    [Fact]
    public void TheGoodCopyFollowsWhenTheFileItselfCanNeverBeReplaced()
    {
        Save(coins: 5, hints: 1, new FailingDisk { StepsThatWork = int.MaxValue, RefusedDestination = PreferencesPath });

        Assert.Equal(5, PreferenceFormat.Parse(File.ReadAllText(PreferencesPath + ".good"))["coins"]);
        Assert.Equal((5, 1), Load());
    }

    [Fact]
    public void AFolderDeletedUnderTheGameIsMadeAgainWithItsLockAndNoSecondCopyTakesItMeanwhile()
    {
        using var data = Open();
        Directory.Delete(folder.Path, recursive: true);

        Assert.Throws<FolderInUseException>(() => Open());
        data.SetPreference("coins", 5);
        var saved = data.Commit().OnDisk;
        Eventually.True(() => saved.IsCompleted);

        Assert.Throws<FolderInUseException>(() => Open());
    }

    [Fact]
    public void AFailedWriteIsTriedAgainWithoutTheChangesOfAnUnfinishedFrame()
    {
        var disk = new FailingDisk { StepsThatWork = 0 };
        using var data = Open(disk);
        data.SetPreference("coins", 70);
        data.Commit();
        data.SetPreference("coins", 40);
        Eventually.True(() => disk.HasFailed);

        disk.StepsThatWork = int.MaxValue;

        Eventually.True(() => File.Exists(PreferencesPath));
        Assert.Equal(70, PreferenceFormat.Parse(File.ReadAllText(PreferencesPath))["coins"]);
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"int\": {\"coins\": 7")]
    [InlineData("\0\0\u00ff garbage")]
    [InlineData("{}")]
    public void ADamagedFileIsSetAsideAndTheLastGoodCopyIsUsed(string damage)
    {
        Save(coins: 100, hints: 2);
        File.WriteAllText(PreferencesPath, damage);

        Assert.Equal((100, 2), Load());
        Assert.Equal((100, 2), Load());
        Save(coins: 5, hints: 3);

        Assert.Equal((5, 3), Load());
        Assert.Equal(damage, File.ReadAllText(PreferencesPath + ".damaged-1"));
    }

    [Fact]
    public void AFileThatCannotBeSetAsideAtOnceIsStillNeverOverwritten()
    {
        File.WriteAllText(PreferencesPath + ".damaged-1", "earlier");
        File.WriteAllText(PreferencesPath, "precious");
        var disk = new FailingDisk { StepsThatWork = 0 };

        using (var data = Open(disk))
        {
            disk.StepsThatWork = int.MaxValue;
            data.SetPreference("coins", 1);
        }

        Assert.Equal("earlier", File.ReadAllText(PreferencesPath + ".damaged-1"));
        Assert.Equal("precious", File.ReadAllText(PreferencesPath + ".damaged-2"));
    }

    [Fact]
    public void ADataFileThatItsReaderRejectsFallsBackToo()
    {
        static string? Parse(string text) => text.StartsWith("March") ? text : null;
        using (var data = Open())
        {
            Assert.False(data.FileExists("Calendar"));
            data.ReplaceFile("/Calendar", "March 2");
            Assert.Equal("March 2", data.ReadFile("Calendar", Parse));
        }
        File.WriteAllText(folder.File("Calendar"), "Mar");

        using var reopened = Open();
        Assert.Equal("March 2", reopened.ReadFile("/Calendar", Parse));
    }

    /// <summary>A folder where the game writes a file is nothing that the game left: it is kept for the player.</summary>
    [Theory]
    [InlineData("lock")]
    [InlineData("journal.json")]
    [InlineData("journal.json.tmp")]
    [InlineData("preferences.json")]
    [InlineData("preferences.json.tmp")]
    [InlineData("preferences.json.good")]
    [InlineData("Calendar")]
    [InlineData("Calendar.tmp")]
    public void AFolderInTheWayOfAnyFileIsSetAsideAndSavingGoesOn(string name)
    {
        Directory.CreateDirectory(folder.File(name));
        File.WriteAllText(folder.File($"{name}/mine"), "mine");

        using (var data = Open())
        {
            data.SetPreference("coins", 5);
            data.ReplaceFile("Calendar", "tier 5");
            var saved = data.Commit().OnDisk;
            Eventually.True(() => saved.IsCompleted);
            Assert.Throws<FolderInUseException>(() => Open());
        }

        Assert.Equal((5, "tier 5"), LoadWithTier());
        Assert.Equal("mine", File.ReadAllText(folder.File($"{name}.damaged-1/mine")));
    }

    [Theory]
    [InlineData("lock")]
    [InlineData("journal.json.tmp")]
    [InlineData("preferences.json.tmp")]
    [InlineData("Calendar.tmp")]
    public void ALinkPlantedAtAnyFileThatTheGameCreatesIsNeverFollowed(string name)
    {
        using var elsewhere = new TemporaryFolder();
        File.CreateSymbolicLink(folder.File(name), elsewhere.File("victim"));

        Save(coins: 5, tier: "tier 5");

        Assert.Equal((5, "tier 5"), LoadWithTier());
        Assert.Empty(Directory.GetFileSystemEntries(elsewhere.Path));
    }

    /// <summary>
    /// A journal may only name the files that the game writes, by their plain names. Each of these also holds preferences
    /// that would be taken if the journal were.
    /// </summary>
    [Theory]
    [InlineData("\\u0000")]
    [InlineData("")]
    [InlineData("/")]
    [InlineData("Calendar/")]
    [InlineData(".")]
    [InlineData("..")]
    [InlineData("../Calendar")]
    [InlineData("sub/Calendar")]
    [InlineData("lock")]
    [InlineData("journal.json")]
    [InlineData("Calendar.good")]
    [InlineData("preferences.json.tmp")]
    [InlineData("calendar")]
    [InlineData("Calendar ")]
    [InlineData("LONG")]
    public void AJournalThatNamesAnyOtherFileIsSetAsideAndTheFilesStay(string name)
    {
        var escaped = name == "LONG" ? new string('C', 300) : name;
        var journal = $$"""{"{{escaped}}": "tier 9", "preferences.json": {{Quoted(Preferences(coins: 70))}}}""";

        AJournalThatIsSetAsideLeavesTheFilesAsTheyAre(journal);
    }

    /// <summary>Each entry is read as the file that it would replace, and one that fails costs the whole journal.</summary>
    [Theory]
    [InlineData("""{"Calendar": "{\"broken", "preferences.json": PREFERENCES}""")]
    [InlineData("""{"preferences.json": PREFERENCES, "Calendar": ""}""")]
    [InlineData("""{"Calendar": "tier 9", "preferences.json": "{\"int\": {\"coins\": 7"}""")]
    [InlineData("""{"Calendar": "tier 9", "preferences.json": "{}"}""")]
    [InlineData("""{"Calendar": "tier 9", "preferences.json": "[]"}""")]
    [InlineData("""{"Calendar": 9, "preferences.json": PREFERENCES}""")]
    [InlineData("""{"Calendar": null, "preferences.json": PREFERENCES}""")]
    [InlineData("""{"Calendar": ["tier 9"], "preferences.json": PREFERENCES}""")]
    [InlineData("""{"Calendar": "tier 9", "Calendar": "tier 8", "preferences.json": PREFERENCES}""")]
    [InlineData("""["Calendar", "tier 9"]""")]
    [InlineData("""null""")]
    [InlineData("""{"Calendar": "tier 9", """)]
    public void AJournalWithAnyEntryThatItsFileWouldRefuseIsSetAsideWhole(string journal) =>
        AJournalThatIsSetAsideLeavesTheFilesAsTheyAre(journal.Replace("PREFERENCES", Quoted(Preferences(coins: 70))));

    /// <summary>Counting on from such a number would wrap around to numbers that any stale journal would pass.</summary>
    [Fact]
    public void AJournalNumberedNearTheEndOfTheRangeIsSetAside() =>
        AJournalThatIsSetAsideLeavesTheFilesAsTheyAre("""{"Calendar": "tier 9"}""", commit: long.MaxValue);

    [Fact]
    public void AJournalThatComesBackAfterLaterCommitsIsSetAsideAndTheFilesStay()
    {
        Save(coins: 270, tier: "tier 40", new FailingDisk { StepsThatWork = 2 });
        var journal = File.ReadAllText(folder.File("journal.json"));
        Save(coins: 354, tier: "tier 45");

        File.WriteAllText(folder.File("journal.json"), journal);

        Assert.Equal((354, "tier 45"), LoadWithTier());
        Assert.Equal((354, "tier 45"), LoadWithTier());
        Assert.Equal(journal, File.ReadAllText(folder.File("journal.json.damaged-1")));
    }

    [Fact]
    public void AFolderThatCannotBeCreatedStillLetsTheGameRun()
    {
        File.WriteAllText(folder.File("file"), "");

        using var data = Open(path: folder.File("file/folder"));
        data.SetPreference("coins", 5);

        Assert.Equal(5, data.Preferences["coins"]);
    }

    private static string Preferences(int coins) => $$$"""{"int": {"coins": {{{coins}}}, "hints": 0}, "float": {}, "string": {}}""";

    private static string Quoted(string text) => System.Text.Json.JsonSerializer.Serialize(text);

    /// <param name="files">What the journal holds for the files, under a commit that is newer than theirs by default.</param>
    private void AJournalThatIsSetAsideLeavesTheFilesAsTheyAre(string files, long commit = 1000)
    {
        Save(coins: 100, tier: "tier 0");
        var journal = $$"""{"commit": {{commit}}, "files": {{files}}}""";
        File.WriteAllText(folder.File("journal.json"), journal);

        Assert.Equal((100, "tier 0"), LoadWithTier());
        Assert.Equal((100, "tier 0"), LoadWithTier());
        Assert.Equal(journal, File.ReadAllText(folder.File("journal.json.damaged-1")));
        Assert.Equal(["Calendar", "Calendar.good", "journal.json.damaged-1", "lock", "preferences.json", "preferences.json.good"],
            Directory.GetFileSystemEntries(folder.Path).Select(Path.GetFileName).Order(StringComparer.Ordinal));
        Assert.False(File.Exists(folder.Path + ".good"));
    }

    private DataFolder Open(IDisk? disk = null, string? path = null) => new(path ?? folder.Path, disk ?? new Disk(), Files);

    private void Save(int coins, int hints, IDisk? disk = null)
    {
        using var data = Open(disk);
        data.SetPreference("coins", coins);
        data.SetPreference("hints", hints);
    }

    private void Save(int coins, string tier, IDisk? disk = null)
    {
        using var data = Open(disk);
        data.SetPreference("coins", coins);
        data.ReplaceFile("Calendar", tier);
    }

    private (int Coins, string? Tier) LoadWithTier()
    {
        using var data = Open();
        return ((int)data.Preferences["coins"], data.ReadFile("Calendar", text => text));
    }

    private (int Coins, int Hints) Load()
    {
        using var data = Open();
        return ((int)data.Preferences["coins"], (int)data.Preferences["hints"]);
    }

    /// <summary>
    /// A disk that stops working after some steps, leaving half of the file it was writing. It can also lose power then,
    /// which takes back every rename and removal since its folder was last flushed, and empties every file whose content
    /// had not been flushed.
    /// </summary>
    private sealed class FailingDisk : IDisk
    {
        private readonly Disk real = new();
        private readonly HashSet<string> unflushed = [];
        private readonly List<(string Path, byte[]? Before)> unflushedNames = [];
        private int steps;

        public int StepsThatWork { get; set; }

        /// <summary>A file that can never be replaced.</summary>
        public string? RefusedDestination { get; init; }

        public bool HasFailed { get; private set; }

        public void LosePower()
        {
            foreach (var (path, before) in Enumerable.Reverse(unflushedNames))
            {
                if (before is null)
                {
                    File.Delete(path);
                }
                else
                {
                    File.WriteAllBytes(path, before);
                }
                unflushed.Remove(path);
            }
            foreach (var path in unflushed)
            {
                File.WriteAllBytes(path, []);
            }
        }

        public bool Exists(string path) => real.Exists(path);

        public byte[] Read(string path) => real.Read(path);

        public void Write(string path, byte[] content, bool flush)
        {
            unflushed.Add(path);
            if (steps <= StepsThatWork)
            {
                real.Write(path, content[..(content.Length / 2)], flush);
            }
            Step();
            real.Write(path, content, flush);
            if (flush)
            {
                unflushed.Remove(path);
            }
        }

        public void Flush(string path)
        {
            Step();
            real.Flush(path);
            unflushed.Remove(path);
        }

        public bool IsFolder(string path) => Directory.Exists(path);

        public void FlushFolder(string path)
        {
            Step();
            unflushedNames.Clear();
        }

        public void Rename(string from, string to)
        {
            Step();
            if (to == RefusedDestination)
            {
                throw new IOException($"{to} cannot be replaced.");
            }
            unflushedNames.Add((to, File.Exists(to) ? File.ReadAllBytes(to) : null));
            real.Rename(from, to);
            unflushed.Remove(to);
            if (unflushed.Remove(from))
            {
                unflushed.Add(to);
            }
        }

        public void Delete(string path)
        {
            Step();
            unflushedNames.Add((path, File.Exists(path) ? File.ReadAllBytes(path) : null));
            real.Delete(path);
            unflushed.Remove(path);
        }

        private void Step()
        {
            if (steps++ >= StepsThatWork)
            {
                HasFailed = true;
                throw new IOException("The disk has failed.");
            }
        }
    }
}
