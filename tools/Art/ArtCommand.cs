/*
 * Defines the art command, which runs one ArtExport per invocation and turns its file count or
 * disk error into an exit code.
 */
using System.CommandLine;
using Quipstrip.Artwork;

namespace Quipstrip.Tools;

static class ArtCommand
{
    public static Command Create()
    {
        var directory = new Argument<DirectoryInfo>("DIR") { Description = "Where to write the files" };
        var only = new Option<string>("--only") { Description = "Export just the resources whose path contains this text" };
        var command = new Command("art", "Write pictures as PNG, sounds as WAV, and contact sheets") { directory, only };
        command.SetAction(arguments =>
        {
            var target = arguments.GetRequiredValue(directory).FullName;
            try
            {
                var written = new ArtExport(new ArtworkSource(), target).Write(arguments.GetValue(only) ?? "");
                Console.WriteLine($"Wrote {written} files to {target}");
                // A filter that matches nothing counts as a failure, so a mistyped --only ends
                // with exit code 1.
                return written > 0 ? 0 : 1;
            }
            catch (Exception error) when (error.GetBaseException() is IOException or UnauthorizedAccessException)
            {
                // Pictures are written in parallel, so a disk error can arrive inside an
                // AggregateException; the base exception holds the message worth showing.
                Console.Error.WriteLine(error.GetBaseException().Message);
                return 1;
            }
        });
        return command;
    }
}
