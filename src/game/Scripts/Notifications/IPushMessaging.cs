/*
 * Delivers the device's push token and signals incoming messages, both as events.
 */
namespace Quipstrip.Game;

/// <summary>The push-messaging SDK.</summary>
public interface IPushMessaging
{
    event EventHandler<string>? TokenReceived;

    event EventHandler? MessageReceived;
}
