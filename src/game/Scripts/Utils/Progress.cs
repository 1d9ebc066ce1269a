namespace Utils;

/// <summary>Fractions fit for a progress bar: between 0 and 1, and never NaN.</summary>
static class Progress
{
    public static float Clamp(double fraction) => double.IsNaN(fraction) ? 0 : (float)Math.Clamp(fraction, 0, 1);

    public static float Of(double part, double whole) => Clamp(part / whole);
}
