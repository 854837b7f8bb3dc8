/*
 * Plays on through broken saves and bad servers, and checks that progress survives and that damage
 * to files is reported. Nonsense goes into a running game's preferences, while files are damaged
 * between two runs, inside Relaunch, so that the next start meets them. LoopbackServer plays the
 * bad server. Repeated cases go through Soak.Each, which runs them side by side, so each body
 * builds its own game.
 */
using System.Text;
using System.Text.Json.Nodes;
using Marrowleaf.DevServer;
using Marrowleaf.Playtest;

namespace Marrowleaf.Tests;

public class DamageTests
{
    /// <summary>
    /// A value can land on a key that held another type, so wrong types are tried along with wrong
    /// values.
    /// </summary>
    private static readonly object[] Nonsense =
        [-1, -1000, 0, 99, 100_000, int.MaxValue, int.MinValue, 1e30f, "", "x",
            "13/45/2026", "01/01/0001", "12/31/9999", ";,;,-"];

    [Fact]
    public void Nonsense_in_any_preference_never_stops_play() => Soak.Each(Enumerable.Range(1, Soak.Size(3, 60)), seed =>
    {
        var (locale, language) = seed % 3 == 0 ? ("de-DE", Edition.German) : ("en-US", Edition.English);
        using var game = new Scenario(new SessionOptions { Seed = seed, Locale = locale });
        game.InLanguage(language, 40, look: seed % 2, coins: 900).Start().Play(1).Monkey(100).Relaunch(game.Now.AddDays(1));

        var random = new Random(seed);
        // Damages about one stored key in six. ToDictionary draws all of it before the first Set,
        // so the message below can list it, but it would throw if the same key were drawn from two
        // sections.
        var damage =
            StoredKeys(game).Where(_ => random.Next(6) == 0).ToDictionary(key => key, _ => random.GetItems(Nonsense, 1)[0]);
        foreach (var (key, value) in damage)
        {
            // The runtime type picks the overload of Set. A new kind of value in Nonsense, such as
            // a double, needs its own arm, or the cast to string throws.
            _ = value switch
            {
                int whole => game.Set(key, whole),
                float real => game.Set(key, real),
                _ => game.Set(key, (string)value),
            };
        }

        var failure = Record.Exception(() => game.Start().Wait(2).Monkey(100).Play(1));
        Assert.True(failure is null, $"{failure?.Message}\nAfter storing {string.Join(", ", damage)}");
    });

    [Fact]
    public void Every_damaged_file_is_reported_and_kept_and_play_goes_on()
    {
        using var server = new GameServer();
        using var game = new Scenario(new SessionOptions { Server = server.Url }).AtLevel(40).Start().Play(1);
        string[] files = ["preferences.json", "CalendarJson", "plenk_config"];
        // From here the server hands out an empty configuration, so the next start gets no good
        // copy to hide the damage to plenk_config.
        server.Configuration = "";

        // Each text is cut off inside a string, so it cannot be parsed, and it names its file, so
        // the check below finds it under whatever name it was kept.
        game.Relaunch(whileClosed: () =>
            Array.ForEach(files, file => File.WriteAllText(Path.Combine(game.DataFolder, file), $"{{\"broken {file}")));
        var log = game.Start().Play(1).LogOutput;

        var kept =
            Directory.GetFiles(game.DataFolder).Where(path => new FileInfo(path).Length > 0).Select(File.ReadAllText).ToArray();
        Assert.All(files, file => Assert.Contains($"{{\"broken {file}", kept));
        Assert.All(files, file => Assert.Contains(log, line => line.Contains(file)));
        // The save stood at 41 after the first run. 42 means that nothing was lost before the next
        // level, 41 that one level was.
        Assert.InRange(game.GetInt("finishnum"), 41, 42);
    }

