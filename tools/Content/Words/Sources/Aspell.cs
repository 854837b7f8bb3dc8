using System.Diagnostics;

namespace Marrowleaf.Content.Words.Sources;

/// <summary>A second spelling dictionary, asked through the aspell program, about words that one source alone holds.</summary>
internal static class Aspell
{
    /// <summary>The words, in lower case, that the dictionary of the language does not know.</summary>
    public static HashSet<string> Unknown(string language, IEnumerable<string> words)
    {
        var start = new ProcessStartInfo("aspell", ["--lang", language, "--encoding", "utf-8", "list"])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            UseShellExecute = false,
        };
        using var aspell = Process.Start(start) ?? throw new InvalidDataException("aspell did not start.");
        var unknown = aspell.StandardOutput.ReadToEndAsync();
        foreach (string word in words)
        {
            aspell.StandardInput.WriteLine(word.ToLowerInvariant());
        }

        aspell.StandardInput.Close();
        aspell.WaitForExit();
        if (aspell.ExitCode != 0)
        {
            throw new InvalidDataException($"aspell failed for {language}; make-levels installs its dictionaries.");
        }

        return [.. unknown.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries)];
    }
}
