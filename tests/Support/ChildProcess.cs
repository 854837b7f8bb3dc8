using System.Diagnostics;

namespace Marrowleaf.Tests;

/// <summary>A child process that ends with the test.</summary>
public sealed class ChildProcess : IDisposable
{
    private readonly Process process;
    private readonly Task<string> errors;

    /// <param name="environment">Variables to set, or with null to remove.</param>
    public ChildProcess(string program, string[] arguments, params (string Name, string? Value)[] environment)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var (name, value) in environment)
        {
            start.Environment[name] = value;
        }
        process = Process.Start(start)!;
        errors = process.StandardError.ReadToEndAsync();
    }

    public StreamWriter Input => process.StandardInput;

    public StreamReader Output => process.StandardOutput;

    /// <summary>Starts one of the solution's programs from its own output folder.</summary>
    public static ChildProcess Built(string project, string assembly, string[] arguments, params (string, string?)[] environment)
    {
        return new ChildProcess("dotnet", [BuiltPath(project, assembly), .. arguments], environment);
    }

    /// <summary>Where one of the solution's programs lies in its own output folder.</summary>
    public static string BuiltPath(string project, string assembly)
    {
        var tests = new DirectoryInfo(AppContext.BaseDirectory);
        return Path.Combine(tests.Parent!.Parent!.FullName, project, tests.Name, assembly + ".dll");
    }

    /// <summary>Closes its input and waits for its end.</summary>
    public (int ExitCode, string Errors) Finish()
    {
        Input.Close();
        Eventually.True(() => process.HasExited);
        return (process.ExitCode, errors.Result);
    }

    /// <summary>Asks it to end, as the system does when the user logs out.</summary>
    public (int ExitCode, string Errors) Terminate()
    {
        using var kill = new ChildProcess("sh", ["-c", $"kill {process.Id}"]);
        kill.Finish();
        return Finish();
    }

    /// <summary>Ends it without warning, as a crash would.</summary>
    public void Kill()
    {
        process.Kill();
        process.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        process.Dispose();
    }
}
