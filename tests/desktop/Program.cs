using Quipstrip.Desktop;
using Quipstrip.Desktop.Tests.Sturdiness;
using Quipstrip.Desktop.Tests.Window;

// Tests that need a process of their own start this assembly.
return args is [nameof(Spendthrift), var dataFolder] ? Spendthrift.Run(dataFolder) : Launcher.Run(args, _ => new ProbeGame());
