/*
 * Tells MatchUIManager.Dispatch which handler to run; each value has its own case there.
 */
namespace Gameplay;

/// <summary>The kinds of match event.</summary>
enum NetworkCallbackType
{
    StartMatch = 0,
    NewRound = 1,
    EndPhase = 2,
    SelectedCard = 3,
    SelectRoundWinner = 4,
    RefreshHand = 5,
    AddSticker = 6,
    EndGame = 7,
    Reconnected = 8,
}
