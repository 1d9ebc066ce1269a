/*
 * Hands the arguments to the chosen command and exits with its result.
 */
using System.CommandLine;
using Quipstrip.Tools;

var root = new RootCommand("Quipstrip's development tools") { ArtCommand.Create(), BenchCommand.Create() };
return root.Parse(args).Invoke();
