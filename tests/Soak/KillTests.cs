/*
 * Kills the Playtest program at random moments and checks that the next start still has the
 * finished levels. Each seed keeps one data folder and calls PlayUntilKilled in a chain, where the
 * count one call returns is the least the next may find. Within a call one thread plays while the
 * other sleeps and then kills; a null from Ask tells the player thread to stop.
 */
using System.Diagnostics;
using System.Text.Json;

namespace Marrowleaf.Tests;

public class KillTests
{
    private const int KillsInARow = 25;
    private const int LongestLifeMilliseconds = 1500;

    /// <summary>How old a change may be and still be lost. The short form shares its machine, so it sets no limit.</summary>
    private static readonly TimeSpan Grace = Soak.IsLong ? TimeSpan.FromSeconds(0.25) : TimeSpan.MaxValue;

    [Fact]
    public void A_game_killed_at_any_moment_starts_again_with_its_progress() =>
        Soak.Each(Enumerable.Range(1, Soak.Size(1, 8)), seed =>
        {
            using var folder = new TemporaryFolder();
            var random = new Random(seed);
            var saved = 0;
            for (var kill = 0; kill < Soak.Size(3, KillsInARow); kill++)
            {
                saved = PlayUntilKilled(folder.Path, saved, TimeSpan.FromMilliseconds(random.Next(LongestLifeMilliseconds)));
            }

            // The count left by the last kill is checked only by another start.
            PlayUntilKilled(folder.Path, saved, TimeSpan.Zero);
            Assert.DoesNotContain(Directory.GetFiles(folder.Path), file => file.Contains(".damaged"));
        });

    /// <returns>The count of finished levels that the next start must find.</returns>
    private static int PlayUntilKilled(string folder, int saved, TimeSpan life)
    {
        var seen = new List<(long At, int Levels)>();
        Task playing;
        long killedAt;
        using (var game = ChildProcess.Built("Playtest", "Playtest", ["--data", folder]))
        {
            Assert.NotNull(Ask(game, "start"));
            var found = FinishedLevels(game)!.Value;
            Assert.True(found >= saved, $"{saved} levels were finished, and {found} are left.");
            saved = found;

            playing = Task.Factory.StartNew(() =>
            {
                while (Ask(game, "play 1") is not null && FinishedLevels(game) is { } levels)
                {
                    seen.Add((Stopwatch.GetTimestamp(), levels));
                }
            }, TaskCreationOptions.LongRunning);
            Thread.Sleep(life);
            // Taken before the kill, so an answer that arrives in between has a negative age and
            // is not demanded later.
            killedAt = Stopwatch.GetTimestamp();
            game.Kill();
            // The list has no lock, so it may be read only after this wait, which also rethrows a
            // failed assertion from the player thread.
            playing.Wait();
        }

        // With a grace of 0.25 seconds, level 7 seen 0.4 seconds before the kill must survive, but
        // level 8 seen 0.1 seconds before may be lost. Appending saved keeps Max from failing on
        // an empty list.
        return seen.Where(entry => Stopwatch.GetElapsedTime(entry.At, killedAt) > Grace)
            .Select(entry => entry.Levels).Append(saved).Max();
    }

    private static int? FinishedLevels(ChildProcess game) => Ask(game, "get finishnum")?.GetProperty("value") switch
    {
        null => null,
        { ValueKind: JsonValueKind.Number } count => count.GetInt32(),
        _ => 0,
    };

    /// <returns>The answer, or null once the game is dead.</returns>
    private static JsonElement? Ask(ChildProcess game, string command)
    {
        try
        {
            game.Input.WriteLine(command);
            // A line without its closing brace was cut off by the kill and counts as no answer.
            if (game.Output.ReadLine() is not { } line || !line.EndsWith('}'))
            {
                return null;
            }

            var answer = JsonDocument.Parse(line).RootElement;
            Assert.True(answer.GetProperty("ok").GetBoolean(), line);
            return answer;
        }
        catch (IOException)
        {
            return null;
        }
    }
}
