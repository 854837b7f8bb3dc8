using Marrowleaf.Game.Language;

namespace Marrowleaf.Playtest;

/// <summary>All that Playtest knows of the game's own classes. Apart from <see cref="Open"/> it only looks.</summary>
public static class GameView
{
    /// <summary>The template names of the open popups, oldest first, those that have not registered yet included.</summary>
    public static string[] Popups() =>
        [.. tanchuang.nowList.Select(NameOf).Union(tanchuang.tcNamelist.Skip(tanchuang.nowList.Count(IsNamed)))];

    public static int Coins() => Prefs.GetInt(scjinbi.BalanceKey);

    /// <summary>The index of the level in play, or else of the one that comes next.</summary>
    public static int Level() => ShareClass.guan == ShareClass.NoLevel ? Prefs.GetInt(ShareClass.NOWL) : ShareClass.guan;

    /// <summary>The letter keys of the running board; none elsewhere.</summary>
    public static IEnumerable<(string Letter, Node Node)> Keys() =>
        GameScene.single?.keylist.Select(key => (key.tvalue, key.Node)) ?? [];

    /// <summary>The answers of the running board; none elsewhere.</summary>
    public static Answer[] Answers() => GameScene.single is { } board
        ? [.. board.vstr.Zip(board.valuearr, (word, cells) => new Answer(word, string.Concat(cells.Select(cell => cell.Vtype))))]
        : [];

    /// <summary>An answer of the running board that is not found yet, or null.</summary>
    public static string? UnfoundAnswer() =>
        GameScene.single is { } board ? board.vstr.Except(board.vstrF).FirstOrDefault() : null;

    /// <summary>Whether the running board's last answer is found.</summary>
    public static bool IsLevelWon() => GameScene.single is { sucflag: true };

    /// <summary>Whether the keys stand on their places and would react to a swipe.</summary>
    public static bool TakesSwipes() =>
        GameScene.single is { sucflag: false, keylist: [_, ..] keys } board
        && board.vkarry.keyPanl.Position == Vector2.Zero
        && (huaciYd.syd || !(Overlay.IsShown || ShareClass.Epanlf))
        && keys.TrueForAll(key => key is { shuffleflag: false, Node.Scale.X: > 0.5f } && IsOnScreen(key.Node));

    /// <summary>Whether the keys are still on their way to their places, at the start of a level or in a shuffle.</summary>
    public static bool KeysAreMoving() =>
        GameScene.single is { sucflag: false } && !Overlay.IsShown && !ShareClass.Epanlf && !TakesSwipes();

    public static bool ShowsCalendar() => Stage.Current.Scenes.ActiveName is DailyControl.ThemeScene or DailyControl.ClassicScene;

    /// <summary>Whether the home is covered by the guide that only a swipe to the left ends.</summary>
    public static bool AsksForSwipeLeft() => HuaKuangYd.isOpening;

    /// <summary>The keys that were asked for and that no string table has.</summary>
    public static IEnumerable<string> MissingStrings() => LanguageService.Instance.MissingKeys;

    /// <summary>Whether a press on this object would end the game.</summary>
    public static bool Quits(Node node) => node.Get<Button>()?.Handler.Method == typeof(quitPanl).GetMethod(nameof(quitPanl.Yes));

    /// <summary>Opens a popup by its template name.</summary>
    public static void Open(string template)
    {
        var prefab = PreLoading.instance.gettranForname(template)
            ?? throw new CommandException($"There is no template \"{template}\".");
        var popup = prefab.Copy().Get<tanchuang>()
            ?? throw new CommandException($"\"{template}\" is a part of a screen, not a popup.");
        var fitsScene = popup switch
        {
            buyKeyYd => GameScene.single is gameCtroP,
            BoardGuide => GameScene.single is not null,
            _ => true,
        };
        if (!fitsScene)
        {
            throw new CommandException($"The guide \"{template}\" needs its board.");
        }

        // A guide lifts pieces of the board, which must not grow with it.
        tanchuang.CreatPrefabsForName(template, 0, appaction: popup is not BoardGuide);
    }

    /// <summary>A popup that was not opened by name, such as a board's own panel, goes by its class.</summary>
    private static string NameOf(tanchuang popup) => popup.TemplateName ?? popup.GetType().Name;

    private static bool IsOnScreen(Node node) => Stage.Current.Root.Rect.Contains(node.WorldPosition);

    private static bool IsNamed(tanchuang popup) => popup.TemplateName is not null;
}
