/*
 * Checks the analytics log in the data folder: which events reach it, how large it may grow, and
 * what happens when something other than a plain file has its name. The last three tests put a
 * link, a named pipe or a folder there before Start, because starting the game writes the first
 * events.
 */
using Marrowleaf.Desktop;

namespace Marrowleaf.Tests;

public class AnalyticsTests
{
    [Fact]
    public void EventsAreLoggedOnceTheServiceIsReadyAndTheLogStaysSmall()
    {
        using var game = new Scenario();
        var log = Path.Combine(game.DataFolder, AnalyticsLog.FileName);
        // The report made before Start must not appear, which is why the first line has to be
        // NetworkConnect.
        game.Inside(() => StasticsReporter.ChangeThemeReport(4)).Start().Inside(() =>
        {
            StasticsReporter.NormalLevelPassedLanguageGroupReport(94);
            StasticsReporter.CrossLevelPassedLanguageGroupReport(95);
        });
        // Drops the part of each line before the first space and compares only the event.
        var events = File.ReadLines(log).Select(line => line.Split(' ', 2)[1]).ToArray();
        Assert.StartsWith("NetworkConnect type=", events[0]);
        Assert.Equal(["NetworkUseable type=off", "ss group0=94", "ss group1=95"], events[1..]);

        game.Inside(() => Array.ForEach(new int[6000], StasticsReporter.ChangeThemeReport));
        var kept = Directory.GetFiles(game.DataFolder, "analytics*").Sum(file => new FileInfo(file).Length);
        // The sum covers each file whose name begins with analytics, so older entries set aside
        // count too, and together they must stay near twice the full size.
        Assert.InRange(kept, AnalyticsLog.FullBytes, 2.1 * AnalyticsLog.FullBytes);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ALinkAtTheLogsNameIsReplacedInsteadOfFollowed(bool victimExists)
    {
        using var elsewhere = new TemporaryFolder();
        using var game = new Scenario();
        if (victimExists)
        {
            File.WriteAllText(elsewhere.File("victim"), "mine");
        }
        var log = Path.Combine(game.DataFolder, AnalyticsLog.FileName);
        // Without a victim the link points to nothing, and writing through it would create that
        // file. With one, the text in it has to stay as it was.
        File.CreateSymbolicLink(log, elsewhere.File("victim"));

        game.Start();

        Assert.Equal(victimExists ? ["victim"] : [], Directory.GetFiles(elsewhere.Path).Select(Path.GetFileName));
        Assert.Equal(victimExists ? "mine" : null, victimExists ? File.ReadAllText(elsewhere.File("victim")) : null);
        Assert.Null(new FileInfo(log).LinkTarget);
        Assert.Contains("NetworkConnect", File.ReadAllText(log));
    }

    [LinuxFact]
    public void ANamedPipeAtTheLogsNameIsMovedAsideInsteadOfWaitedOn()
    {
        using var game = new Scenario();
        var log = Path.Combine(game.DataFolder, AnalyticsLog.FileName);
        System.Diagnostics.Process.Start("mkfifo", log).WaitForExit();

        // Opening a pipe for writing blocks until someone reads, so the start runs as a task and
        // gets 20 seconds.
        var starting = Task.Run(() => game.Start());

        var started = starting.Wait(TimeSpan.FromSeconds(20));
        if (!started)
        {
            // Lets the game go on, so that it can be closed.
            using var reader = new FileStream(log, FileMode.Open, FileAccess.Read);
            starting.Wait();
        }
        Assert.True(started, "The game waits on the pipe.");
        Assert.Contains("NetworkConnect", File.ReadAllText(log));
    }

    [Fact]
    public void ALogThatCannotBeWrittenIsSaidOnceAndNotAtEveryEvent()
    {
        using var game = new Scenario();
        // A folder of that name makes each write fail, and several events are due within the two
        // seconds.
        Directory.CreateDirectory(Path.Combine(game.DataFolder, AnalyticsLog.FileName));

        game.Start().Wait(2);

        Assert.Single(game.LogOutput, line => line.Contains($"{AnalyticsLog.FileName} cannot be written"));
    }
}
