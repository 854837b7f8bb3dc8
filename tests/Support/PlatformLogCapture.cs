using System.Runtime.CompilerServices;
using Marrowleaf.Platform;
using Xunit.Abstractions;

namespace Marrowleaf.Tests;

/// <summary>
/// Sends what the platform layer logs, in a test that uses it outside any game, to that test's own output, which the runner
/// shows only when the test fails. A passing run then prints no warning that a test provoked on purpose.
/// </summary>
internal static class PlatformLogCapture
{
    private static readonly AsyncLocal<ITestOutputHelper?> Current = new();

    /// <summary>From now on in this test, and on the threads that it starts, the platform's log goes to its output.</summary>
    public static void Into(ITestOutputHelper output) => Current.Value = output;

    [ModuleInitializer]
    internal static void Install() => PlatformLog.Output = Write;

    private static void Write(string line)
    {
        if (Current.Value is not { } output)
        {
            Console.Error.WriteLine(line);
            return;
        }
        try
        {
            output.WriteLine(line);
        }
        catch (InvalidOperationException)
        {
            // The saving thread may still report after its test has ended, when nobody reads its output any more.
        }
    }
}
