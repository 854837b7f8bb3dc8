namespace Marrowleaf.Game;

/// <summary>What the buttons and popups that offer a video for coins have in common.</summary>
public static class FreeVideo
{
    /// <summary>A video is loaded, and today's are not used up.</summary>
    public static bool IsAvailable => AD.ad?.Hascash(false) == true;

    /// <summary>The offer in words.</summary>
    public static string Offer => Strings.Format("FreeContent3", chelue.freecoin);

    /// <summary>Shows a video. It pays free coins, unless the caller set another <see cref="ShareClass.RewardType"/>.</summary>
    public static void Show()
    {
        AD.ad?.jili();
        StasticsReporter.reportVideo(StasticsReporter.VideoRequested);
    }

    /// <summary>A wait as minutes and seconds. The minutes do not stop at 59.</summary>
    public static string Countdown(int seconds) => $"{seconds / 60:00}:{seconds % 60:00}";
}
