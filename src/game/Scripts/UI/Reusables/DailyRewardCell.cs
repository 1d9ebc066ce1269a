/*
 * Draws one calendar day's reward and marks its state; the lock shows only on a day that is
 * neither available nor already claimed.
 */
namespace Quipstrip.Game;

/// <summary>One day of the check-in calendar.</summary>
sealed class DailyRewardCell : Component
{
    internal required UnlockableCell _reward;
    internal required Node _todayLayout;
    internal required Node _checkmark;
    internal required Node _lock;

    public void Init(DailyRewardDetails data)
    {
        _reward.Init(0, data.Reward);
        _todayLayout.Active = data.IsAvailable;
        _checkmark.Active = data.Claimed;
        _lock.Active = !data.IsAvailable && !data.Claimed;
    }
}
