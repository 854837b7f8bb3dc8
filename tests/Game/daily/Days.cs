using Marrowleaf.Game;
using Marrowleaf.Playtest;

namespace Marrowleaf.Tests;

public static class Days
{
    /// <summary>Three words down cross all of EAT, and AM stands apart.</summary>
    private static LevelBean Comb => new()
    {
        words = "TEAM",
        columnLength = 3,
        rowLength = 4,
        PuzzleItems =
        [
            new() { puzzle = "EAT", row = 1 },
            new() { puzzle = "TEA", direction = PuzzleItemsBean.Down },
            new() { puzzle = "MAT", column = 1, direction = PuzzleItemsBean.Down },
            new() { puzzle = "ATE", column = 2, direction = PuzzleItemsBean.Down },
            new() { puzzle = "AM", row = 3 },
        ],
    };

    /// <summary>The unstarted game of a player who has long had the daily challenge, and has read its help.</summary>
    public static Scenario Regular(string now = "2026-03-02T10:00", int look = 1, string? calendar = null, bool testMode = false)
    {
        var options = new SessionOptions { Now = DateTime.Parse(now), TestMode = testMode };
        var game = new Scenario(options).AtLevel(40, look);
        if (calendar is not null)
        {
            File.WriteAllText(game.CalendarPath(), calendar);
        }

        return game.Set("dailydate", "01/01/2020").Set("dailyhelp4_7", 1);
    }

    /// <summary>A calendar file with one month, whose first days hold that many stars.</summary>
    public static string MonthWith(int year, int month, int stars, string unclaimed = "")
    {
        var days = Enumerable.Range(0, stars).Chunk(3).Select((day, n) => $$"""{"Day":{{n + 1}},"xing":{{day.Length}}}""");
        var record = $$"""{"MonthNum":{{month}},"Days":[{{string.Join(',', days)}}],"Getxing":[{{unclaimed}}]}""";
        var newest = $"{month:00}/{days.Count():00}/{year}";
        return $$"""{"Years":[{"yearNum":{{year}},"Months":[{{record}}]}],"NewestDate":"{{newest}}"}""";
    }

    public static string CalendarPath(this Scenario game) => Path.Combine(game.DataFolder, "CalendarJson");

    public static Scenario ToCalendar(this Scenario game) => game
        .AtQuietHome()
        .Tap("GotoDailyScen")
        .WaitUntil(state => state.Scene.EndsWith("DailySence") && state.Texts.Any(text => text.Contains("BONUS")));

    /// <summary>Makes every daily level the same small grid, with MET and TAM as bonus words.</summary>
    public static Scenario WithCombLevels(this Scenario game) => game.Inside(() =>
    {
        Array.Fill(ReadPuzzle.dailyleve, Comb);
        ReadPuzzle.dailyDic["TEAM"] = "MET;TAM";
    });

    /// <summary>Swipes the stage's answers and waits for its popup.</summary>
    public static Scenario WinStage(this Scenario game)
    {
        game.ReachBoard();
        while (game.Inside(GameView.UnfoundAnswer) is { } word)
        {
            game.Swipe(word);
        }

        return game.WaitForPopup("dailyfinish");
    }

    public static Scenario Showing(this Scenario game, string text) => game.WaitUntil(state => state.Texts.Contains(text));
}
