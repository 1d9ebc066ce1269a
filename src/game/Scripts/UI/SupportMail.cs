using System.Globalization;

namespace Quipstrip.Game;

/// <summary>The draft of a mail to the support desk, with what they need to know of the account and the device.</summary>
static class SupportMail
{
    public static string Subject() => $"Quipstrip Support {MainContext.PlayerDetailsService.PlayerAccountId}";

    public static string Body()
    {
        var device = Application.Device;
        var version = MainContext.AppSettings.GetAppVersion();

        // A machine without a battery reports a negative charge.
        var charge = device.BatteryLevel < 0 ? "?" : (device.BatteryLevel * 100).ToString("0.##", CultureInfo.InvariantCulture);
        return string.Create(CultureInfo.InvariantCulture, $"""
            [Describe your issue here]

            Please don't delete information below!

            App Version: {version}.
            App Platform: {BuildConfigProvider.CurrentPlatform}
            Model: {device.Model}
            Manufacturer: {device.Name}
            Operating System: {device.OperatingSystem}
            OS Family: {device.OperatingSystemFamily}
            Processor: {device.Processor} ({device.ProcessorCount} cores)
            RAM: {device.MemoryMegabytes} MB
            GPU: {device.GraphicsDevice} ({device.GraphicsMemoryMegabytes} MB VRAM)
            Battery Level: {charge}%
            Battery Status: {device.BatteryStatus}
            Screen Resolution: {Screen.Width}x{Screen.Height} ({Screen.Dpi} DPI)
            App Version: {version}
            Platform: {device.Platform}
            Language: {device.Language}
            """).ReplaceLineEndings("\n");
    }
}
