using System.CommandLine;

namespace Marrowleaf.Desktop;

/// <summary>The command line's choice of data folder, for the window and for Playtest.</summary>
public static class DataOption
{
    /// <summary>The option, which refuses an empty path at once rather than failing inside the game.</summary>
    public static Option<string> Create(string description)
    {
        var option = new Option<string>("--data") { Description = description, HelpName = "DIR" };
        option.Validators.Add(result =>
        {
            if (result.GetValueOrDefault<string>() is "")
            {
                result.AddError("--data needs the path of a folder.");
            }
        });
        return option;
    }
}
