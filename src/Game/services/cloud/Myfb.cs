namespace Marrowleaf.Game;

/// <summary>The sign-in and the cloud save, which keeps each language's level and the coins on the game's server.</summary>
public sealed partial class Myfb : Component
{
    /// <summary>The signed-in player's id. Its presence is what "signed in" means, as long as the policy allows it.</summary>
    public const string UserIdKey = "facebook_id";

    private const int ShortIdLength = 8;

    private static readonly string[] ReadPermissions = ["public_profile", "email", "user_friends"];

    /// <summary>The one in use, or null.</summary>
    public static Myfb? single { get => field.IfAlive(); private set; }

    public static int CountOfLanguage => Edition.All.Count;

    /// <summary>The player has asked to sign in since the app started, so a failed request is worth a popup.</summary>
    public static bool isLoginThisTime { get; set; }

    /// <summary>The stored user id.</summary>
    public string facebookid => Prefs.GetString(UserIdKey);

    /// <summary>
    /// Enough of an id for support to tell players apart, and too little to reach a save with: the whole id is all that
    /// guards one, so it leaves the device for the save server only. At most half of it, and at most eight characters.
    /// </summary>
    public static string ShortId(string id) => id[..Math.Min(ShortIdLength, id.Length / 2)];

    /// <summary>Whether the player is signed in.</summary>
    public bool Fbislogin => Prefs.Has(UserIdKey) && NewCelue.single.fbactive();

    public void Login()
    {
        AD.ad?.pauseType = AD.LeftForAnotherApp;
        if (Device.SignIn.IsLoggedIn)
        {
            AuthCallback();
        }
        else
        {
            Device.SignIn.LogIn(ReadPermissions, AuthCallback);
        }
    }

    public void Logout()
    {
        Device.SignIn.LogOut();
        Prefs.Delete(UserIdKey);
        ForgetOpenRequests();
    }

    /// <summary>Sends the progress of a player who is signed in.</summary>
    /// <param name="type">One of the <see cref="SyncType"/>s.</param>
    public void SynchronizeData(string type) => Synchronize(type, isResend: false);

    protected override void OnCreated()
    {
        single = this;
        Node.Persist();
        if (Device.SignIn.IsInitialized)
        {
            Device.SignIn.ActivateApp();
        }
        else
        {
            Device.SignIn.Initialize(OnInitComplete);
        }
    }

    private static void OnInitComplete()
    {
        if (Device.SignIn.IsInitialized)
        {
            Device.SignIn.ActivateApp();
        }
    }

    /// <summary>The sign-in has ended. A token left from an earlier one is as good as a new one.</summary>
    private void AuthCallback()
    {
        if (Device.SignIn.UserId is { Length: > 0 } userId)
        {
            Prefs.SetString(UserIdKey, userId);
            LoginMyServer(userId);
        }
        else
        {
            Announce(FbSavepanl.Failure);
        }
    }

    private void LoginMyServer(string userId) => GetUserInfo(userId, GetCurrentUserInfo(), SyncType.Login);

    private void Synchronize(string type, bool isResend)
    {
        if (Fbislogin && Device.SignIn.UserId is { } userId)
        {
            GetUserInfo(userId, GetCurrentUserInfo(), type, isResend);
        }
    }
}
