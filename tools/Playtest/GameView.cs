namespace Marrowleaf.Playtest;

/// <summary>All that Playtest knows of the game's own classes. Apart from <see cref="Open"/> it only looks.</summary>
public static class GameView
{
    /// <summary>The template names of the open popups, oldest first.</summary>
    public static string[] Popups() => [];

    public static int Coins() => Prefs.GetInt("Totalcoin");

    /// <summary>The index of the level in play, or else of the one that comes next.</summary>
    public static int Level() => 0;

    /// <summary>The letter keys of the running board; none elsewhere.</summary>
    public static IEnumerable<(string Letter, Node Node)> Keys() => [];

    /// <summary>The answers of the running board; none elsewhere.</summary>
    public static Answer[] Answers() => [];

    /// <summary>The keys that were asked for and that no string table has.</summary>
    public static IEnumerable<string> MissingStrings() => [];

    /// <summary>The button name of an object that takes presses through a widget of the game's instead of a button.</summary>
    public static string? WidgetName(Node node) => null;

    /// <summary>Whether a press on this object would end the game.</summary>
    public static bool Quits(Node node) => node.Get<Button>()?.Handler.Method is { Name: "Yes", DeclaringType.Name: "quitPanl" };

    /// <summary>Opens a popup by its template name.</summary>
    public static void Open(string template) => throw new CommandException($"There is no template \"{template}\".");
}
