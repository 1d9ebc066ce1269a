/*
 * Prints each figure against its limit as it arrives and remembers whether one has missed.
 * AddMultiple turns a baseline into an absolute limit and passes it to Add, which prints the row;
 * the extension methods reduce samples to a single figure.
 */
namespace Quipstrip.Tools;

/// <summary>The table of figures, printed row by row as they are measured.</summary>
sealed class Report
{
    public Report() => Console.WriteLine($"{"what",-48}{"measured",10}   {"limit",10}");

    public bool AllMet { get; private set; } = true;

    public void Add(string what, double measured, double limit, string unit, string basis = "")
    {
        var met = measured <= limit;
        // One miss keeps this false from then on; a figure equal to its limit passes.
        AllMet &= met;
        Console.WriteLine($"{what,-48}{measured,10:0.00} {unit,-2}{limit,10:0.00} {unit,-2}  {(met ? "ok" : "MISS"),-6}{basis}");
    }

    public void AddMultiple(string what, double measured, double baseline, double most, string unit) =>
        Add(what, measured, most * baseline, unit, $"{measured / baseline:0.00} x {baseline:0.00}, at most {most} x");
}

static class Statistics
{
    public static double Median(this IReadOnlyCollection<double> samples) => samples.Percentile(50);

    /// <summary>
    /// Nearest rank, without interpolation: for 10 samples, 95 percent gives ceiling(9.5) - 1 = 9,
    /// the largest. No samples gives index -1, which throws.
    /// </summary>
    public static double Percentile(this IReadOnlyCollection<double> samples, int percent) =>
        samples.Order().ElementAt((int)Math.Ceiling(samples.Count * percent / 100.0) - 1);
}
