namespace Marrowleaf.Platform;

/// <summary>The account service that says whose cloud save this is. It calls back on the main thread.</summary>
public interface ISignIn
{
    bool IsInitialized { get; }

    bool IsLoggedIn { get; }

    /// <summary>The user of the current access token, which outlasts a restart; null when there is none.</summary>
    string? UserId { get; }

    void Initialize(Action completed);

    /// <summary>Tells the service that the app has been opened.</summary>
    void ActivateApp();

    /// <summary>Asks the player to sign in, and calls back whatever the outcome.</summary>
    void LogIn(IReadOnlyList<string> readPermissions, Action completed);

    void LogOut();
}
