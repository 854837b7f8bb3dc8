/*
 * Measures frame times, allocation and memory while a scripted player moves through the game's
 * scenes, popups and levels. Print and Soak are separate entry points, and each initialises the
 * game data, sets its preferences and boots the session before it draws a frame. Both rely on
 * Tour, which shows one look from its scenes to its popups and adds what it measures to the lists
 * held by the report. Print turns those lists into rows once the tours and language changes are
 * over, while Soak prints only resident memory.
 */
using System.Diagnostics;

namespace Marrowleaf.Playtest;

/// <summary>Walks through the whole game, drawing every frame, and prints what it costs beside the targets.</summary>
public sealed class SpeedReport(Session session, TextWriter output)
{
    private const int LateLevel = 3000;
    private const int FramesPerView = 4 * 60;
    private const int SettlingSeconds = 3;
    private const int LevelsForMemory = 300;
    private const int WorstShown = 3;
    private const int SoakReadingMinutes = 2;
    private const int SoakSettlingMinutes = 6;

    private static readonly string[] SeenGuides = ["maxtreeyd", "huaciyd", "hintyd", "mulhintLV", "4_3frogyd", "havedicyd"];

    /// <summary>What was opened: the time of its first frame, and the 99th percentile of all its frames.</summary>
    private readonly List<(string Name, double FirstMs, double P99Ms)> scenes = [], popups = [];

    /// <summary>
    /// Tour fills the first three of these and ChangeLanguages the last. The name says where a
    /// value was measured, so that Row can show it beside the figure.
    /// </summary>
    private readonly List<(string Name, double Value)> idleBytes = [], boardFloors = [], nextLevels = [], languageChanges = [];
    private readonly Player player = new(session);

    public void Print()
    {
        GameData.init();
        // Stored before Boot and only under the English entry, so the late level applies to boards
        // played in that language.
        Prefs.SetInt(ShareClass.FinishnumArr[Edition.English], LateLevel);
        Array.ForEach(SeenGuides, key => Prefs.SetInt(key, 1));
        session.Boot();
        Frames(SettlingSeconds * 60);
        foreach (var look in (Look[])[Look.All[Look.Amber], Look.All[ShareClass.ClassicTheme]])
        {
            Tour(look);
        }

        // Comes after both tours, which therefore run in the language the session booted with.
        ChangeLanguages();
        Row("late board, median frame", "at most 20 floors", boardFloors, "floors");
        output.WriteLine(
            "  (a floor is the time to copy one full-size opaque picture onto the same surface, which makes the figure hold " +
            "on a faster or slower machine)");
        Row("scenes, 99th percentile frame", "under 16.7 ms", scenes.Select(view => (view.Name, view.P99Ms)), "ms");
        Row("popups, 99th percentile frame", "under 16.7 ms", popups.Select(view => (view.Name, view.P99Ms)), "ms");
        Row("allocation when idle", "under 1024 B a frame", idleBytes, "B");
        Row("opening a popup", "under 50 ms", popups.Select(view => (view.Name, view.FirstMs)), "ms");
        Row("building the next level", "under 50 ms", nextLevels, "ms");
        Row("changing language", "under 300 ms", languageChanges, "ms");
        Row("opening a scene", "no target", scenes.Select(view => (view.Name, view.FirstMs)), "ms");
        // Stays last because its resident figure is meant to cover all the work above.
        PrintMemory();
    }

