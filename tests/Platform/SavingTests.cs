/*
 * Saves through a DataFolder, reopens the folder and compares, with disks that fail, files that
 * are damaged and folders that vanish in between. Save and the Load helpers each open the folder
 * and dispose it again, because an open one refuses a second; disposing is also what writes
 * changes that were never committed. FailingDisk counts steps from its own creation, so a test
 * saves the old state on a plain disk first and hands the failing one only to the write under
 * test. The helpers, the folder and the reader of Calendar serve the other parts of the class too.
 */
using Marrowleaf.Platform;
using Xunit.Abstractions;

namespace Marrowleaf.Tests;

public sealed partial class SavingTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each case, so no case sees another's files.
    /// </summary>
    private readonly TemporaryFolder folder = new();

    public SavingTests(ITestOutputHelper output) => PlatformLogCapture.Into(output);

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
            // The whole float must come back as 3f, since a boxed int 3 would not equal it.
            data.SetPreference("whole", 3f);
            data.SetPreference("wörter \"1\"", "ことば\n|");
            data.SetPreference("gone", 1);
            data.Commit();
            // The deletion comes after the commit, so only the save on disposing can take the key
            // out of the file.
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
        Assert.Empty(PlatformLogCapture.Errors);
    }

    /// <summary>
    /// With one working step the new text is written but not yet renamed into place, so the old
    /// pair stands. From two steps on the new pair is found.
    /// </summary>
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
    /// A frame that changes the preferences and a data file takes sixteen steps: into the journal, then into the settling
    /// journal, which is flushed with its folder, both files and their good copies, the folder flushed again, and both
    /// journals away. The journal counts once it is in place, or once the settling journal and its name are flushed when
    /// the power fails.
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

        // Two steps write the journal and rename it into place. Three more write the settling
        // journal, rename it and flush the folder, which makes five. With three working steps, a
        // mere failure thus gives the new state, but a loss of power the old one.
        var expected = stepsThatWork < (powerFails ? 5 : 2) ? (100, "tier 0") : (70, "tier 1");
        Assert.Equal(expected, LoadWithTier());
        // The first load settles what the failure left behind, and the second shows that the
        // outcome lasts.
        Assert.Equal(expected, LoadWithTier());
        Assert.False(File.Exists(folder.File("journal.json")));
        Assert.False(File.Exists(folder.File("journal.settling.json")));
    }

    /// <summary>
    /// Counts from 0 to 16, each with and without a loss of power, make 34 cases; at 16 the whole
    /// write succeeds.
    /// </summary>
    public static IEnumerable<object[]> StepsOfATwoFileWrite =>
        Enumerable.Range(0, 17).SelectMany(steps => new[] { new object[] { steps, false }, [steps, true] });

    [Fact]
    public void TheGoodCopyFollowsWhenTheFileItselfCanNeverBeReplaced()
    {
        // No step runs out here; only a rename onto the preferences file fails.
        Save(coins: 5, hints: 1, new FailingDisk { StepsThatWork = int.MaxValue, RefusedDestination = PreferencesPath });

        Assert.Equal(5, PreferenceFormat.Parse(File.ReadAllText(PreferencesPath + ".good"))["coins"]);
        Assert.Equal((5, 1), Load());
    }

    /// <summary>A second copy is refused under any name of the folder: by a link to it, or with a separator to spare.</summary>
    [Theory]
    [InlineData("")]
    [InlineData("/")]
    [InlineData("//")]
    [InlineData("link")]
    [InlineData("link/")]
    public void AFolderDeletedUnderTheGameIsMadeAgainWithItsLockAndNoSecondCopyTakesItMeanwhile(string spelling)
    {
        // The link lives in a folder of its own, so it outlasts the deletion of its target.
        using var links = new TemporaryFolder();
        Directory.CreateSymbolicLink(links.File("link"), folder.Path);
        var secondCopysName = spelling.StartsWith("link") ? links.File(spelling) : folder.Path + spelling;
        using var data = Open();
        Directory.Delete(folder.Path, recursive: true);

        // The folder is gone at this point, so the refusal cannot rest on a lock file found inside
        // it.
        Assert.Throws<FolderInUseException>(() => Open(path: secondCopysName));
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
        // This change has no commit, so the retry must write 70 and leave 40 out.
        data.SetPreference("coins", 40);
        Eventually.True(() => disk.HasFailed);

        // The limit is compared at each step, so raising it revives the same disk for the next
        // try.
        disk.StepsThatWork = int.MaxValue;

        Eventually.True(() => File.Exists(PreferencesPath));
        // The file is read while the folder is still open, because disposing would save the 40 as
        // well.
        Assert.Equal(70, PreferenceFormat.Parse(File.ReadAllText(PreferencesPath))["coins"]);
    }

    /// <summary>
    /// The last row is valid JSON, yet without its sections it counts as damaged too.
    /// </summary>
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
        // The second load and the later save must neither lose the recovered values nor touch the
        // file set aside.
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
        // With no working step, opening cannot move the unreadable file away. The disk works again
        // before the folder is disposed, so the move has to happen before the new preferences are
        // written. The name ending in 1 is taken, which leaves 2.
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
            // A leading slash names the same file, as the reads with and without it show.
            data.ReplaceFile("/Calendar", "March 2");
            Assert.Equal("March 2", data.ReadFile("Calendar", Parse));
        }
        // The cut text fails the reader's test for "March", so the good copy has to answer.
        File.WriteAllText(folder.File("Calendar"), "Mar");

        using var reopened = Open();
        Assert.Equal("March 2", reopened.ReadFile("/Calendar", Parse));
    }

    [Fact]
    public void AFolderThatCannotBeCreatedStillLetsTheGameRun()
    {
        // A plain file stands where the parent folder would be, so the path can never be created.
        File.WriteAllText(folder.File("file"), "");

        using var data = Open(path: folder.File("file/folder"));
        data.SetPreference("coins", 5);

        Assert.Equal(5, data.Preferences["coins"]);
    }

    private DataFolder Open(IDisk? disk = null, string? path = null) => new(path ?? folder.Path, disk ?? new Disk(), Files);

    /// <summary>
    /// Nothing is committed here: the using disposes the folder on return, and that saves both
    /// values as one change.
    /// </summary>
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
        // The reader accepts any text, so a test sees what the folder chose and not a second
        // fallback. The cast throws if coins came back as another type than int.
        using var data = Open();
        return ((int)data.Preferences["coins"], data.ReadFile("Calendar", text => text));
    }

    private (int Coins, int Hints) Load()
    {
        using var data = Open();
        return ((int)data.Preferences["coins"], (int)data.Preferences["hints"]);
    }
}
