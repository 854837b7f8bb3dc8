namespace Marrowleaf.Platform;

/// <summary>What keeps the game from saving, which the player can mend and must be told of.</summary>
public enum SavingTroubleKind
{
    /// <summary>A saved file is there but may not be opened, as one that another user's run of the game left.</summary>
    FileUnreadable,

    /// <summary>The data folder takes no new file, as one of another user's or on a disk mounted read-only.</summary>
    FolderUnwritable,
}

/// <summary>Why the game cannot save, where, and the command that gives the folder back to the player.</summary>
/// <param name="Path">The file that may not be read, or the folder that takes no file.</param>
/// <param name="Folder">The data folder, which the command gives back whole.</param>
public sealed record SavingTrouble(SavingTroubleKind Kind, string Path, string Folder)
{
    /// <summary>A command for a terminal that makes the folder and all in it the player's again.</summary>
    public string Command => OperatingSystem.IsWindows()
        ? $"icacls \"{Folder}\" /grant \"{Environment.UserName}:(OI)(CI)F\" /T"
        : $"sudo chown -R {Quoted(Environment.UserName)} {Quoted(Folder)}";

    /// <summary>Quoted for a POSIX shell, in which nothing between single quotes is special but the quote itself.</summary>
    private static string Quoted(string text) =>
        text.All(character => char.IsAsciiLetterOrDigit(character) || "/._-+".Contains(character))
            ? text
            : "'" + text.Replace("'", "'\\''") + "'";
}
