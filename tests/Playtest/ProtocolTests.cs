/*
 * Drives the built Playtest program with one command per line and reads one line of JSON for each.
 * Two processes run in turn on the same data folder: the first takes commands that must succeed or
 * be refused, and the second must find the note that the first stored.
 */
using System.Text.Json;

namespace Marrowleaf.Tests;

public class ProtocolTests
{
    [Fact]
    public void EachCommandGetsOneLineOfJsonAndTheSaveOutlivesTheProcess()
    {
        using var folder = new TemporaryFolder();
        using var first = ChildProcess.Built("Playtest", "Playtest", ["--data", folder.Path, "--size", "270x480"]);
        string[] accepted = ["set string note two  wörds", "start", "wait 1", "clock 2026-03-07T09:00", "monkey 9", "bench 2"];
        // "start" is refused here because the accepted commands have already started the game, so
        // the two lists must run in this order.
        string[] refused = ["start", "tap nothing", "wait soon", "swipe ZZZZZZZZZZ", "dance"];

        Assert.All(accepted, command => Assert.True(Ask(first, command).GetProperty("ok").GetBoolean()));
        Assert.All(refused, command => Assert.NotEmpty(Ask(first, command).GetProperty("error").GetString()!));
        Assert.Equal(0, Ask(first, "state").GetProperty("errors").GetArrayLength());
        Assert.Equal(0, first.Finish().ExitCode);

        using var second = ChildProcess.Built("Playtest", "Playtest", ["--data", folder.Path]);
        Assert.Equal("two  wörds", Ask(second, "get note").GetProperty("value").GetString());
        Assert.Equal(JsonValueKind.Null, Ask(second, "get absent").GetProperty("value").ValueKind);
    }

    private static JsonElement Ask(ChildProcess playtest, string command)
    {
        playtest.Input.WriteLine(command);
        return JsonElement.Parse(playtest.Output.ReadLine()!);
    }
}
