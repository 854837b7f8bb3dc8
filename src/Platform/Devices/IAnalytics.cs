namespace Marrowleaf.Platform;

/// <summary>The analytics service. Every event has exactly one parameter.</summary>
public interface IAnalytics
{
    /// <summary>Asks whether the service can work. The answer may come on any thread.</summary>
    void CheckDependencies(Action<AnalyticsStatus> answer);

    void LogEvent(string name, string parameter, string value);

    void LogEvent(string name, string parameter, int value);
}
