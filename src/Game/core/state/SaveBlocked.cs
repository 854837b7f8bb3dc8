namespace Marrowleaf.Game;

/// <summary>
/// The notice that the game cannot save, and how the player gives the data folder back: a file that another user's run of
/// the game left unreadable, or a folder that takes no file. It opens once a session, on the first home that shows.
/// </summary>
public sealed class SaveBlocked : tanchuang
{
    public const string Name = "SaveBlocked";

    private static bool told;

    public required Text content { get; init; }

    /// <summary>The copy button's label, which says when the command is on the clipboard.</summary>
    public required Text copyLabel { get; init; }

    /// <summary>Opens the notice when saving is blocked and the player was not told this session; true when it opened.</summary>
    public static bool Open()
    {
        if (told || DataFiles.Trouble is null)
        {
            return false;
        }

        told = true;
        Log.Error($"Saving is blocked ({DataFiles.Trouble.Kind}): {DataFiles.Trouble.Path}. The player is told how to mend it.");
        CreatPrefabsForName(Name, 0, true);
        return true;
    }

    /// <summary>Puts the command that mends it on the clipboard.</summary>
    public void copy()
    {
        if (DataFiles.Trouble is { } trouble)
        {
            Device.Clipboard = trouble.Command;
            copyLabel.Value = Strings.Get("CommandCopied");
        }
    }

    /// <summary>The close buttons.</summary>
    public void guan() => ClickAndPopOut();

    public override void tyback() => guan();

    public override void callback() => HideWithOverlay();

    protected override void OnEnabled() => nowPopup = this;

    protected override void OnStarted()
    {
        copyLabel.Value = Strings.Get("CopyCommand");
        if (DataFiles.Trouble is { } trouble)
        {
            var key = trouble.Kind == SavingTroubleKind.FileUnreadable ? "SaveUnreadableText" : "SaveUnwritableText";
            content.Value = Strings.Format(key, Device.ShownPath(trouble.Path), trouble.Command);
        }
    }
}
