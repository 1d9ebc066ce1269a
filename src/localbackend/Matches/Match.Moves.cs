/*
 * Carries out what a seat asks for; choices, refreshes and stickers are checked against the
 * current phase before anything changes. Act sorts the messages of people, while bots and
 * time-outs call the methods behind it directly. MustChoose says whose choice is outstanding, and
 * MayChoose whether the given cards would settle it. Play and FinishReveal end by asking
 * EndPhaseWhenDone whether the phase was waiting for this seat alone.
 */
using Quipstrip.Server.Proto.Gameplay;

namespace Quipstrip.LocalBackend.Matches;

// What a player can do. The stream has no way to say no, so a move that is not allowed is simply without effect.
sealed partial class Match
{
    const int LongestChatMessage = 200;

    int CardsPerChoice => IsRedRound ? 2 : 1;

    void Act(Seat seat, SessionInputStream message)
    {
        switch (message)
        {
            case { GetGameplayState: not null }:
                SendState(seat);
                break;
            // Hints and plays share one message type, so the hint must be matched first or it
            // would be played.
            case { SelectCard: { IsHint: true } hint }:
                Hint(seat, [.. hint.CardIds]);
                break;
            case { SelectCard: { } choice }:
                Play(seat, [.. choice.CardIds], choice.SwappedJudgeCard);
                break;
            case { RequestRefreshHand: not null }:
                RefreshHand(seat);
                break;
            case { AddSticker: { } sticker }:
                GiveSticker(seat, sticker.CardId, sticker.StickerId);
                break;
            case { FinishPhase3: not null }:
                FinishReveal(seat);
                break;
            case { ExitGame: not null }:
                Leave(seat);
                break;
            case { ChatMessage.Message: { Length: > 0 and <= LongestChatMessage } text }:
                Broadcast(new() { ChatMessage = new() { PlayerId = seat.Id, Message = text } });
                break;
        }
    }

    /// <summary>
    /// Card id 0 marks an empty panel, so the judge's first turn is open while panel 1 holds none.
    /// The last case is judging, open until there is a winner.
    /// </summary>
    bool MustChoose(Seat seat) => _acceptsMoves && _phase switch
    {
        GamePhase.JudgeFirstTurn => seat == _judge && _comic[1].Card == 0,
        GamePhase.PlayersTurn or GamePhase.RedCardPlayersTurn => seat != _judge && seat.Offer is [],
        _ => seat == _judge && _winner is null,
    };

    /// <summary>
    /// A verdict must name one whole offer: in a red round, two cards from different players are
    /// refused, and so is the same card twice.
    /// </summary>
    bool MayChoose(Seat seat, ulong[] cards) =>
        MustChoose(seat) && cards.Length == CardsPerChoice && cards.Distinct().Count() == cards.Length
        && (IsJudging ? seats.Any(owner => cards.All(owner.Offer.Contains)) : cards.All(seat.Hand.Contains));

    Seat? OwnerOfOffered(ulong card) => seats.FirstOrDefault(seat => seat.Offer.Contains(card));

    void Hint(Seat seat, ulong[] cards)
    {
        // An empty hint takes the earlier one back. Any other must be a complete choice, because
        // TimeOut plays it as it stands.
        if (!(cards is [] ? MustChoose(seat) : MayChoose(seat, cards)))
            return;
        seat.Hint = cards;
        Broadcast(new() { SelectCard = new() { PlayerId = seat.Id, CardIds = { cards }, IsHint = true } });
    }

    void Play(Seat seat, ulong[] cards, bool swapped)
    {
        if (!MayChoose(seat, cards))
            return;
        Choose(seat, cards, swapped && _phase == GamePhase.JudgeFirstTurn);
        EndPhaseWhenDone();
    }

    /// <summary>
    /// Performs a choice without checking it and without ending the phase, so that TimeOut can
    /// choose for several seats in a row.
    /// </summary>
    void Choose(Seat seat, ulong[] cards, bool swapped)
    {
        var owner = seat;
        if (IsJudging)
        {
            // A winning pair stands in the order in which it was offered, however the judge named it.
            owner = _winner = OwnerOfOffered(cards[0])!;
            cards = owner.Offer;
        }

        // While judging, the tier is the one the card has for its owner, not for the judge.
        var panels = Array.ConvertAll(cards, card => new Panel(card, owner.TierOf(card)));
        // With opening card 7 and the judge's card 9, the comic becomes [7, 9, empty], or [9, 7,
        // empty] when swapped. The winner's card then fills panel 2; in a red round the pair fills
        // 0 and 1, before the ending.
        if (IsJudging)
            panels.CopyTo(_comic, IsRedRound ? 0 : 2);
        else if (seat == _judge)
            _comic = swapped ? [panels[0], _comic[0], default] : [_comic[0], panels[0], default];
        else
            seat.Offer = cards;

        seat.Hand.RemoveAll(cards.Contains);
        seat.Hint = [];
        Broadcast(new()
        {
            SelectCard = new()
            {
                PlayerId = seat.Id,
                CardIds = { cards },
                CardTiers = { panels.Select(panel => panel.Tier) },
                SwappedJudgeCard = swapped,
            },
        });
    }

    // The game waits behind an overlay for the answer, so a refresh that is refused gets the unchanged hand.
    void RefreshHand(Seat seat)
    {
        // Payment comes last, so that a refresh refused for another reason costs nothing.
        if (MustChoose(seat) && !IsJudging && _dealer.CanSpareAHand
            && accounts.With(seat.AccountId!, player => player.TryPay(rules.RefreshHandCost)))
        {
            // The hint names cards that are about to leave the hand, and TimeOut would still play
            // them.
            seat.Hint = [];
            seat.Hand.Clear();
            _dealer.TopUp(seat, rules.HandSize);
        }
        seat.SendHand();
    }

    void GiveSticker(Seat giver, ulong card, ulong sticker)
    {
        if (!_acceptsMoves || !IsJudging || !giver.Stickers.Contains(sticker) || OwnerOfOffered(card) is not { } owner)
            return;
        if (owner == giver || owner.OfferStickers.Exists(given => given.GiverPlayerId == giver.Id))
            return;

        owner.OfferStickers.Add(new() { StickerId = sticker, GiverPlayerId = giver.Id });
        owner.StickersCollected++;
        Broadcast(new()
        {
            AddSticker = new()
            {
                PlayerId = owner.Id,
                CardId = card,
                StickerId = sticker,
                StickersCollected = owner.StickersCollected,
                GiverPlayerId = giver.Id,
            },
        });
    }

    /// <summary>
    /// Also reached when a seat leaves, drops out or gets the full state, in any phase; while a
    /// choice is still due, nothing ends.
    /// </summary>
    void FinishReveal(Seat seat)
    {
        seat.IsRevealing = false;
        EndPhaseWhenDone();
    }
}
