/*
 * Measures start-up, idle processor use and memory in separate processes. The constructor starts
 * this same assembly with the hidden launch command and blocks until the child prints the ready
 * line; Dispose kills the child. Command is the child's side, choosing the game or the bare loop
 * by whether a folder was given. Measure is the parent's side and compares the two.
 */
using System.CommandLine;
using System.Diagnostics;
using Quipstrip.Desktop;
using Quipstrip.Desktop.Window;
using Quipstrip.Game.Tests;

namespace Quipstrip.Tools;

/// <summary>A process that runs the bare loop or the game, timed from its start until it says that it is ready.</summary>
sealed class Launch : IDisposable
{
    /// <summary>
    /// Parent and child share this line: the parent waits for exactly this text, so nothing else
    /// may be printed on it.
    /// </summary>
    public const string Ready = "ready";

    const string CommandName = "launch";
    const int Repeats = 5;

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);
    static readonly TimeSpan Settling = TimeSpan.FromSeconds(2);
    static readonly TimeSpan Watching = TimeSpan.FromSeconds(5);

    readonly Process _process;

    Launch(params string[] gameArguments)
    {
        var start = Stopwatch.GetTimestamp();
        string[] arguments = [typeof(Launch).Assembly.Location, "bench", CommandName, .. gameArguments];
        _process = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        using var patience = new CancellationTokenSource(Patience);
        // Killing the child closes its output, so the blocked ReadLine returns null and the loop
        // below throws. Once the constructor is left, the timer is disposed and no longer
        // threatens the child.
        patience.Token.Register(_process.Kill);
        while (_process.StandardOutput.ReadLine() is var line and not Ready)
        {
            if (line is null)
                throw new InvalidOperationException("A launched process never became ready.");
        }

        Seconds = Stopwatch.GetElapsedTime(start).TotalSeconds;
    }

    double Seconds { get; }

    /// <summary>What the launched process runs: the game, when given its data folder.</summary>
    public static Command Command()
    {
        // The argument is optional because its absence is what selects the bare loop.
        var data = new Argument<string?>("DIR") { Arity = ArgumentArity.ZeroOrOne };
        var command = new Command(CommandName) { data };
        command.Hidden = true;
        command.SetAction(given => given.GetValue(data) is { } folder ? RunGame(folder) : RunBareLoop());
        return command;
    }

    /// <summary>Reports the start-up and the minimised game, and returns the bare loop's resident megabytes.</summary>
    public static double Measure(Report report)
    {
        using var world = ReturningPlayer();
        // Bare and game launches alternate, so a machine that slows down midway affects both
        // medians alike.
        var times = Enumerable.Range(0, Repeats).Select(_ => (Bare: SecondsOf(), Game: SecondsOf(world.DataPath))).ToList();
        var (bareSeconds, gameSeconds) = (times.ConvertAll(time => time.Bare), times.ConvertAll(time => time.Game));
        report.AddMultiple("start to a usable menu", gameSeconds.Median(), bareSeconds.Median(), 6, "s");

        // The block ends the game before the bare loop starts, so the two never compete while the
        // memory is read.
        using (var game = new Launch(world.DataPath))
            report.Add("processor use while minimised", 100 * game.ShareOfOneCore(), 3, "%");

        using var bare = new Launch();
        Thread.Sleep(Settling);
        return bare._process.WorkingSet64 / 1e6;
    }

    public void Dispose()
    {
        _process.Kill();
        // Waiting makes sure that the child is gone before the next one starts or the data folder
        // is cleaned up.
        _process.WaitForExit();
        _process.Dispose();
    }

    static int RunGame(string folder) =>
        Launcher.Run(["--data-dir", folder], data => new WatchedGame(new DesktopGame(SettingsFile.Load(), data)));

    static int RunBareLoop()
    {
        using var window = new GameWindow(BenchCommand.Window);
        using var bare = new BareLoop(window);
        // One frame is presented before the ready line, so the measured time includes getting a
        // picture on screen.
        bare.RunFrame();
        Console.WriteLine(Ready);
        // This runs until the window closes or, as in Measure, the parent kills the process.
        while (window.Pump())
            bare.RunFrame();
        return 0;
    }

    static double SecondsOf(params string[] gameArguments)
    {
        using var launch = new Launch(gameArguments);
        // Seconds was fixed in the constructor, so the time to kill the child is not counted.
        return launch.Seconds;
    }

    /// <summary>Leaves the data folder as the game does, with the backend's files beside the save.</summary>
    static TestWorld ReturningPlayer()
    {
        var world = new TestWorld(now: DateTimeOffset.UtcNow, meddled: false).WithPlayer();
        // The backend is shut down first, so that its files are no longer in use when they are
        // copied. The caller disposes the returned world.
        world.Backend.DisposeAsync().AsTask().Wait();
        foreach (var file in Directory.GetFiles(world.BackendDataPath))
            File.Copy(file, Path.Combine(world.DataPath, Path.GetFileName(file)));
        return world;
    }

    double ShareOfOneCore()
    {
        Thread.Sleep(Settling);
        var before = _process.TotalProcessorTime;
        Thread.Sleep(Watching);
        // Process keeps the figures it has read, so without a refresh the difference would be
        // zero. A child that used 0.15 s of processor time in the 5 s gives 0.03, reported as 3 %;
        // several busy cores can exceed 1.
        _process.Refresh();
        return (_process.TotalProcessorTime - before) / Watching;
    }
}