    [Fact]
    public void A_journal_whose_calendar_would_be_refused_is_set_aside_and_overwrites_nothing()
    {
        using var game = new Scenario().AtLevel(40).Start().Play(1);
        const string Broken = "{\"Years\": [{\"broken";

        // ToJsonString quotes the broken calendar as a JSON string, so the journal itself parses
        // and only the text it carries does not.
        game.Relaunch(whileClosed: () => File.WriteAllText(
            Path.Combine(game.DataFolder, "journal.json"),
            $$$"""{"commit": 1000000, "files": {"CalendarJson": {{{JsonValue.Create(Broken).ToJsonString()}}}}}"""));
        var log = game.Start().Play(1).LogOutput;
        game.Restart().Play(1);

        Assert.Contains(log, line => line.Contains("journal.json"));
        // 40 at first, then one level before the relaunch, one after it and one after the restart.
        Assert.Equal(43, game.GetInt("finishnum"));
        // The name is tested first, so a file ending in "lock" is not opened while the game still
        // runs.
        var holdingIt = Directory.GetFiles(game.DataFolder)
            .Where(path => !path.EndsWith("lock") && File.ReadAllText(path).Contains("broken"))
            .Select(Path.GetFileName);
        Assert.Equal(["journal.json.damaged-1"], holdingIt);
    }

    [Fact]
    public void A_data_folder_that_cannot_be_written_is_reported_and_play_goes_on()
    {
        using var folder = new TemporaryFolder();
        var file = Path.Combine(folder.Path, "file");
        File.WriteAllText(file, "mine");
        // The data folder would lie below an ordinary file, which no user can create, whatever
        // their rights.
        using var game = ChildProcess.Built("Playtest", "Playtest", ["--data", Path.Combine(file, "data")]);

        game.Input.WriteLine("start\nplay 2\nget finishnum");
        var answers = Enumerable.Range(0, 3).Select(_ => game.Output.ReadLine()).ToArray();
        var (exitCode, log) = game.Finish();

        Assert.Equal((0, """{"ok":true,"value":2}"""), (exitCode, answers[^1]));
        Assert.Contains(file, log);
        Assert.Equal("mine", File.ReadAllText(file));
    }

    [Fact]
    public void A_server_that_hangs_or_sends_garbage_or_megabytes_takes_nothing_from_a_signed_in_player() =>
        Soak.Each(Soak.IsLong ? ["garbage", "megabytes", "silence"] : (string[])["garbage", "megabytes"], fault =>
        {
            var reply = fault switch
            {
                "garbage" => new LoopbackServer.Reply([0xFF, 0xFE, 0, 0x7B, 0x80]),
                "megabytes" => new LoopbackServer.Reply(Encoding.ASCII.GetBytes(new string('{', 20 << 20))),
                _ => LoopbackServer.Reply.Never,
            };
            using var sound = new GameServer();
            var configuration = LoopbackServer.Reply.Text(sound.Configuration);
            var starts = 0;
            // Only the first request for a configuration gets the sound one, so the first start
            // succeeds and the server turns bad from the restart on. Other paths leave the counter
            // alone, because && stops before it.
            using var server = new LoopbackServer(path => path.Contains("_config") && starts++ == 0 ? configuration : reply);
            using var game = new Scenario(new SessionOptions { Server = server.Url }).AtLevel(5, coins: 500);

            game.Start().Restart().Inside(() => Myfb.single!.Login()).Play(1);

            // Shows that the game did ask for the player's data and met the fault; without this
            // the checks below could pass untested.
            Assert.Contains(server.Requests, path => path.Contains("plenk.py"));
            Assert.Equal(6, game.GetInt("finishnum"));
            Assert.True(game.State.Coins >= 500);
            Assert.Equal(sound.Configuration.Trim(), File.ReadAllText(Path.Combine(game.DataFolder, "plenk_config")).Trim());
        });

    /// <summary>
    /// Lists the keys inside each section of preferences.json and passes over members that are not
    /// objects. It sees what has reached the disk, so the game must have saved before.
    /// </summary>
    private static IEnumerable<string> StoredKeys(Scenario game) =>
        JsonNode.Parse(File.ReadAllText(Path.Combine(game.DataFolder, "preferences.json")))!
            .AsObject()
            .Where(member => member.Value is JsonObject)
            .SelectMany(section => section.Value!.AsObject().Select(entry => entry.Key));
}
