namespace Marrowleaf.Game;

// What leads out of the game: the store, web pages, mail and the share sheet.
public static partial class ShareClass
{
    /// <summary>Set once the player has gone to the store's page.</summary>
    public const string RatedKey = "rted";

    /// <summary>Empty lines above the support mail's details, where the player writes.</summary>
    private const int MailWritingLines = 10;

    /// <summary>Never true: the desktop plays the phone's role, through its stand-ins.</summary>
    public static bool IfNotAndroid() => false;

    /// <summary>Opens the game's page in the store. A desktop has no store app, so it is always the web page.</summary>
    public static void rate()
    {
        PlaySound.Click();
        Prefs.SetInt(RatedKey, 1);
        ExpectVisitToAnotherApp();
        if (Settings.StoreHost.Length > 0)
        {
            var appId = Uri.EscapeDataString(NewCelue.single.GetAppid());
            Device.OpenLink($"{Settings.StoreHost.TrimEnd('/')}/store/apps/details?id={appId}");
        }
    }

    /// <summary>Opens the privacy policy.</summary>
    public static void Policy()
    {
        PlaySound.Click();
        ExpectVisitToAnotherApp();
        Device.OpenLink(Settings.PrivacyUrl);
    }

    /// <summary>Starts a mail to support that names the player's device and level.</summary>
    public static void Email()
    {
        ExpectVisitToAnotherApp();
        PlaySound.Click();
        var level = guan >= 1 ? guan : Prefs.GetInt(FINISHNUM);
        var screen = Stage.Current.Viewport.SurfaceSize;
        string[] lines =
        [
            .. Enumerable.Repeat("", MailWritingLines),
            Strings.Get("ContactContent"),
            $"FBID:{Myfb.ShortId(Prefs.GetString(Myfb.UserIdKey))}",
            $"Android Version:{Device.Info.OperatingSystem}",
            $"Model:{Device.Info.Model}",
            $"Screen:{(int)screen.X}X{(int)screen.Y}",
            $"Level Language:{Getlanguage}",
            $"Level:{level + 1L}",
            $"App Version:{Device.Info.AppVersion}",
        ];
        var body = string.Concat(lines.Select(line => line + Environment.NewLine));
        Device.ComposeMail(Settings.SupportEmail, "Game Support", body);
    }

    /// <summary>Offers a picture file through the share sheet; nothing shows when there is no such file.</summary>
    public static bool ShareImage(string path, string title, string text)
    {
        ExpectVisitToAnotherApp();
        return Device.ShareImage(new SharedImage(path, title, text, Subject: Strings.Get("Help") + "!"));
    }

    /// <summary>The device's country code, which may be empty.</summary>
    public static string GetISOCountryCode() => Device.Info.Country;

    public static int GetSystemAudioVolume() => Device.Info.Volume;

    /// <summary>Clears the count on the app's icon.</summary>
    public static void RemoveBadger() => Device.IconBadge = 0;

    private static void ExpectVisitToAnotherApp() => AD.ad?.pauseType = AD.LeftForAnotherApp;
}
