/*
 * Applies the server's reports of card choices, scores, hands and stickers to State, then raises
 * the matching callback. The reader queues these handlers for the main thread, so they touch State
 * without a lock. What a choice does depends on State.Phase, so it relies on the round handlers
 * having moved the phase on first.
 */
using Wire = Quipstrip.Server.Proto.Gameplay;

namespace Quipstrip.Server;

// What the players' moves, as the server reports them, do to the state.
public sealed partial class GameSession
{
    void HandleSelectCard(Wire.SelectCardAction selection)
    {
        if (selection.IsHint)
        {
            ApplyHint(selection);
            _callback?.OnHintSelectCards(selection.PlayerId, [.. selection.CardIds], selection.SwappedJudgeCard);
        }
        else
        {
            ApplyChoice(selection);
            _callback?.OnSelectCards(
                selection.PlayerId, [.. selection.CardIds], [.. selection.CardTiers.ToTiers()], selection.SwappedJudgeCard);
        }
    }

    void ApplyHint(Wire.SelectCardAction hint)
    {
        // Outside the two player phases a hint leaves the state alone, though its callback still
        // runs.
        if (State.Phase is not (GamePhase.PlayersTurn or GamePhase.RedCardPlayersTurn))
            return;

        var hinted = FindPlayer(hint.PlayerId)?.HintSelectedCardIds;
        // Each hint replaces the player's previous one, so a hint without cards clears it.
        hinted?.Clear();
        hinted?.AddRange(hint.CardIds);
    }

    /// <summary>
    /// A choice that fits no case, by phase or by number of cards, changes nothing here, and
    /// OnSelectCards is still raised.
    /// </summary>
    void ApplyChoice(Wire.SelectCardAction choice)
    {
        switch (State.Phase, choice.CardIds.Count)
        {
            // The judge puts the new card in front: with 7 dealt and 9 chosen, the panels become
            // 9, 7. The dealt card has to move before its place is overwritten.
            case (GamePhase.JudgeFirstTurn, >= 1) when choice.SwappedJudgeCard:
                (State.SecondCardId, State.SecondCardTier) = (State.FirstCardId, State.FirstCardTier);
                (State.FirstCardId, State.FirstCardTier) = Card(0);
                break;
            case (GamePhase.JudgeFirstTurn, >= 1):
                (State.SecondCardId, State.SecondCardTier) = Card(0);
                break;
            case (GamePhase.PlayersTurn or GamePhase.RedCardPlayersTurn, _):
                ApplyOffer(choice);
                break;
            case (GamePhase.JudgeSecondTurn, >= 1):
                (State.ThirdCardId, State.ThirdCardTier) = Card(0);
                break;
            // Both panels are filled from one message, so fewer than two cards leave them as they
            // were.
            case (GamePhase.RedCardJudgeSecondTurn, >= 2):
                (State.FirstCardId, State.FirstCardTier) = Card(0);
                (State.SecondCardId, State.SecondCardTier) = Card(1);
                break;
        }

        // A tier only dresses a card, so one that came without its tier is still played, as a normal one.
        (ulong, CardTier) Card(int index) => (choice.CardIds[index], (CardTier)choice.CardTiers.ElementAtOrDefault(index));
    }

    void ApplyOffer(Wire.SelectCardAction offer)
    {
        // A player's first offer of the round stands.
        if (FindPlayer(offer.PlayerId) is not { SelectedCardIds: [] } player)
            return;

        player.SelectedCardIds.AddRange(offer.CardIds);
        player.SelectedCardTiers.AddRange(offer.CardTiers.ToTiers());
        // The shared list gathers all players' offers in the order they arrive.
        State.SelectedCardsIds.AddRange(offer.CardIds);
    }

    void HandleUpdateScore(Wire.UpdateScoreAction update)
    {
        // An unknown player's score is skipped, but the callback still gets it.
        FindPlayer(update.PlayerId)?.Score = update.Score;
        _callback?.OnUpdateScore(update.PlayerId, update.Score);
    }

    void HandleRefreshHand(Wire.RefreshHandAction hand)
    {
        if (FindPlayer(PlayerId) is not { } player)
            return;

        // The callback receives these same lists, not copies.
        player.HandCardIds = [.. hand.CardIds];
        player.HandCardTiers = hand.CardTiers.ToTiers();
        _callback?.OnRefreshHand(player.HandCardIds, player.HandCardTiers);
    }

    void HandleAddSticker(Wire.AddStickerAction sticker)
    {
        // A sticker for a card outside the player's current offer is dropped, callback included.
        if (FindPlayer(sticker.PlayerId) is not { } owner || !owner.SelectedCardIds.Contains(sticker.CardId))
            return;

        owner.SelectedCardStickers.Add(new() { StickerId = sticker.StickerId, GivenByPlayerId = sticker.GiverPlayerId });
        // The server sends the new total, so nothing is counted up here.
        owner.StickersCollected = sticker.StickersCollected;
        _callback?.OnAddSticker(sticker.PlayerId, sticker.CardId, sticker.StickerId, sticker.GiverPlayerId);
    }

    PlayerInfo? FindPlayer(string id) => State.Players.Find(player => player.Id == id);
}