    /// <summary>
    /// Tours every scene and popup for a while, a look and a language after another, and prints the resident memory every
    /// few minutes: what many levels of one board never reach.
    /// </summary>
    public void Soak(int minutes)
    {
        GameData.init();
        Array.ForEach(SeenGuides, key => Prefs.SetInt(key, 1));
        session.Boot();
        Frames(SettlingSeconds * 60);
        var clock = Stopwatch.StartNew();
        var settled = new List<long>();
        var rounds = 0;
        // The clock is checked only between tours, so a reading can come later than its label
        // says. The reading at 0 is printed before any tour.
        for (var reading = 0; reading <= minutes; reading += SoakReadingMinutes)
        {
            while (clock.Elapsed < TimeSpan.FromMinutes(reading))
            {
                var language = rounds % Edition.All.Count;
                ShareClass.languageNow = language;
                ReadPuzzle.initLanguage(language);
                // Language and look advance with the same counter, so the pairs repeat after the
                // least common multiple of both counts: 4 languages and 6 looks would give 12
                // pairs, not 24.
                Tour(Look.All[rounds++ % Look.All.Count], ShareClass.isDailyCountry(language));
            }

            var resident = Environment.WorkingSet >> 20;
            // Early readings are printed but kept out of the range. With 7 minutes the readings
            // are 0, 2, 4 and 6, and only the last counts; with 5 none does, and the summary is
            // left out.
            settled.AddRange(reading >= SoakSettlingMinutes ? [resident] : []);
            Line($"tour, resident at {reading} min", "", $"{resident} MB after {rounds} looks and languages");
        }

        if (settled.Count > 0)
        {
            Line($"tour, resident from {SoakSettlingMinutes} min", "under 300 MB, flat", $"{settled.Min()} to {settled.Max()} MB");
        }
    }

