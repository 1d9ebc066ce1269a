using System.Reflection;

namespace Quipstrip.Engine;

/// <summary>The running program and the machine under it.</summary>
public static class Application
{
    static readonly string[] OpenableSchemes = ["http", "https", "mailto", "market", "itms-apps"];

    /// <summary>The folder for files that outlive the process.</summary>
    public static string DataPath => GameLoop.Current.Host.DataPath;

    public static string Version { get; } = Assembly.GetExecutingAssembly().GetName().Version!.ToString(3);

    public static DeviceInfo Device => GameLoop.Current.Host.Device;

    public static bool IsMobile => OperatingSystem.IsAndroid() || OperatingSystem.IsIOS();

    public static int TargetFrameRate
    {
        get => GameLoop.Current.TargetFrameRate;
        set => GameLoop.Current.TargetFrameRate = value;
    }

    /// <summary>Completes once every component of the first scene has started.</summary>
    public static Task InitializeServicesAsync() => Wait.NextFrame();

    public static void KeepScreenAwake(bool awake) => GameLoop.Current.Host.KeepScreenAwake(awake);

    /// <summary>Opens a web, mail or store link. Links come from remote configuration, so anything else is refused.</summary>
    public static void OpenUrl(string url)
    {
        var openable = Uri.TryCreate(url, UriKind.Absolute, out var uri)
            && OpenableSchemes.Contains(uri.Scheme)
            && url.StartsWith(uri.Scheme, StringComparison.OrdinalIgnoreCase);
        if (openable)
            GameLoop.Current.Host.OpenUrl(url);
        else
            PlatformLog.Warning($"Refused to open \"{url}\": it is not a web, mail or store link.");
    }

    /// <summary>Ends the program after the current frame.</summary>
    public static void Quit() => GameLoop.Current.QuitRequested = true;
}
