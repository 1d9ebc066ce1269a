/*
 * Gives PlayerDetails.AccountMode its values; it reads None until it is set.
 */
namespace Quipstrip.Server;

public enum PlayerAccountModeType
{
    None = 0,
    Onboarding = 1,
    Normal = 2,
}
