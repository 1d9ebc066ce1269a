namespace Quipstrip.Engine;

/// <summary>What the engine needs of the machine that it runs on.</summary>
public interface IHost
{
    TimeProvider Clock { get; }

    /// <summary>The folder for files that outlive the process.</summary>
    string DataPath { get; }

    DeviceInfo Device { get; }

    string ClipboardText { get; }

    /// <summary>Opens a link that the engine has already vetted.</summary>
    void OpenUrl(string url);

    void KeepScreenAwake(bool awake);

    /// <summary>Starts text entry for a field at the given place on screen, or ends it when given none.</summary>
    void SetTextEntry(Rect? field);
}
