/*
 * Runs ProbeGame as a separate process on a virtual X screen, works it with xdotool, and judges it
 * by the lines it prints and the pixels it shows. Each WaitForLine goes on after the line last
 * matched, so the waits have to follow the order in which the game prints. The window is moved to
 * 0, 0 before a click, which makes screen and window coordinates the same, and WaitForPixel holds
 * a test back until the game has drawn.
 */
using System.Runtime.Versioning;
using SkiaSharp;

namespace Quipstrip.Desktop.Tests.Window;

public sealed class WindowTests : IDisposable
{
    const string Probe = "Quipstrip.Desktop.Tests";

    readonly TempFolder _data = new();

    public void Dispose() => _data.Dispose();

    [WindowTheory]
    [InlineData(true, "OpenGL")]
    [InlineData(false, "raster")]
    public void TheWindowShowsTheGameAndTakesMouseAndKeys(bool hasOpenGl, string drawing)
    {
        using var screen = new VirtualScreen(hasOpenGl);
        using var game = ChildProcess.Dotnet(Probe, screen.Display, "--data-dir", _data.Path, "--size", "1000x450");
        Assert.EndsWith($"({drawing})", game.WaitForLine("drawing with"));

        // What the support mail tells of the machine comes from the machine itself.
        var device = game.WaitForLine("device").Split("; ");
        Assert.Equal(["device Linux", "Linux", $"{Environment.ProcessorCount} cores"], device[..3]);
        Assert.Matches("^[1-9][0-9]* MB$", device[3]);
        Assert.Equal(Environment.MachineName, device[4]);
        Assert.NotEmpty(device[5]);
        game.WaitForLine("size 1000x450");
        var window = screen.Do("search", "--name", "Quipstrip");
        // Keys go to the focused window, and there is no window manager to give it the focus.
        screen.Do("windowmove", "--sync", window, "0", "0", "windowfocus", "--sync", window);
        WaitForPixel(screen, 200, 125, ProbeGame.Unpressed);

        screen.Do("mousemove", "200", "125", "click", "1");
        game.WaitForLine("clicked, and the sound has ended");
        WaitForPixel(screen, 200, 125, ProbeGame.Pressed);

        screen.Do("type", "Gose!!");
        // Gose!! loses its last mark, the cursor goes behind the G, and the o makes it Goose!
        // before Return submits it.
        screen.Do("key", "BackSpace", "Home", "Right", "o", "End", "Return");
        Assert.Equal("submitted Goose!", game.WaitForLine("submitted"));

        // Button 5 is one notch of the wheel downwards, here over the list.
        screen.Do("mousemove", "750", "200", "click", "5");
        game.WaitForLine("scrolled down");

        screen.Do("windowsize", window, "1500", "900");
        game.WaitForLine("size 1500x900");
        // At the first size the button ended at 350, 200, so this point turns green only if the
        // picture grows with the window. The next point is the window's last pixel, which the
        // paper has to reach.
        WaitForPixel(screen, 500, 280, ProbeGame.Pressed);
        WaitForPixel(screen, 1499, 899, ProbeGame.Paper);
        screen.Save(SKRectI.Create(1500, 900), $"window-{drawing}");
        Assert.DoesNotContain("[Error]", game.Output);
    }

    [WindowFact]
    public void OnADenseDisplayTheGameDrawsEveryPixel_AndAClickLandsWhereItIsSeen()
    {
        using var screen = new VirtualScreen(width: 2400, height: 1200);
        var start = ChildProcess.DotnetStart(Probe, screen.Display, "--data-dir", _data.Path, "--size", "1000x450");
        // At a scale of 2 the requested 1000 by 450 becomes 2000 by 900 pixels, and the button's
        // centre moves from 200, 125 to 400, 250.
        start.Environment["GDK_SCALE"] = "2";
        using var game = new ChildProcess(start);
        game.WaitForLine("size 2000x900");
        var window = screen.Do("search", "--name", "Quipstrip");
        screen.Do("windowmove", "--sync", window, "0", "0");
        WaitForPixel(screen, 400, 250, ProbeGame.Unpressed);

        // The button's ink edge, 6 units wide, is 12 pixels here, and as crisp as at any size: a picture drawn for fewer
        // pixels and stretched would blur into the paper beside it.
        using (var edge = screen.Capture(SKRectI.Create(99, 250, 13, 1)))
            Assert.Equal([ProbeGame.Paper, .. Enumerable.Repeat((SKColor)Color.Black, 12)], edge.Pixels);

        screen.Do("mousemove", "400", "250", "click", "1");
        game.WaitForLine("clicked");
        WaitForPixel(screen, 400, 250, ProbeGame.Pressed);
        screen.Save(SKRectI.Create(2000, 900), "window-dense");
    }

