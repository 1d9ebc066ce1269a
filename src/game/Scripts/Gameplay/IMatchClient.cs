namespace Gameplay;

/// <summary>The match as its screen sees it. A request has no result: its effect comes back as a match event.</summary>
interface IMatchClient
{
    Observable<GameStateWithLocalInfo> OnMatchCallbackObservable { get; }

    Observable<StickerAnimationData> OnStickerReceivedObservable { get; }

    /// <summary>The local player's confirmed choice for this phase.</summary>
    Task SelectCardsAsync(ulong[] cardsId, bool swappedJudgeCard);

    /// <summary>The cards that the local player has placed but not confirmed.</summary>
    Task HintCardsAsync(ulong[] cardsId);

    Task SendStickerAsync(ulong cardId, ulong stickerId);

    /// <summary>The local player has stepped through the whole reveal.</summary>
    Task FinishRevealAsync();
}
