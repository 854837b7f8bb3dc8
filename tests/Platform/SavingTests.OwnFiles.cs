using Marrowleaf.Platform;

namespace Marrowleaf.Tests;

/// <summary>The files that the game leaves in its folder, read back as warily as any other.</summary>
public sealed partial class SavingTests
{
    /// <summary>A folder where the game writes a file is nothing that the game left: it is kept for the player.</summary>
    [Theory]
    [InlineData("lock")]
    [InlineData("journal.json")]
    [InlineData("journal.json.tmp")]
    [InlineData("journal.settling.json")]
    [InlineData("journal.settling.json.tmp")]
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
    [InlineData("journal.settling.json.tmp")]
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

    /// <summary>
    /// The game writes files of kilobytes. One of many megabytes is not its own, and one with a text beyond what the writer
    /// takes would stop every save (and the game) for good, so either is set aside, and the files stay as they were.
    /// </summary>
    [Theory]
    [InlineData("preferences.json")]
    [InlineData("journal.json")]
    public void AFileFarLargerThanAnyThatTheGameWritesIsSetAside(string name)
    {
        Save(coins: 100, tier: "tier 0");
        var junk = new string('x', 17 << 20);
        var huge = Preferences(coins: 70).Replace("\"string\": {}", $"\"string\": {{\"junk\": \"{junk}\"}}");
        File.WriteAllText(
            folder.File(name),
            name == "journal.json" ? $$$"""{"commit": 1000, "files": {"preferences.json": {{{Quoted(huge)}}}}}""" : huge);

        using (var data = Open())
        {
            Assert.Equal((100, false), ((int)data.Preferences["coins"], data.Preferences.ContainsKey("junk")));
            data.SetPreference("coins", 120);
        }

        Assert.Equal((120, "tier 0"), LoadWithTier());
        Assert.True(File.Exists(folder.File($"{name}.damaged-1")));
    }

    /// <summary>A link to an endless device is read no further than a file that its size would have refused.</summary>
    [LinuxFact]
    public void ALinkToAnEndlessDeviceIsSetAsideWithoutReadingOn()
    {
        Save(coins: 100, tier: "tier 0");
        File.Delete(PreferencesPath);
        File.CreateSymbolicLink(PreferencesPath, "/dev/zero");

        var allocated = GC.GetAllocatedBytesForCurrentThread();
        using (var data = Open())
        {
            Assert.Equal(100, data.Preferences["coins"]);
        }

        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, 0, 16L * SafeFile.MostBytes);
        Assert.Equal("/dev/zero", new FileInfo(PreferencesPath + ".damaged-1").LinkTarget);
    }

    /// <summary>A named pipe at a file's name is read as it stands, without waiting for anything to write into it.</summary>
    [LinuxTheory]
    [InlineData("preferences.json")]
    [InlineData("Calendar")]
    [InlineData("lock")]
    public void ANamedPipeAtAFilesNameIsSetAsideWithoutWaiting(string name)
    {
        Save(coins: 100, tier: "tier 0");
        File.Delete(folder.File(name));
        System.Diagnostics.Process.Start("mkfifo", folder.File(name)).WaitForExit();

        var loading = Task.Run(() =>
        {
            using var data = Open();
            return ((int)data.Preferences["coins"], data.ReadFile("Calendar", text => text.StartsWith("tier") ? text : null));
        });

        Assert.True(loading.Wait(TimeSpan.FromSeconds(10)), "The start waits on the pipe.");
        Assert.Equal((100, "tier 0"), loading.Result);
        Assert.True(File.Exists(folder.File($"{name}.damaged-1")));
    }

    private static string Preferences(int coins) =>
        $$$"""{"int": {"coins": {{{coins}}}, "hints": 0}, "float": {}, "string": {}}""";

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
}