    [WindowFact]
    [SupportedOSPlatform("linux")]
    public void ALinkReachesTheSystemsOpenerAsOneArgument_ThatNoShellReads()
    {
        // A shell that expanded this would run touch and leave a file called made, and an unquoted
        // space would split it into more arguments.
        const string Link = "https://example.com/?q=$(touch made) `touch made`;touch made&x=\"1\" 'y'";
        var opener = Path.Combine(_data.Path, "xdg-open");
        // The script writes the argument count and then one argument a line. It renames the
        // finished file, so the test cannot read one half written.
        File.WriteAllText(opener, "#!/bin/sh\nprintf '%s\\n' \"$#\" \"$@\" > \"$0.tmp\" && mv \"$0.tmp\" \"$0.called\"\n");
        File.SetUnixFileMode(opener, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);

        using var screen = new VirtualScreen();
        var start = ChildProcess.DotnetStart(Probe, screen.Display, "--data-dir", _data.Path, "--size", "1000x450");
        // A touch that did run would create its file here, where the last assertion looks.
        start.WorkingDirectory = _data.Path;
        // The folder comes first so that this xdg-open is found before a real one; the rest stays
        // for dotnet, sh and mv.
        start.Environment["PATH"] = $"{_data.Path}:{start.Environment["PATH"]}";
        start.Environment[ProbeGame.LinkVariable] = Link;
        using var game = new ChildProcess(start);
        game.WaitForLine("size 1000x450");
        var window = screen.Do("search", "--name", "Quipstrip");
        screen.Do("windowmove", "--sync", window, "0", "0");
        WaitForPixel(screen, 125, 265, ProbeGame.LinkColor);

        screen.Do("mousemove", "125", "265", "click", "1");

        var called = opener + ".called";
        Assert.True(SpinWait.SpinUntil(() => File.Exists(called), ChildProcess.Patience), $"No link was opened:\n{game.Output}");
        Assert.Equal(["1", Link], File.ReadAllLines(called));
        Assert.False(File.Exists(Path.Combine(_data.Path, "made")));
    }

    [WindowTheory]
    [InlineData("TERM")]
    [InlineData("INT")]
    public void OutOfSightTheGameIsPausedAndTicksSlowly_AndASignalEndsItInGoodOrder(string signal)
    {
        using var screen = new VirtualScreen();
        using var game = ChildProcess.Dotnet(Probe, screen.Display, "--data-dir", _data.Path);
        game.WaitForLine("size 1600x720");
        var window = screen.Do("search", "--name", "Quipstrip");

        // With no window manager to ask, the test unmaps the window itself, as minimising does.
        screen.Do("windowunmap", window);
        game.WaitForLine("paused");
        // The window stays hidden for 2 s, and the rate printed on resuming covers that time: the
        // game must neither stop nor run at full speed.
        screen.Do("sleep", "2", "windowmap", window);
        Assert.InRange(int.Parse(game.WaitForLine("resumed").Split(' ')[^1]), 2, 10);

        game.Signal(signal);
        game.WaitForLine("quit");
        game.WaitForLine("disposed");
        Assert.Equal(0, game.WaitForExit());
    }

    /// <summary>
    /// Exit code 1 is for a missing display and 2 for bad arguments. No case has a display, so bad
    /// arguments must be reported ahead of that. 10x10 is well formed but refused all the same.
    /// </summary>
    [WindowTheory]
    [InlineData(1, "no display")]
    [InlineData(2, "--size takes WxH", "--size", "big")]
    [InlineData(2, "--size takes WxH", "--size", "10x10")]
    [InlineData(2, "--size", "--size")]
    [InlineData(2, "--fullscreen", "--fullscreen")]
    public void WhatCannotStartSaysWhyInOneLine(int exitCode, string reason, params string[] arguments)
    {
        using var game = ChildProcess.Dotnet(Probe, display: null, ["--data-dir", _data.Path, .. arguments]);

        Assert.Equal(exitCode, game.WaitForExit());
        // Output joins both streams, so a second message or a stack trace on either would fail
        // this.
        Assert.Contains(reason, Assert.Single(game.Output.Split('\n')));
    }

    static void WaitForPixel(VirtualScreen screen, int x, int y, SKColor color) => Assert.True(
        SpinWait.SpinUntil(
            () =>
            {
                // The match is exact, so the point has to lie in a flat colour, away from edges.
                using var pixel = screen.Capture(SKRectI.Create(x, y, 1, 1));
                return pixel.GetPixel(0, 0) == color;
            },
            ChildProcess.Patience),
        $"The pixel at {x}, {y} never became {color}.");
}
