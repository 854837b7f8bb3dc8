namespace Marrowleaf.Desktop;

/// <summary>Fills <see cref="Device"/> with what the desktop offers in place of a phone's services.</summary>
public static class StandIns
{
    /// <summary>No frames run in the background, so the host has the reminders delivered itself.</summary>
    public static BackgroundReminders Reminders { get; private set; } = null!;

    /// <summary>Only what the arguments supply differs between the window and a run without one.</summary>
    /// <param name="randomize">Fills the bytes of a new account's id.</param>
    public static void Install(string locale, IAudio audio, ISurroundings surroundings, Action<Span<byte>> randomize)
    {
        Device.Info = new SystemInfo(locale);
        Device.Audio = audio;
        Device.Surroundings = surroundings;
        Device.VideoSdk = new ClipSdk();
        Device.AdNetwork = new ClipNetwork();
        Device.Analytics = new AnalyticsLog();
        Device.Reminders = Reminders = new BackgroundReminders(surroundings);
        Device.SignIn = new LocalAccount(randomize);
        Device.PuzzlePainter = new PuzzlePainter();
        Device.ShareSheet = new PictureViewer(surroundings);
    }
}
