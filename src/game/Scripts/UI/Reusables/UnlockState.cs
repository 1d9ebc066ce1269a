/*
 * Names the claim states from which UnlockableCell chooses its indicators, lock and opacity.
 */
namespace Quipstrip.Game;

enum UnlockState { Claimable, Claimed, Buyable, Unclaimable }
