/*
 * Writes a secret through one storage object and reads it through new ones over the same folder,
 * first intact and then with its file overwritten.
 */
using Quipstrip.Desktop.Phone;

namespace Quipstrip.Desktop.Tests;

public class ProtectedStorageTests
{
    [Fact]
    public async Task A_secret_is_for_its_owner_only_and_is_set_aside_once_it_cannot_be_decrypted()
    {
        using var data = new TempFolder();
        var folder = Path.Combine(data.Path, "secrets");
        // The leading space and trailing newline would show any trimming.
        await new ProtectedStorage(data.Path).WriteAsync("token", " open sesame\n");

        Assert.Equal(" open sesame\n", await new ProtectedStorage(data.Path).ReadAsync("token"));
        // Unix modes cannot be read on Windows, where the call throws.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute, File.GetUnixFileMode(folder));

        await File.WriteAllTextAsync(Path.Combine(folder, "token"), "not what was written!");
        Assert.Null(await new ProtectedStorage(data.Path).ReadAsync("token"));
        Assert.True(File.Exists(Path.Combine(folder, "token.unreadable")));
    }
}
