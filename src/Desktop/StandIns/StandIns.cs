namespace Marrowleaf.Desktop;

/// <summary>Fills <see cref="Device"/> with what the desktop offers in place of a phone's services.</summary>
public static class StandIns
{
    /// <summary>Only what the arguments supply differs between the window and a run without one.</summary>
    public static void Install(string locale, IAudio audio, ISurroundings surroundings)
    {
        Device.Info = new SystemInfo(locale);
        Device.Audio = audio;
        Device.Surroundings = surroundings;
    }
}
