/*
 * Checks how settings fall back to built-in values when their file is missing or damaged. One
 * theory hands text straight to SettingValues and compares the values and the report. The other
 * runs a copy of the Playtest program, whose folder CopyOfPlaytest prepares, and plays two levels
 * through its standard input and output.
 */
using Marrowleaf.Platform;

namespace Marrowleaf.Tests;

public class SettingsTests
{
    /// <summary>
    /// These values differ from those the rows put in a file, so an assertion shows which source a
    /// value came from.
    /// </summary>
    private const string BuiltIn = """{ "server": "https://built", "archivePassword": "packedwith", "testMode": true }""";

    [Theory]
    [InlineData(null, "built", "packedwith", true, "it is missing")]
    [InlineData("", "built", "packedwith", true, "not valid JSON")]
    [InlineData("""{ "server": "https://file", "archivePa""", "built", "packedwith", true, "not valid JSON")]
    [InlineData("""["https://file"]""", "built", "packedwith", true, "not a JSON object")]
    [InlineData("""{ "server": 5, "archivePassword": "", "testMode": "yes" }""", "built", "packedwith", true,
        "\"server\" is not text, \"archivePassword\" is empty, \"testMode\" is not true or false")]
    [InlineData("""{ "archivePassword": null, "testMode": false, "server": "https://file" }""", "file", "packedwith", false,
        "\"archivePassword\" is not text")]
    [InlineData("{ // a note, as people write them\n \"server\": \"https://file\", \"archivePassword\": \"other\", }",
        "file", "other", true, null)]
    [InlineData("{}", "built", "packedwith", true, null)]
    public void ASettingThatCannotBeReadKeepsItsBuiltInValueAloneWithOneLineSayingWhy(
        string? file, string server, string password, bool testMode, string? reported)
    {
        // A null row throws as a missing file would, while "" counts as a file that is there but
        // is not JSON.
        var values = new SettingValues("settings.json", () => file ?? throw new FileNotFoundException(), BuiltIn);

        // One bad value must not spoil its neighbours: with a null password in the file, the
        // server and the flag still come from the file.
        var read = (values.Text("server"), values.Text("archivePassword", required: true), values.Flag("testMode"));
        Assert.Equal(($"https://{server}", password, testMode), read);
        // A name that neither source has reads as "", and the rows without a report show that this
        // is no fault.
        Assert.Equal("", values.Text("none"));
        Assert.Equal("packedwith", values.BuiltInText("archivePassword"));
        if (reported is null)
        {
            Assert.Null(values.Report());
        }
        else
        {
            Assert.Contains(reported, values.Report());
        }
    }

    [Theory]
    [InlineData(null)]
    [InlineData("// nothing here yet\n[")]
    [InlineData("""{ "archivePassword": "wrongword" }""")]
    public void TheGameIsPlayableWhateverBecameOfItsSettingsFile(string? settings)
    {
        // Declared before the game, so disposed after it: the process is dead by the time its
        // folder goes.
        using var folder = new TemporaryFolder();
        var program = CopyOfPlaytest(folder.File("playtest"));
        if (settings is not null)
        {
            File.WriteAllText(Path.Combine(program, "settings.json"), settings);
        }
        using var game = new ChildProcess("dotnet", [Path.Combine(program, "Playtest.dll"), "--data", folder.File("data")]);

        game.Input.WriteLine("start\nplay 2\nget finishnum");
        // ReadLine gives null once the program has ended, so an early death fails the assertion
        // below instead of hanging here.
        var answers = Enumerable.Range(0, 3).Select(_ => game.Output.ReadLine()).ToArray();
        var (exitCode, log) = game.Finish();

        Assert.True((0, """{"ok":true,"value":2}""") == (exitCode, answers[^1]), string.Join('\n', [.. answers, log]));
        // The fallback must be announced in exactly one line of the error output.
        Assert.Single(log.Split('\n'), line => line.Contains("settings") || line.Contains("password"));
    }

    /// <summary>Copies the program without its settings file, and links the large folders of native code and content.</summary>
    private static string CopyOfPlaytest(string destination)
    {
        // Goes from the tests' output folder to Playtest's with the same last name, for example
        // from bin/Tests/debug to bin/Playtest/debug.
        var tests = new DirectoryInfo(AppContext.BaseDirectory);
        var built = Path.Combine(tests.Parent!.Parent!.FullName, "Playtest", tests.Name);
        Directory.CreateDirectory(destination);
        foreach (var file in Directory.GetFiles(built).Where(file => Path.GetFileName(file) != "settings.json"))
        {
            File.Copy(file, Path.Combine(destination, Path.GetFileName(file)));
        }
        foreach (var folder in Directory.GetDirectories(built))
        {
            // A link shares its contents with the build, so a test must not write below these
            // folders.
            Directory.CreateSymbolicLink(Path.Combine(destination, Path.GetFileName(folder)), folder);
        }
        return destination;
    }
}
