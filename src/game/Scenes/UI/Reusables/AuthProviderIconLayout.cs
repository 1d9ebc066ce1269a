/*
 * Stacks two icons of one size in a square and hands both to AuthProviderIcon, hiding neither
 * here.
 */
namespace Quipstrip.Game;

static class AuthProviderIconLayout
{
    public static AuthProviderIcon Build(float size) => Kit.Group(
        Kit.Icon("Trophy", size).Into(out var gameCenter),
        Kit.Icon("Controller", size).Into(out var googlePlay))
        .Sized(size)
        .Attach(new AuthProviderIcon { _gameCenterIcon = gameCenter, _googlePlayIcon = googlePlay });
}
