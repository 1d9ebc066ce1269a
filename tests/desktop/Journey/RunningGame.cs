using System.Diagnostics;
using System.Text.Json.Nodes;
using Quipstrip.Desktop.Phone;
using Quipstrip.Desktop.Tests.Window;
using SkiaSharp;

namespace Quipstrip.Desktop.Tests.Journey;

/// <summary>The real program on a screen of its own, known only by what it shows, logs and writes to its data folder.</summary>
sealed class RunningGame : IDisposable
{
    static readonly TimeSpan TimeLimit = TimeSpan.FromMinutes(12);
    static readonly TimeSpan BetweenLooks = TimeSpan.FromMilliseconds(200);
    static readonly TimeSpan BeforePressingAgain = TimeSpan.FromSeconds(10);

    readonly VirtualScreen _screen = new(width: Sight.WindowSize.Width, height: Sight.WindowSize.Height);
    readonly Stopwatch _running = Stopwatch.StartNew();
    readonly string _dataFolder;
    readonly ChildProcess _program;

    public RunningGame(string dataFolder)
    {
        _dataFolder = dataFolder;
        var size = $"{Sight.WindowSize.Width}x{Sight.WindowSize.Height}";
        _program = ChildProcess.Dotnet("Quipstrip.Desktop", _screen.Display, "--data-dir", dataFolder, "--size", size);
    }

    public string[] Log => _program.Output.Split('\n');

    /// <summary>The analytics events so far, in order. A line that is still being written is left out.</summary>
    public List<string> Events =>
    [
        .. from line in File.ReadAllText(Path.Combine(_dataFolder, AnalyticsFile.FileName)).Split('\n').SkipLast(1)
           let entry = JsonNode.Parse(line)!
           where (string?)entry["sdk"] == "firebase" && (string?)entry["call"] == "event"
           select (string)entry["name"]!,
    ];

    public int TimesLogged(string text) => Log.Count(line => line.Contains(text));

    /// <summary>Does what a window manager would.</summary>
    public void PlaceWindow()
    {
        var window = _screen.Do("search", "--name", "Quipstrip");
        _screen.Do("windowmove", window, "0", "0", "windowfocus", "--sync", window);
    }

    public bool Shows(Sight sight)
    {
        using var picture = _screen.Capture(SKRectI.Create(Sight.WindowSize));
        return sight.IsIn(picture);
    }

    public void Screenshot(string name) => _screen.Save(SKRectI.Create(Sight.WindowSize), $"journey-{name}");

    public void Click(SKPointI spot) => _screen.Do("mousemove", $"{spot.X}", $"{spot.Y}", "click", "1");

    public void Type(string text) => _screen.Do("type", text);

    /// <summary>Clicks the button if it is in sight, and says whether the game logged the haptic tap of a press.</summary>
    public bool TryPress(Sight sight)
    {
        var before = Presses();
        if (!Shows(sight))
            return false;

        Click(sight.Button);
        for (var waiting = Stopwatch.StartNew(); Presses() == before && waiting.Elapsed < BeforePressingAgain;)
            Thread.Sleep(BetweenLooks);
        return Presses() > before;

        int Presses() => TimesLogged("Haptic feedback");
    }

    /// <summary>Looks for the evidence until it is there, acting between looks. Any logged error ends the wait.</summary>
    public void Until(string what, Func<bool> evidence, Action? meanwhile = null, int minutes = 2)
    {
        for (var waiting = Stopwatch.StartNew(); !evidence(); Thread.Sleep(BetweenLooks))
        {
            if (TimesLogged("[Error]") > 0)
                Fail($"An error was logged on the way to {what}");
            if (_program.HasExited)
                Fail($"The game ended on the way to {what}");
            if (waiting.Elapsed.TotalMinutes > minutes || _running.Elapsed > TimeLimit)
                Fail($"Waited in vain for {what}");
            meanwhile?.Invoke();
        }
    }

    /// <summary>Returns the exit code.</summary>
    public int Quit()
    {
        _program.Signal("TERM");
        return _program.WaitForExit();
    }

    public void Dispose()
    {
        _program.Dispose();
        _screen.Dispose();
    }

    void Fail(string reason)
    {
        Screenshot("failure");
        Assert.Fail($"{reason}; see {Repository.ScreenPath("journey-failure")}. The log:\n{_program.Output}");
    }
}
