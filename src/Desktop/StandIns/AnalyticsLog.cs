using System.Globalization;

namespace Marrowleaf.Desktop;

/// <summary>Writes the analytics events to a file in the data folder. Nothing leaves the machine.</summary>
public sealed class AnalyticsLog : IAnalytics
{
    public const string FileName = "analytics.log";

    /// <summary>A log of this size takes the place of the one older log that is kept.</summary>
    public const int FullBytes = 64 * 1024;

    private bool failing;

    public void CheckDependencies(Action<AnalyticsStatus> answer) => OtherThread.Run(() => answer(AnalyticsStatus.Available));

    public void LogEvent(string name, string parameter, int value) =>
        LogEvent(name, parameter, value.ToString(CultureInfo.InvariantCulture));

    public void LogEvent(string name, string parameter, string value)
    {
        var path = DataFiles.PathOf(FileName);
        try
        {
            if (DataFiles.IsLinkOrPipe(FileName) || new FileInfo(path) is { Exists: true, Length: >= FullBytes })
            {
                File.Move(path, path + ".old", overwrite: true);
            }
            File.AppendAllText(path, $"{Clock.Now:s} {name} {parameter}={value}\n");
            failing = false;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Once until it works again: a folder that takes no file would otherwise say so at every event.
            if (!failing)
            {
                failing = true;
                Log.Error($"{FileName} cannot be written, and events are dropped until it can: {exception.Message}");
            }
        }
    }
}
