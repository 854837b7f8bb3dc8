/*
 * Reads the data folder, server and account from the command line, puts the last two into Settings
 * before DesktopGame.Run starts, and exits with the code that Run returns.
 */
using System.CommandLine;
using Marrowleaf.Desktop;

var data = DataOption.Create("The folder that holds the saved game.");
// DoNotVerify gives the path even if that folder does not exist yet; the default check would
// return an empty one, and the save would land in the working directory.
data.DefaultValueFactory = _ => Path.Combine(
    Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
    "Marrowleaf");
var server = new Option<string>("--server") { Description = "The game's server, in place of the setting.", HelpName = "URL" };
var account = new Option<string>("--account") { Description = "The cloud save's account.", HelpName = "ID" };

var root = new RootCommand("Marrowleaf, a word game.") { data, server, account };
root.SetAction(arguments =>
{
    // An option that was left out yields null, so the setting keeps its value.
    Settings.Server = arguments.GetValue(server) ?? Settings.Server;
    Settings.AccountId = arguments.GetValue(account) ?? Settings.AccountId;
    return DesktopGame.Run(arguments.GetRequiredValue(data));
});
return root.Parse(args).Invoke();
