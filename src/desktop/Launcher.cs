/*
 * Parses the options, then runs the game until its main loop ends, and reports the outcome as an
 * exit code. Run stops at a bad option; otherwise the command's action calls Play, which prepares
 * the data folder, makes the game and window side by side, and drives the loop. Expected failures
 * pass through Fail, which prints one line to the error stream.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Quipstrip.Desktop.Window;
using Quipstrip.Engine;
using Quipstrip.LocalBackend;
using SkiaSharp;

namespace Quipstrip.Desktop;

/// <summary>Reads the command line, opens the window and runs a game in it.</summary>
public static class Launcher
{
    const int CannotStart = 1;
    const int BadOption = 2;
    const string IconPath = "UI/WindowIcon";

    /// <summary>Returns the exit code. The game is made for the data folder that the options name.</summary>
    public static int Run(string[] args, Func<string, IGame> makeGame)
    {
        var dataFolder = new Option<string>("--data-dir")
        {
            Description = "The folder for saves and the local backend's data",
            HelpName = "DIR",
            DefaultValueFactory = _ => DefaultDataFolder(),
        };
        var size = new Option<SKSizeI?>("--size")
        {
            Description = $"The size of the window [default: {Format(WindowOptions.DefaultSize)}]",
            HelpName = "WxH",
            CustomParser = ParseSize,
        };
        var command = new RootCommand("Quipstrip, the party game of three-panel comics.") { dataFolder, size };
        command.SetAction(given => Play(given.GetRequiredValue(dataFolder), given.GetValue(size), makeGame));

        var parsed = command.Parse(args);
        // Only the first error is shown. With the library's handler off, exceptions that Play does
        // not catch leave Run instead of becoming an exit code.
        return parsed.Errors is [var error, ..]
            ? Fail(BadOption, error.Message)
            : parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
    }

    static int Play(string dataFolder, SKSizeI? size, Func<string, IGame> makeGame)
    {
        try
        {
            // Creating a folder that exists does no harm, and the full name keeps the path valid
            // if the working directory changes.
            dataFolder = Directory.CreateDirectory(dataFolder).FullName;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            // The assignment did not happen, so the message shows the path as the user gave it.
            return Fail(BadOption, $"Cannot use \"{dataFolder}\" as the data folder: {error.Message}");
        }

        using var signals = new QuitSignals();
        try
        {
            // The backend starts while the window opens: each takes a good part of a second.
            var making = Task.Run(() => makeGame(dataFolder));
            using var window = new GameWindow(new WindowOptions { Size = size });
            // GetResult rethrows the task's own exception, unwrapped, so the filter below can
            // recognise it. Disposal runs in reverse: the host first, then the game, then the
            // window, which keeps the game's disposal outside the main loop.
            using var game = making.GetAwaiter().GetResult();
            using var host = new WindowHost(window, dataFolder);
            game.Start();
            // The icon is looked up after Start because the game may register its resources there,
            // as DesktopGame does.
            if (Resources.FindPicture(IconPath) is { } icon)
                window.SetIcon(icon);
            host.Run(signals.Received);
            return 0;
        }
        catch (Exception error) when (error is SdlException or BackendStartException or InvalidDataException)
        {
            return Fail(CannotStart, error.Message);
        }
    }

    /// <summary>
    /// DoNotVerify returns the path even if the folder does not exist yet; Play creates it.
    /// </summary>
    static string DefaultDataFolder() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        GameWindow.Title);

    /// <summary>
    /// Accepts exactly two whole numbers within the limits: "800x600x2" has three parts and fails.
    /// The null returned with an error never reaches Play, because Run stops at the error; without
    /// the option, Play gets null too.
    /// </summary>
    static SKSizeI? ParseSize(ArgumentResult argument)
    {
        var (text, smallest, largest) = (argument.Tokens[0].Value, WindowOptions.SmallestSize, WindowOptions.LargestSize);
        if (text.Split('x', 'X') is [var first, var second]
            && int.TryParse(first, out var width) && width >= smallest.Width && width <= largest.Width
            && int.TryParse(second, out var height) && height >= smallest.Height && height <= largest.Height)
            return new SKSizeI(width, height);

        argument.AddError($"--size takes WxH, from {Format(smallest)} to {Format(largest)}, not \"{text}\".");
        return null;
    }

    static string Format(SKSizeI size) => $"{size.Width}x{size.Height}";

    /// <summary>
    /// Returns the code it is given, so that callers can report and leave in one statement.
    /// </summary>
    static int Fail(int exitCode, string reason)
    {
        Console.Error.WriteLine($"quipstrip: {reason}");
        return exitCode;
    }
}
