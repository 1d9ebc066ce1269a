/*
 * Pays out claims on levels whose thresholds, experience and claimed numbers a subclass supplies,
 * with Describe listing the same levels under the numbers that Claim accepts.
 */
using Quipstrip.LocalBackend.Content;
using Quipstrip.Server.Proto.Account;

namespace Quipstrip.LocalBackend.Accounts;

/// <summary>Levels, numbered from 1, that are reached by experience and claimed once each.</summary>
abstract class RewardTrack(Player player, NotificationRewardSourceType source)
{
    protected Player Player => player;

    protected abstract TrackLevel[] Levels { get; }

    protected abstract uint Xp { get; }

    protected abstract HashSet<uint> Claimed { get; }

    public virtual void Claim(uint number, bool doubled = false)
    {
        Refusal.Unless(number >= 1 && number <= Levels.Length, "Unknown level");
        var level = Levels[number - 1];
        // Thresholds are totals, not steps: with levels at 0, 100 and 250, level 3 needs 250 in
        // all.
        Refusal.Unless(Xp >= level.Xp, "This level has not been reached");
        // Add returns false for a number already in the set, so one call both tests and records
        // the claim.
        Refusal.Unless(Claimed.Add(number), "This level has been claimed");
        player.Grant(doubled ? level.Reward.Doubled() : level.Reward, source);
    }

    protected IEnumerable<T> Describe<T>(Func<uint, TrackLevel, PlayerClaimableRewardDetails, T> describe) =>
        Levels.Select((level, index) =>
            describe((uint)index + 1, level, new() { ClaimableId = (ulong)index + 1, RewardDetails = level.Reward.Describe() }));
}
