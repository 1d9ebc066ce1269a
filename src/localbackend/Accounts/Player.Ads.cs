namespace Quipstrip.LocalBackend.Accounts;

sealed partial class Player
{
    /// <summary>Credits a video that was watched through. An ad network may report one event many times.</summary>
    /// <param name="eventId">The id that the game made up for this video.</param>
    /// <param name="action">What the video was offered for.</param>
    /// <param name="index">The day or level whose reward the video claims, doubled.</param>
    public void CreditAd(Guid eventId, string action, uint index)
    {
        if (!Data.CreditedAds.Add(eventId))
            return;

        switch (action)
        {
            case "buy":
                DoubleMatchCoins();
                break;
            case "claim_daily_reward":
                Calendar.Claim(index, doubled: true);
                break;
            case "claim_level":
                Levels.Claim(index, doubled: true);
                break;
            case "claim_season_pass":
                Season.Claim(index, doubled: true);
                break;
            default:
                throw new Refusal("Unknown action");
        }
    }

    public bool IsAdCredited(string eventId) => Guid.TryParse(eventId, out var id) && Data.CreditedAds.Contains(id);
}
