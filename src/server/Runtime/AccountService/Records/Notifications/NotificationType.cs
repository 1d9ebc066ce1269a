/*
 * Tells kinds of notification apart by explicit numbers; a field left unset reads RawJson.
 */
namespace Quipstrip.Server;

public enum NotificationType
{
    RawJson = 0,
    Reward = 1,
    NewSeason = 2,
    NewAccountMode = 3,
    LeagueTierChange = 4,
}
