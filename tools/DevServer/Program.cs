using System.CommandLine;
using System.Net;

namespace Marrowleaf.DevServer;

internal static class Program
{
    private const int DefaultPort = 8092;

    private static Task<int> Main(string[] args)
    {
        var port = new Option<ushort>("--port") { Description = "0 takes a free one.", DefaultValueFactory = _ => DefaultPort };
        var config = new Option<FileInfo>("--config") { Description = "A configuration document to serve instead." };
        var command = new RootCommand("Marrowleaf's server, on this computer only.") { port, config.AcceptExistingOnly() };
        command.SetAction((options, stopped) => Serve(options.GetValue(port), options.GetValue(config), stopped));
        return command.Parse(args).InvokeAsync();
    }

    private static async Task<int> Serve(int port, FileInfo? config, CancellationToken stopped)
    {
        var configuration = config is null ? null : await File.ReadAllTextAsync(config.FullName, stopped);
        try
        {
            using var server = new GameServer(port, configuration);
            Console.WriteLine($"Listening. Start the game with: ./run --server {server.Url}");
            await Task.Delay(Timeout.Infinite, stopped).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            return 0;
        }
        catch (HttpListenerException exception)
        {
            Console.Error.WriteLine($"Cannot listen on port {port}: {exception.Message}");
            return 1;
        }
    }
}
