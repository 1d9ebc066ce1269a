/*
 * Hands a subscriber a push token that is kept in a file and so stays the same between runs.
 * Subscribing to TokenReceived is what loads or creates it; no handler is ever stored.
 */
using System.Security.Cryptography;
using Quipstrip.Engine;
using Quipstrip.Game;

namespace Quipstrip.Desktop.Phone;

/// <summary>Gives each subscriber this installation's token. Nobody pushes to a desktop, so no message ever comes.</summary>
sealed class LocalPushMessaging(string tokenPath) : IPushMessaging
{
    const int TokenLength = 64;

    public event EventHandler<string>? TokenReceived
    {
        add
        {
            // The handler runs inside the subscription itself, before += returns. Without a token
            // it is not called.
            if (LoadOrCreateToken() is { } token)
                value?.Invoke(this, token);
        }
        remove { }
    }

    public event EventHandler? MessageReceived
    {
        add { }
        remove { }
    }

    string? LoadOrCreateToken()
    {
        try
        {
            // A file of any other length counts as damaged and is overwritten with a new token.
            if (File.Exists(tokenPath) && File.ReadAllText(tokenPath) is { Length: TokenLength } stored)
                return stored;

            var token = RandomNumberGenerator.GetHexString(TokenLength, lowercase: true);
            AtomicFile.WriteAllText(tokenPath, token);
            return token;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            PlatformLog.Warning($"There is no push token: {error.Message}");
            return null;
        }
    }
}
