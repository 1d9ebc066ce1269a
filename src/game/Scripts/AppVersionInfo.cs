/*
 * Keeps version labels up to date. Each instance writes its text at the start and again whenever
 * RefreshInfo raises the static event, while the static IsVisible is applied on every update.
 * Because the event is static, it would hold on to a destroyed label and go on writing to it, so
 * OnDestroy must undo the subscription made in OnStart.
 */
namespace Quipstrip.Game;

/// <summary>Writes the version into the label that it is attached to.</summary>
sealed class AppVersionInfo : Component
{
    Label m_text = null!;

    public static event Action? RefreshInfoEvent;

    /// <summary>Shows or hides every version label.</summary>
    public static bool IsVisible { get; set; }

    public static void RefreshInfo() => RefreshInfoEvent?.Invoke();

    public static string GetVersionString() => GetVersionString(
        BuildConfigProvider.CurrentBuildEnvironment, BuildConfigProvider.CurrentPlatform, BuildConfigProvider.IsEditor);

    /// <summary>
    /// Version 1.4.0, build 57, on Android gives "v1.4.0 (b57) (Android)" in production and the
    /// same after "[DEV] " elsewhere. The editor has no platform name, and outside production it
    /// drops the build number too.
    /// </summary>
    public static string GetVersionString(BuildEnvironment environment, Platform platform, bool isEditor)
    {
        var version = MainContext.AppSettings.GetAppVersion();
        var platformName = isEditor ? "" : NameOf(platform);
        var full = $"v{version} (b{MainContext.AppSettings.GetAppBuild()}) {platformName}";
        if (environment == BuildEnvironment.PRODUCTION)
            return full;
        return isEditor ? $"v{version} {platformName}" : $"[DEV] {full}";
    }

    protected override void OnStart()
    {
        // The node must be a Label, or the cast throws. It comes first because WriteVersion uses
        // m_text.
        m_text = (Label)Node;
        WriteVersion();
        RefreshInfoEvent += WriteVersion;
    }

    // Deactivating the label would stop these updates too.
    protected override void OnUpdate() => m_text.Alpha = IsVisible ? 1 : 0;

    protected override void OnDestroy() => RefreshInfoEvent -= WriteVersion;

    static string NameOf(Platform platform) => platform switch
    {
        Platform.ANDROID => "(Android)",
        Platform.IOS => "(iOS)",
        Platform.STANDALONE_WIN => "(Windows)",
        Platform.STANDALONE_OSX => "(macOS)",
        Platform.STANDALONE_LINUX => "(Linux)",
        _ => "(UnknownPlatform)",
    };

    void WriteVersion() => m_text.Text = GetVersionString();
}
