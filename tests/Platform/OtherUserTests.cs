/*
 * Runs saves on one data folder under two users: this process, which is root, and Playtest started
 * through setpriv as the player. Each test first shapes the owners and modes of the folder or its
 * files, then plays, and last checks the files or the JSON answers. The helpers at the end start
 * the child processes and fail the test when one exits with an error.
 */
using System.Runtime.Versioning;
using System.Text.Json;
using Marrowleaf.Platform;

namespace Marrowleaf.Tests;

/// <summary>
/// The game run by another user on the player's folder, as `sudo ./run` does, and the player's game on a folder or a file
/// that another user's run left. The tests run as root, and play the player as the system's user nobody.
/// </summary>
[UnsupportedOSPlatform("windows")]
public sealed class OtherUserTests : IDisposable
{
    private const string Player = "nobody";
    /// <summary>
    /// Only a preference is set from this process, so the folder is opened without a reader for any
    /// data file.
    /// </summary>
    private static readonly Dictionary<string, Func<string, bool>> NoFiles = [];
    private readonly TemporaryFolder folder = new();

    public OtherUserTests()
    {
        // Mode 755 lets the player pass through the temporary folder, which stays root's; only the
        // data folder inside it changes hands.
        File.SetUnixFileMode(folder.Path, (UnixFileMode)0b111_101_101);
        Directory.CreateDirectory(Data);
        Chown(Data, Player);
    }

    private string Data => folder.File("data");

    private string Preferences => Path.Combine(Data, DataFolder.PreferencesFile);

    public void Dispose() => folder.Dispose();

    [AsRootFact]
    public void AFileThatTheAdministratorsRunReplacesKeepsItsOwnerAndMode()
    {
        PlayAsThePlayer("set int Totalcoin 500\nstart");
        // Mode 640 is set by hand, so that a replaced file that merely got default permissions
        // would show.
        File.SetUnixFileMode(Preferences, (UnixFileMode)0b110_100_000);
        var owner = Owner(Preferences);

        // This runs as root in the test process, and disposing the folder writes the change out.
        using (var data = new DataFolder(Data, new Disk(), NoFiles))
        {
            data.SetPreference("Totalcoin", 700);
        }

        Assert.Equal((owner, (UnixFileMode)0b110_100_000), (Owner(Preferences), File.GetUnixFileMode(Preferences)));
        Assert.Equal(owner, Owner(Preferences + ".good"));
        Assert.Contains("\"coins\":700", PlayAsThePlayer("start\nstate"));
    }

    [AsRootFact]
    public void AFileThatThePlayerMayNotReadIsNeitherSetAsideNorWrittenOverAndThePlayerIsTold()
    {
        PlayAsThePlayer("set int Totalcoin 500\nstart");
        // The good copy is locked as well, or the player's game could fall back on it. With mode
        // 600 and root as owner, neither can be read by the player.
        foreach (var file in new[] { Preferences, Preferences + ".good" })
        {
            File.SetUnixFileMode(file, (UnixFileMode)0b110_000_000);
            Chown(file, "root");
        }
        var before = File.ReadAllText(Preferences);

        var answers = PlayAsThePlayer("start\nwait 2\nstate\nplay 1");

        Assert.Contains("\"popups\":[\"SaveBlocked\"]", answers);
        Assert.Equal(before, File.ReadAllText(Preferences));
        Assert.Empty(Directory.GetFiles(Data, "*.damaged-*"));
        // No journal may be left either, since a later start would take the new state from it.
        Assert.False(File.Exists(Path.Combine(Data, "journal.json")));
    }

    [AsRootFact]
    public void AFolderThatTakesNoFileIsSaidAtTheStartAndPlayGoesOn()
    {
        Chown(Data, "root");

        var answers = PlayAsThePlayer("start\nwait 2\nstate\nplay 1\nget finishnum");

        Assert.Contains("\"popups\":[\"SaveBlocked\"]", answers);
        // The last command asks for finishnum, so a final value of 1 shows that the level was
        // played although nothing could be saved.
        Assert.EndsWith("{\"ok\":true,\"value\":1}", answers.TrimEnd());
    }

    /// <summary>Runs Playtest as the player on the folder, and returns its answers.</summary>
    private string PlayAsThePlayer(string commands)
    {
        // HOME and DOTNET_CLI_HOME are set anew because the child would otherwise inherit root's.
        using var game = new ChildProcess("setpriv", [
            $"--reuid={Player}", "--regid=nogroup", "--clear-groups", "env", $"HOME={folder.Path}",
            $"DOTNET_CLI_HOME={folder.Path}", "dotnet", ChildProcess.BuiltPath("Playtest", "Playtest"), "--data", Data]);
        game.Input.WriteLine(commands);
        // Closing the input ends the commands, without which reading the output to its end could
        // wait for good.
        game.Input.Close();
        var answers = game.Output.ReadToEnd();
        var (exitCode, log) = game.Finish();
        Assert.True(exitCode == 0, log);
        // Each answer is a line of JSON, and a single one whose ok is false fails the test, with
        // the log as its message.
        Assert.All(answers.Split('\n', StringSplitOptions.RemoveEmptyEntries), answer =>
            Assert.True(JsonDocument.Parse(answer).RootElement.GetProperty("ok").GetBoolean(), answer + "\n" + log));
        return answers;
    }

    private static string Owner(string path) => Run("stat", "-c", "%U", path).Trim();

    private static void Chown(string path, string user) => Run("chown", user, path);

    private static string Run(string program, params string[] arguments)
    {
        using var process = new ChildProcess(program, arguments);
        var output = process.Output.ReadToEnd();
        Assert.Equal(0, process.Finish().ExitCode);
        return output;
    }
}
