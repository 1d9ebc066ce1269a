using System.Text;

namespace Quipstrip.Engine;

/// <summary>Replaces files whole, so that a crash leaves either the old content or the new.</summary>
public static class AtomicFile
{
    public static void WriteAllText(string path, string text) => WriteAllBytes(path, Encoding.UTF8.GetBytes(text));

    /// <summary>Writes a file that only the current user can read.</summary>
    public static void WriteAllBytes(string path, ReadOnlySpan<byte> content)
    {
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        var sibling = path + ".tmp";
        using (var stream = new FileStream(sibling, options))
        {
            stream.Write(content);
            stream.Flush(flushToDisk: true);
        }

        File.Move(sibling, path, overwrite: true);
    }
}
