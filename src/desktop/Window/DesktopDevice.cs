/*
 * Gathers a description of the machine from SDL, the .NET runtime, Linux's system files and the
 * window's surface. Describe does it all in one pass, and the helpers supply a fallback wherever a
 * source is absent, so that a missing file does not stop it.
 */
using System.Globalization;
using System.Runtime.InteropServices;
using Quipstrip.Engine;
using SDL;
using static SDL.SDL3;

namespace Quipstrip.Desktop.Window;

/// <summary>Finds out what machine this is.</summary>
static unsafe class DesktopDevice
{
    public static DeviceInfo Describe(IWindowSurface surface)
    {
        int percent;
        // SDL gives -1 for a percentage it cannot tell. That is passed on as a level of -1, while
        // 73 becomes 0.73. A machine without a battery gets the status Unknown.
        var power = SDL_GetPowerInfo(null, &percent);
        return new DeviceInfo
        {
            Model = LinesOf("/sys/devices/virtual/dmi/id/product_name").FirstOrDefault() ?? "Desktop computer",
            Name = Environment.MachineName,
            OperatingSystem = RuntimeInformation.OSDescription,
            OperatingSystemFamily = Family(),
            Platform = SDL_GetPlatform() ?? "",
            Processor = ProcessorName(),
            ProcessorCount = Environment.ProcessorCount,
            MemoryMegabytes = SDL_GetSystemRAM(),
            GraphicsDevice = surface.Device,
            GraphicsMemoryMegabytes = surface.MemoryMegabytes,
            BatteryLevel = percent < 0 ? -1 : percent / 100f,
            BatteryStatus = power switch
            {
                SDL_PowerState.SDL_POWERSTATE_ON_BATTERY => BatteryStatus.Discharging,
                SDL_PowerState.SDL_POWERSTATE_CHARGING => BatteryStatus.Charging,
                SDL_PowerState.SDL_POWERSTATE_CHARGED => BatteryStatus.Full,
                _ => BatteryStatus.Unknown,
            },
            Language = LanguageName(CultureInfo.InstalledUICulture),
        };
    }

    static OperatingSystemFamily Family() =>
        OperatingSystem.IsLinux() ? OperatingSystemFamily.Linux
        : OperatingSystem.IsWindows() ? OperatingSystemFamily.Windows
        : OperatingSystem.IsMacOS() ? OperatingSystemFamily.MacOSX
        : OperatingSystemFamily.Other;

    /// <summary>
    /// Linux lists one "model name : ..." line per logical processor, and the first will do.
    /// Splitting into at most two parts keeps any later colon in the name. Elsewhere the file is
    /// absent, so the variable that Windows sets is tried, then the bare architecture.
    /// </summary>
    static string ProcessorName() =>
        LinesOf("/proc/cpuinfo").FirstOrDefault(line => line.StartsWith("model name"))?.Split(':', 2)[^1].Trim()
        ?? Environment.GetEnvironmentVariable("PROCESSOR_IDENTIFIER")
        ?? RuntimeInformation.ProcessArchitecture.ToString();

    /// <summary>
    /// The invariant culture has an empty name and no language of its own. Otherwise the region is
    /// dropped: "fr-CA" gives "fr" and so "French".
    /// </summary>
    static string LanguageName(CultureInfo culture) =>
        culture.Name.Length == 0 ? "English" : CultureInfo.GetCultureInfo(culture.TwoLetterISOLanguageName).EnglishName;

    /// <summary>
    /// A file that is missing or may not be read gives no lines, so that callers fall through to
    /// their next source with FirstOrDefault and ??.
    /// </summary>
    static string[] LinesOf(string path)
    {
        try
        {
            return File.ReadAllLines(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return [];
        }
    }
}
