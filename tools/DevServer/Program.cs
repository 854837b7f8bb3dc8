/*
 * Starts the development server from the command line and keeps it up until it is stopped. Main
 * declares the options and hands their values to Serve, which creates a GameServer, prints its
 * address and waits for cancellation. The exit code is 0 after a stop and 1 when the listener
 * cannot start or the records are not valid JSON.
 */
using System.CommandLine;
using System.Net;
using System.Text.Json;

namespace Marrowleaf.DevServer;

internal static class Program
{
    private const int DefaultPort = 8092;

    private static Task<int> Main(string[] args)
    {
        // The ushort makes the parser refuse a port outside 0 to 65535 before Serve runs.
        var port = new Option<ushort>("--port") { Description = "0 takes a free one.", DefaultValueFactory = _ => DefaultPort };
        var config = new Option<FileInfo>("--config") { Description = "A configuration document to serve instead." };
        var records = new Option<string>("--records")
        {
            Description = "The file that keeps the cloud saves and gift codes.",
            DefaultValueFactory = _ => "server-records.json",
        };
        var command = new RootCommand("Marrowleaf's server, on this computer only.")
        {
            port, config.AcceptExistingOnly(), records,
        };
        command.SetAction((options, stopped) =>
            Serve(options.GetValue(port), options.GetValue(config), options.GetRequiredValue(records), stopped));
        return command.Parse(args).InvokeAsync();
    }

    private static async Task<int> Serve(int port, FileInfo? config, string records, CancellationToken stopped)
    {
        var configuration = config is null ? null : await File.ReadAllTextAsync(config.FullName, stopped);
        try
        {
            using var server = new GameServer(port, configuration, records);
            Console.WriteLine($"Listening. Start the game with: ./run --server {server.Url}");
            // Ctrl+C cancels the token. SuppressThrowing lets the wait then end without an
            // exception, so the server is disposed and 0 is returned.
            await Task.Delay(Timeout.Infinite, stopped).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            return 0;
        }
        catch (HttpListenerException exception)
        {
            Console.Error.WriteLine($"Cannot listen on port {port}: {exception.Message}");
            return 1;
        }
        catch (JsonException exception)
        {
            // The records are meant because a document given with --config is passed on as text
            // and not parsed.
            Console.Error.WriteLine($"{records} is damaged: {exception.Message}");
            return 1;
        }
    }
}
