namespace Marrowleaf.Platform;

/// <summary>Where this layer reports the failures that it has dealt with. Written to from any thread.</summary>
public static class PlatformLog
{
    public static Action<string> Output { get; set; } = Console.Error.WriteLine;

    /// <summary>Where what is worth knowing but expected goes: nowhere unless the host says.</summary>
    public static Action<string> Info { get; set; } = _ => { };

    internal static void Error(string message) => Output(message);

    internal static void Note(string message) => Info(message);
}
