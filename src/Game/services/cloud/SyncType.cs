namespace Marrowleaf.Game;

/// <summary>What a request asks of the save server.</summary>
public static class SyncType
{
    /// <summary>Sent once after each sign-in.</summary>
    public const string Login = "login";

    /// <summary>The progress or the coins have changed.</summary>
    public const string Update = "update";

    /// <summary>The player chose to overwrite the server's record.</summary>
    public const string Force = "force";
}
