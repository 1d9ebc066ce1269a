using System.Text.Json.Nodes;
using Quipstrip.Artwork;
using Quipstrip.Desktop.Phone;

namespace Quipstrip.Game.Tests;

/// <summary>The game's services without its boot, for testing one screen or service on its own.</summary>
static class TestServices
{
    /// <summary>Installs the art and the composition root over the desktop's phone. Nothing connects or loads a scene.</summary>
    public static TestHost StartServices(this TestHost host, GameSettings? settings = null, PhoneServices? phone = null)
    {
        Resources.AddSource(new ArtworkSource());
        GameApp.Prepare(settings ?? new GameSettings(), phone ?? DesktopPhone.Create());
        host.Show(MainContextLayout.Build(boots: false));
        MainContext.LocalSaveManager.LoadLocalData();
        return host;
    }

    /// <summary>The analytics events so far, each as its key followed by its parameters, if any, in JSON.</summary>
    public static IReadOnlyList<string> AnalyticsEvents(this TestHost host, string sdk = "amplitude") =>
    [
        .. from line in File.ReadLines(Path.Combine(host.DataPath, AnalyticsFile.FileName))
           let entry = JsonNode.Parse(line)!
           where (string?)entry["sdk"] == sdk && (string?)entry["call"] == "event"
           select $"{entry["name"]} {entry["data"]?.ToJsonString()}".TrimEnd(),
    ];
}
