using Marrowleaf.Platform;

namespace Marrowleaf.Tests;

public sealed partial class SavingTests
{
    [Fact]
    public void ACommitIsKeptAtOnceWhileTheDiskIsStillFlushingTheLastAndOutlivesAKillThen()
    {
        var disk = new HeldFlushDisk();
        var data = Open(disk);
        try
        {
            data.SetPreference("coins", 1);
            var first = data.Commit();
            Eventually.True(() => first.Kept.IsCompleted);
            Eventually.True(() => disk.IsHolding);

            data.SetPreference("coins", 2);
            data.ReplaceFile("Calendar", "tier 2");
            var second = data.Commit();

            Eventually.True(() => second.Kept.IsCompleted);
            Assert.False(second.OnDisk.IsCompleted);
            Assert.Equal((2, "tier 2"), LoadCopy());

            disk.Release();
            Eventually.True(() => second.OnDisk.IsCompleted);
        }
        finally
        {
            disk.Release();
            data.Dispose();
        }
        Assert.Equal((2, "tier 2"), LoadWithTier());
    }

    /// <summary>Opens a copy of the files as they stand, which is what a kill of the game would leave.</summary>
    private (int Coins, string? Tier) LoadCopy()
    {
        using var afterAKill = new TemporaryFolder();
        foreach (var file in Directory.GetFiles(folder.Path).Where(file => !file.EndsWith("lock", StringComparison.Ordinal)))
        {
            File.Copy(file, afterAKill.File(Path.GetFileName(file)));
        }
        using var reopened = new DataFolder(afterAKill.Path, new Disk(), Files);
        return ((int)reopened.Preferences["coins"], reopened.ReadFile("Calendar", text => text));
    }

    /// <summary>
    /// The framework's own flush passes over a failed sync. Every sync of the game fails here, by a fault that the system
    /// call tracer injects, so nothing may count as on the disk: the journal stays, and the failure is told.
    /// </summary>
    [LinuxFact]
    public void AFlushThatFailsIsAFailedWriteThatIsToldAndTriedAgain()
    {
        using var game = new ChildProcess("strace", [
            "-f", "-qq", "-o", "/dev/null", "-e", "trace=fsync", "-e", "inject=fsync:error=EIO",
            "dotnet", ChildProcess.BuiltPath("Playtest", "Playtest"), "--data", folder.Path]);

        game.Input.WriteLine("set int Totalcoin 345\nstart\nwait 1");
        var (exitCode, log) = game.Finish();

        Assert.True(exitCode == 0, log);
        Assert.Contains("could not be flushed to the disk", log);
        Assert.True(File.Exists(folder.File("journal.json")), "The journal went as if the files were on the disk.");
        Assert.False(File.Exists(PreferencesPath));
        using var reopened = Open();
        Assert.Equal(345, reopened.Preferences["Totalcoin"]);
    }

    /// <summary>The journal is never flushed, so a loss of power may leave it so: that is no damage to report.</summary>
    [Theory]
    [InlineData("", false)]
    [InlineData("\0\0\0\0", false)]
    [InlineData("{\"commit\": 9, \"files\": {\"preferences.json\": \"{\\\"int", false)]
    [InlineData("{\"commit\": 9, \"files\": []}", true)]
    [InlineData("garbage", true)]
    public void AJournalThatAPowerCutLeftEmptyOrShortIsSetAsideWithoutAnError(string journal, bool isAnError)
    {
        Save(coins: 100, hints: 2);
        File.WriteAllText(folder.File("journal.json"), journal);

        Assert.Equal((100, 2), Load());
        Assert.Equal(journal, File.ReadAllText(folder.File("journal.json.damaged-1")));
        Assert.Equal(isAnError, PlatformLogCapture.Errors.Any(line => line.Contains("journal.json")));
    }
}
