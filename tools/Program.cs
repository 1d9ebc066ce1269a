using System.CommandLine;
using Quipstrip.Tools;

var root = new RootCommand("Quipstrip's development tools") { ArtCommand.Create() };
return await root.Parse(args).InvokeAsync();
