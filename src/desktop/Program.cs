/*
 * Starts the game through Launcher, whose result becomes the exit code.
 */
using Quipstrip.Desktop;

return Launcher.Run(args, dataFolder => new DesktopGame(SettingsFile.Load(), dataFolder));
