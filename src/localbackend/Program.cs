/*
 * Parses the command line, starts the backend and keeps it up until the process is interrupted.
 * Main only declares the options and hands their values to RunAsync, whose result becomes the exit
 * code: 0 after an interruption, 1 if the backend could not start.
 */
using System.CommandLine;
using System.Net;

namespace Quipstrip.LocalBackend;

/// <summary>Runs the backend on its own, so that several game windows can meet in one match.</summary>
static class Program
{
    /// <summary>
    /// Counted from the moment a player queues, so a lone player waits it out in full before bots
    /// fill the table.
    /// </summary>
    static readonly TimeSpan TimeForFriendsToPressPlay = TimeSpan.FromSeconds(10);

    static Task<int> Main(string[] args)
    {
        var dataFolder = new Option<string>("--data-dir") { Description = "Folder of the account database", Required = true };
        var grpcPort = PortOption("--grpc-port", "Port of the game server", 58080);
        var httpPort = PortOption("--http-port", "Port of the content host, the flag service and the ad callback", 58081);
        var command = new RootCommand("A local stand-in for Quipstrip's online services.") { dataFolder, grpcPort, httpPort };
        command.SetAction((given, interrupted) => RunAsync(
            new()
            {
                DataFolder = given.GetRequiredValue(dataFolder),
                GrpcPort = given.GetValue(grpcPort),
                HttpPort = given.GetValue(httpPort),
                WaitForOthers = TimeForFriendsToPressPlay,
            },
            interrupted));
        return command.Parse(args).InvokeAsync();
    }

    static Option<int> PortOption(string name, string description, int usualPort)
    {
        var option = new Option<int>(name) { Description = description, DefaultValueFactory = _ => usualPort };
        option.Validators.Add(given =>
        {
            // Checks the text as typed: 65535 passes, while 70000 and abc are refused before
            // RunAsync is reached. Without the option there are no tokens to check, and the usual
            // port applies.
            if (given.Tokens.Any(token => !ushort.TryParse(token.Value, out _)))
                given.AddError($"{name} takes a port from {IPEndPoint.MinPort} to {IPEndPoint.MaxPort}.");
        });
        return option;
    }

    static async Task<int> RunAsync(BackendOptions options, CancellationToken interrupted)
    {
        try
        {
            // Disposed on the way out, so the backend is shut down before the exit code is
            // returned.
            await using var host = await BackendHost.StartAsync(options);
            Console.WriteLine($"""
                The game server is at {host.GrpcAddress}. Start each game with a --data-dir of its own and these settings:

                export QUIPSTRIP_FlagServiceUrl={host.FlagServiceAddress}
                export QUIPSTRIP_ContentHostUrl={host.HttpAddress}
                export QUIPSTRIP_AdRewardUrl={host.AdRewardAddress}

                Players who press Play within {options.WaitForOthers.TotalSeconds} seconds of the first meet in one match.
                """);
            // Cancellation ends the wait without an exception, so an interruption is a normal
            // exit.
            await Task.Delay(Timeout.Infinite, interrupted).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            return 0;
        }
        catch (BackendStartException error)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }
}
