using System.Collections.Concurrent;
using System.Diagnostics;

namespace Quipstrip.Desktop.Tests.Window;

/// <summary>A program that a test starts, listens to and always ends.</summary>
sealed class ChildProcess : IDisposable
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    readonly ConcurrentQueue<string> _lines = new();
    readonly Process _process;
    int _linesRead;

    public ChildProcess(ProcessStartInfo start)
    {
        start.RedirectStandardOutput = start.RedirectStandardError = true;
        _process = Process.Start(start)!;
        _process.OutputDataReceived += Keep;
        _process.ErrorDataReceived += Keep;
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    /// <summary>Both output streams so far.</summary>
    public string Output => string.Join('\n', _lines);

    public bool HasExited => _process.HasExited;

    /// <summary>Runs a .NET program from the tests' folder, on the given display or on none.</summary>
    public static ChildProcess Dotnet(string assembly, string? display, params string[] arguments) =>
        new(DotnetStart(assembly, display, arguments));

    /// <summary>How <see cref="Dotnet"/> starts a program, for a test that adds to its environment.</summary>
    public static ProcessStartInfo DotnetStart(string assembly, string? display, params string[] arguments)
    {
        string[] command = ["dotnet", Path.Combine(AppContext.BaseDirectory, assembly + ".dll"), .. arguments];

        // Tests that a script runs in the background ignore SIGINT, and would pass that on.
        if (OperatingSystem.IsLinux())
            command = ["env", "--default-signal=INT", .. command];
        return new ProcessStartInfo(command[0], command[1..])
        {
            Environment = { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = null, ["LC_ALL"] = "C.UTF-8", ["XMODIFIERS"] = null },
        };
    }

    /// <summary>The first matching line after the one last waited for.</summary>
    public string WaitForLine(Func<string, bool> matches, string what = "a line")
    {
        for (var waiting = Stopwatch.StartNew(); waiting.Elapsed < Patience; Thread.Sleep(10))
        {
            foreach (var line in _lines.Skip(_linesRead))
            {
                _linesRead++;
                if (matches(line))
                    return line;
            }
        }

        throw new TimeoutException($"Waited in vain for {what} in:\n{Output}");
    }

    public string WaitForLine(string start) => WaitForLine(line => line.StartsWith(start), $"\"{start}\"");

    public int WaitForExit()
    {
        Assert.True(_process.WaitForExit(Patience), $"The program did not end:\n{Output}");

        // Only the wait without a limit also waits for the last of the output.
        _process.WaitForExit();
        return _process.ExitCode;
    }

    public void Signal(string name)
    {
        using var kill = Process.Start("sh", ["-c", $"kill -s {name} {_process.Id}"]);
        kill.WaitForExit();
    }

    public void Kill() => _process.Kill();

    public void Dispose()
    {
        // Asked first, so that an X server clears away its socket.
        if (!_process.HasExited)
            Signal("TERM");
        if (!_process.WaitForExit(TimeSpan.FromSeconds(5)))
            _process.Kill();
        _process.Dispose();
    }

    void Keep(object sender, DataReceivedEventArgs received)
    {
        if (received.Data is { } line)
            _lines.Enqueue(line);
    }
}
