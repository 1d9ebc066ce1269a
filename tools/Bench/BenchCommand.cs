/*
 * Defines the bench command, which runs all measurements into one Report and exits with 0 only if
 * every target was met. Launch's own hidden command hangs below it, because the benchmark starts
 * this same program again as a child process.
 */
using System.CommandLine;
using Quipstrip.Desktop.Window;

namespace Quipstrip.Tools;

static class BenchCommand
{
    /// <summary>
    /// Launch opens its bare loop with these options too, which keeps the two windows comparable.
    /// </summary>
    public static readonly WindowOptions Window = new() { Size = WindowOptions.DefaultSize, WaitsForDisplay = false };

    public static Command Create()
    {
        var command = new Command("bench", "Measure the game in a real window against its targets") { Launch.Command() };
        command.SetAction(_ =>
        {
            try
            {
                return Run() ? 0 : 1;
            }
            catch (SdlException error)
            {
                Console.Error.WriteLine(error.Message);
                return 1;
            }
        });
        return command;
    }

    static bool Run()
    {
        using var window = new GameWindow(Window);
        Console.WriteLine($"{window.PixelSize.Width}x{window.PixelSize.Height} on {window.Surface.Device}");

        var report = new Report();
        CardPainting.Measure(report);
        // The bare loop's memory is the base for the limit below: 120 MB there would allow the
        // game 420 MB.
        var bareMegabytes = Launch.Measure(report);
        using var tour = new Tour(window, report);
        tour.VisitScreens();
        tour.PlayFirstMatch();
        // Taken before the further matches, so what they add to memory does not count.
        report.Add("resident memory after every screen and deck", Environment.WorkingSet / 1e6, bareMegabytes + 300, "MB",
            $"{bareMegabytes:0} + 300");
        tour.PlayMoreMatches();
        return report.AllMet;
    }
}
