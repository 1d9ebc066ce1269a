using Quipstrip.Game;
using Quipstrip.LocalBackend;

namespace Quipstrip.Desktop.Phone;

/// <summary>A game account that exists only on this machine, from the first time that the player asks to sign in.</summary>
sealed class LocalPlatformSignIn(IProtectedStorage secrets) : IPlatformSignIn
{
    const string EntryName = "PlatformIdentity";

    string? _identity;

    public bool IsSignedIn => _identity is not null;

    public async Task<bool> SignInSilentlyAsync()
    {
        _identity = await secrets.ReadAsync(EntryName);
        return IsSignedIn;
    }

    public async Task<bool> SignInInteractivelyAsync()
    {
        if (!await SignInSilentlyAsync())
            await secrets.WriteAsync(EntryName, PlatformCode.NewIdentity());
        return await SignInSilentlyAsync();
    }

    public Task<string> RequestServerSideAccessAsync() => Task.FromResult(_identity is null ? "" : PlatformCode.For(_identity));
}