    private static bool IsDaily(string name) => name.Contains("daily", StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// An empty name yields the folder prefix of the look's variant, and cutting it off a template
    /// path leaves the name that GameView.Open takes. Only templates with a tanchuang component
    /// count as popups. The finish popup is left out because FinishLevel measures it by really
    /// finishing a level.
    /// </summary>
    private static IEnumerable<string> PopupNames(Look look)
    {
        var prefix = Catalog.PathOf("", look.IsClassic ? Variant.Classic : Variant.Theme);
        return Catalog.TemplatePaths
            .Where(path => path.StartsWith(prefix, StringComparison.Ordinal))
            .Select(path => path[prefix.Length..])
            .Where(name => name != finishparent.Name && Catalog.Load(prefix + name)!.Copy().Get<tanchuang>() is not null);
    }

    /// <param name="withDaily">Whether the language has the daily challenge, whose screens need its calendar.</param>
    private void Tour(Look look, bool withDaily = true)
    {
        ShareClass.Theme = look.Number;
        PreLoading.instance.SceneClearAll();
        string[] screens = look.IsClassic
            ? [HomeControl.ClassicScene, "Page", "Guan", DailyControl.ClassicScene]
            : [HomeControl.ThemeScene, "Page2", "Guan2", DailyControl.ThemeScene];
        // The board goes last so that the tour is already on it when play starts below.
        foreach (var scene in screens.Where(scene => withDaily || !IsDaily(scene)).Append(BoardScenes.Current))
        {
            scenes.Add(View(scene, () => PreLoading.instance.loadScene(scene)));
            if (session.IsAtHome)
            {
                ShareEvent.zhepanlset(false);
                Idle(scene);
            }
        }

        player.Play(1);
        player.ReachBoard();
        var idle = Idle(BoardScenes.Current);
        // Dividing by the floor from the same run cancels the machine's speed: a 6 ms median with
        // a 0.5 ms floor gives 12 floors.
        boardFloors.Add(($"{BoardScenes.Current} at {idle.MedianMs:0.00} ms", idle.MedianMs / idle.FloorMs));
        FinishLevel(look);
        foreach (var name in PopupNames(look).Where(name => withDaily || !IsDaily(name)))
        {
            popups.Add(View($"{name}:{look.Number}", () => GameView.Open(name)));

            // Not every popup can be left from a state that did not lead to it, so the next one gets a new board.
            PreLoading.instance.loadScene(BoardScenes.Current);
            session.RunFrames();
            player.ReachBoard();
            Frames(60);
        }
    }

    /// <summary>
    /// Swipes each answer still unfound until none is left, then times the finish popup and the
    /// level after it. It leaves the player on the new board, which the popup tour needs.
    /// </summary>
    private void FinishLevel(Look look)
    {
        while (GameView.UnfoundAnswer() is { } word)
        {
            player.ReachBoard();
            session.Swipe(word);
        }

        // The popup opens by itself some frames after the last word, so frames are drawn singly
        // and the last one is taken as its opening. At least one frame must pass before it shows,
        // or there is no last entry to read.
        var untilOpen = new List<double>();
        while (!GameView.Popups().Contains(finishparent.Name))
        {
            untilOpen.Add(Frames(1)[0]);
        }

        popups.Add(($"{finishparent.Name}:{look.Number}", untilOpen[^1], Benchmark.Percentile(Frames(2 * FramesPerView), 0.99)));
        session.Tap("next");
        // The new level is built somewhere within these frames, so the slowest of them stands for
        // its cost.
        nextLevels.Add((BoardScenes.Current, Frames(FramesPerView).Max()));
        player.ReachBoard();
    }

    private void ChangeLanguages()
    {
        PreLoading.instance.loadScene(HomeControl.ClassicScene);
        Frames(FramesPerView);
        // Starting at 1 makes the language return to number 0 at the end: three languages are
        // visited as 1, 2, 0.
        for (var step = 1; step <= Edition.All.Count; step++)
        {
            var language = step % Edition.All.Count;
            var change = View(Edition.All[language].Name, () =>
            {
                ShareClass.languageNow = language;
                ReadPuzzle.initLanguage(language);
            }, frames: 1);
            languageChanges.Add((change.Name, change.FirstMs));
        }
    }

    /// <summary>
    /// Plays levels 0 to 300 and reads at 0, 100, 200 and 300, so four figures show whether managed
    /// memory grows. One frame per benchmark is enough, as only its memory figures are used.
    /// </summary>
    private void PrintMemory()
    {
        var readings = new List<Benchmark>();
        for (var level = 0; level <= LevelsForMemory; level++)
        {
            player.Play(1);
            player.ReachBoard();
            session.Wait(SettlingSeconds);
            readings.AddRange(level % (LevelsForMemory / 3) == 0 ? [Benchmark.Run(session, 1)] : []);
            session.Draw();
        }

        var trend = readings.Select(reading => $"{reading.ManagedMb:0.0} MB in {reading.Objects} objects");
        Line($"managed, every {LevelsForMemory / 3} levels", "flat", string.Join(", ", trend));
        Line("resident after all of this", "under 250 MB", $"{Environment.WorkingSet >> 20} MB");
    }

    /// <summary>
    /// Lets the view settle for 180 frames first, so that the work of opening it is not counted as
    /// idle allocation.
    /// </summary>
    private Benchmark Idle(string name)
    {
        Frames(SettlingSeconds * 60);
        var idle = Benchmark.Run(session, FramesPerView);
        idleBytes.Add((name, idle.BytesPerFrame));
        return idle;
    }

    private (string Name, double FirstMs, double P99Ms) View(string name, Action open, int frames = FramesPerView)
    {
        var start = Stopwatch.GetTimestamp();
        open();
        var opening = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        var times = Frames(frames);
        // The work of opening delays the first frame, so both count as one: 30 ms to open and 12
        // ms to draw make 42 ms. The sum also enters the percentile, and frames must be at least
        // 1.
        times[0] += opening;
        return (name, times[0], Benchmark.Percentile(times, 0.99));
    }

    private double[] Frames(int count) => Benchmark.TimeFrames(session, new double[count]);

    /// <summary>
    /// Shows only the three largest values, worst first: 4, 9, 7 and 5 print as 9, 7, 5. The target
    /// is printed for the reader and not compared with anything.
    /// </summary>
    private void Row(string what, string target, IEnumerable<(string Name, double Value)> figures, string unit) => Line(
        what,
        target,
        string.Join(", ", figures
            .OrderByDescending(figure => figure.Value)
            .Take(WorstShown)
            .Select(figure => $"{figure.Value:0.#} {unit} ({figure.Name})")));

    /// <summary>
    /// Negative widths pad on the right to align the columns; longer text is not cut but pushes the
    /// rest along.
    /// </summary>
    private void Line(string what, string target, string measured) => output.WriteLine($"{what,-32}{target,-23}{measured}");
}
