namespace Marrowleaf.Desktop;

/// <summary>
/// Signs in without asking anybody: to the account that the settings name, or else to a random one that is made once and
/// kept. Its state lives in the preferences, so it is saved together with the game's own note of the sign-in.
/// </summary>
internal sealed class LocalAccount(Action<Span<byte>> randomize) : ISignIn
{
    private const string OwnAccountKey = "desktop_account";
    private const string SignedInKey = "desktop_signed_in";
    private const int IdBytes = 16;

    public bool IsInitialized { get; private set; }

    public bool IsLoggedIn => Prefs.Has(SignedInKey);

    public string? UserId => !IsLoggedIn ? null : Settings.AccountId.Length > 0 ? Settings.AccountId : OwnAccount();

    public void Initialize(Action completed)
    {
        IsInitialized = true;
        completed();
    }

    public void ActivateApp()
    {
    }

    public void LogIn(IReadOnlyList<string> readPermissions, Action completed)
    {
        Prefs.SetInt(SignedInKey, 1);
        completed();
    }

    public void LogOut() => Prefs.Delete(SignedInKey);

    private string OwnAccount()
    {
        if (!IsOwnMake(Prefs.GetString(OwnAccountKey)))
        {
            if (Prefs.Has(OwnAccountKey))
            {
                Log.Error("The stored account of this install is not one that it made, and a new one takes its place.");
            }

            Span<byte> id = stackalloc byte[IdBytes];
            randomize(id);
            Prefs.SetString(OwnAccountKey, Convert.ToHexStringLower(id));
        }
        return Prefs.GetString(OwnAccountKey);
    }

    private static bool IsOwnMake(string id) => id.Length == 2 * IdBytes && id.All(char.IsAsciiHexDigitLower);
}
