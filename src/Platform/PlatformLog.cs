namespace Marrowleaf.Platform;

/// <summary>Where this layer reports the failures that it has dealt with. Written to from any thread.</summary>
public static class PlatformLog
{
    public static Action<string> Output { get; set; } = Console.Error.WriteLine;

    internal static void Error(string message) => Output(message);
}
