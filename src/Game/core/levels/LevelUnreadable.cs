namespace Marrowleaf.Game;

/// <summary>
/// The notice that the level just asked for could not be read. The board that failed leads back to the home or the
/// calendar, which shows it, so that Play is never a silent dead end.
/// </summary>
public sealed class LevelUnreadable : tanchuang
{
    public const string Name = "LevelUnreadable";

    /// <summary>What the screen that the board leads back to is to say; null when no level has failed since.</summary>
    private static string? message;

    /// <summary>What the notice says.</summary>
    private static string? shown;

    /// <summary>What went wrong, and how to repair it.</summary>
    public required Text content { get; init; }

    /// <summary>Remembers across the scene load that the level of the current mode, by its index, could not be read.</summary>
    public static void Report(int level) => message = ShareClass.isDayGame ? Strings.Get("StageUnreadableText")
        : Strings.Format(ShareClass.isCrossGame ? "CrosswordUnreadableText" : "LevelUnreadableText", level + 1);

    /// <summary>
    /// Checks a level of the current mode before its board is loaded. When it cannot be read, the notice opens on the
    /// screen in view, which the player does not leave, and the answer is true.
    /// </summary>
    public static bool Stops(int level)
    {
        if (ReadPuzzle.CanPlay(level))
        {
            return false;
        }

        Log.Error($"The level {level + 1} could not be read; the player stays where Play was pressed.");
        Report(level);
        return Open();
    }

    /// <summary>Opens the notice when a level has just failed. True when it opened.</summary>
    public static bool Open()
    {
        if (message is null)
        {
            return false;
        }

        (shown, message) = (message, null);
        CreatPrefabsForName(Name, 0, true);
        return true;
    }

    /// <summary>The close buttons.</summary>
    public void guan() => ClickAndPopOut();

    public override void tyback() => guan();

    public override void callback() => HideWithOverlay();

    protected override void OnEnabled() => nowPopup = this;

    protected override void OnStarted() => content.Value = shown ?? Strings.Get("StageUnreadableText");
}
