/*
 * Reads and changes the player's profile: details, nickname, avatar, stickers, tutorial progress,
 * last match and device token. The nickname and the avatar id are checked here first, so a bad
 * value is logged and returns false without a request. The rest is sent as given. The device token
 * alone goes directly through m_service and so does not wait for sign-in.
 */
using Quipstrip.Server.Proto.Account;

namespace Quipstrip.Server;

public sealed partial class AccountService
{
    /// <summary>In UTF-16 code units.</summary>
    public const int MAX_NICKNAME_LENGTH = 64;

    public async Task<PlayerDetails?> GetPlayerDetails() => (await Call(m_client.GetPlayerDetailsAsync, m_emptyReq))?.ToRecord();

    public async Task<bool> SetPlayerNickname(string? nickname)
    {
        // The pattern also rejects null, since a property pattern matches only an object. A length
        // of 64 passes and 65 fails. An emoji outside the basic plane counts as two, so 32 of them
        // fill the limit.
        if (nickname is not { Length: > 0 and <= MAX_NICKNAME_LENGTH })
        {
            PlatformLog.Error($"Invalid nickname \"{nickname}\": it must have 1 to {MAX_NICKNAME_LENGTH} characters.");
            return false;
        }

        return await Succeeds(m_client.SetPlayerNicknameAsync, new SetPlayerNicknameRequest { Nickname = nickname });
    }

    public async Task<bool> SetPlayerAvatarId(ulong avatarId)
    {
        // Only 0 is caught here. Whether the player has unlocked the avatar is not checked on this
        // side.
        if (avatarId == 0)
        {
            PlatformLog.Error($"Invalid avatar id: {avatarId}");
            return false;
        }

        return await Succeeds(m_client.SetPlayerAvatarIdAsync, new SetPlayerAvatarIdRequest { AvatarId = avatarId });
    }

    public async Task<List<Unlockable>?> GetPlayerAvatars() =>
        (await Call(m_client.GetPlayerAvatarsAsync, new PlayerGetAvatarsRequest()))?.Avatars.ToRecords();

    public async Task<List<Unlockable>?> GetPlayerStickers() =>
        (await Call(m_client.GetPlayerStickersAsync, new PlayerGetStickersRequest()))?.Stickers.ToRecords();

    /// <summary>
    /// Null means that no reply came, which keeps a failed call apart from a real progress of 0.
    /// </summary>
    public async Task<uint?> GetPlayerTutorialProgress() =>
        (await Call(m_client.GetPlayerTutorialProgressAsync, new PlayerGetTutorialProgressRequest()))?.TutorialProgress;

    public Task<bool> SetPlayerTutorialProgress(uint progress) =>
        Succeeds(m_client.SetPlayerTutorialProgressAsync, new PlayerSetTutorialProgressRequest { TutorialProgress = progress });

    /// <summary>The player's unfinished match. Its ids are empty when there is none.</summary>
    public async Task<GameInfo?> GetPlayerLastGameplaySessionInfo() =>
        await Call(m_client.GetPlayerGameplaySessionIdAsync, new PlayerGetGameplaySessionIdRequest()) is { } reply
            ? new GameInfo { GameId = reply.GameplaySessionId, GamePlayerId = reply.GameplayPlayerId }
            : null;

    public async Task SetPlayerFcmDeviceToken(string deviceToken) => await m_service.Call(
        m_client.SetPlayerFcmDeviceTokenAsync, new SetPlayerFcmDeviceTokenRequest { DeviceToken = deviceToken });
}
