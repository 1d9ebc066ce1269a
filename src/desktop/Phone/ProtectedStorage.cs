using System.Security.Cryptography;
using Microsoft.AspNetCore.DataProtection;
using Quipstrip.Engine;
using Quipstrip.Game;

namespace Quipstrip.Desktop.Phone;

/// <summary>Keeps each secret encrypted in a folder that only the user can open, together with the key ring.</summary>
public sealed class ProtectedStorage(string dataFolder) : IProtectedStorage
{
    const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;

    readonly string _folder = Path.Combine(dataFolder, "secrets");

    IDataProtectionProvider Keys => field ??= OpenKeyRing();

    public Task<string?> ReadAsync(string name) => Task.FromResult(Read(name));

    public Task WriteAsync(string name, string secret)
    {
        var encrypted = Keys.CreateProtector(name).Protect(secret);
        AtomicFile.WriteAllText(PathOf(name), encrypted);
        return Task.CompletedTask;
    }

    string? Read(string name)
    {
        var path = PathOf(name);
        if (!File.Exists(path))
            return null;

        try
        {
            return Keys.CreateProtector(name).Unprotect(File.ReadAllText(path));
        }
        catch (CryptographicException)
        {
            // Kept, since it can be read again if its key ring turns up.
            File.Move(path, path + ".unreadable", overwrite: true);
            PlatformLog.Warning($"The protected entry \"{name}\" cannot be decrypted and has been set aside.");
            return null;
        }
    }

    string PathOf(string name) => Path.Combine(_folder, name);

    IDataProtectionProvider OpenKeyRing()
    {
        var folder = OperatingSystem.IsWindows()
            ? Directory.CreateDirectory(_folder)
            : Directory.CreateDirectory(_folder, OwnerOnly);
        return DataProtectionProvider.Create(folder.CreateSubdirectory("keys"), keys =>
        {
            // Left to itself, the library would tie the keys to wherever the game is installed.
            keys.SetApplicationName("Quipstrip");
            if (OperatingSystem.IsWindows())
                keys.ProtectKeysWithDpapi();
        });
    }
}
