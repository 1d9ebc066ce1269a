using Quipstrip.Artwork;
using Quipstrip.Desktop;
using Quipstrip.Desktop.Phone;
using Quipstrip.Engine;
using Quipstrip.Game;

return Launcher.Run(args, () =>
{
    Resources.AddSource(new ArtworkSource());
    GameApp.Start(SettingsFile.Load(), DesktopPhone.Create());
    return null;
});
