/*
 * Turns the parsed language codes into a parallel run that writes one edition per chosen language,
 * and reports through the exit code whether any of them failed.
 */
using System.CommandLine;
using Marrowleaf.Content.Words;

namespace Marrowleaf.Content.Levels;

/// <summary>The "make" command. The make-levels script installs its sources and runs it from the repository's root.</summary>
internal static class MakeCommand
{
    public static Command Create()
    {
        var codes = new Argument<string[]>("languages") { Description = "The codes of the languages to make; all when none." };
        codes.AcceptOnlyFromAmong([.. Languages.All.Select(language => language.Code)]);

        var command = new Command("make", "Remakes the level files from the dictionaries. Run it through make-levels.") { codes };
        command.SetAction(parsed => Make(parsed.GetValue(codes) ?? []));
        return command;
    }

    private static int Make(string[] codes)
    {
        int failures = 0;
        Parallel.ForEach(Languages.All.Where(language => codes.Length == 0 || codes.Contains(language.Code)), language =>
        {
            // Catching inside the loop body lets the other languages finish when one hits an I/O
            // or data error; any other exception stops new iterations and leaves the loop wrapped
            // in an AggregateException.
            try
            {
                new Edition(language).Write();
            }
            catch (Exception error) when (error is IOException or InvalidDataException)
            {
                Console.Error.WriteLine($"{language.Code}: failed: {error.Message}");
                // Loop bodies share this counter across threads, where a plain increment could
                // lose a count.
                Interlocked.Increment(ref failures);
            }
        });
        return failures == 0 ? 0 : 1;
    }
}
