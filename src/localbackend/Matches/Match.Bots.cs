using Quipstrip.Server.Proto.Gameplay;

namespace Quipstrip.LocalBackend.Matches;

// Bots make the same moves as people do, a few seconds into each phase.
sealed partial class Match
{
    const double SwapChance = 0.3;
    const double StickerChance = 0.5;

    void PlanBotMove(Seat bot)
    {
        if (!_acceptsMoves)
            return;

        if (IsJudging)
            PlanBotReveal(bot);
        else if (MustChoose(bot))
            Plan(_phase == GamePhase.JudgeFirstTurn ? random.Seconds(3.5, 5) : random.Seconds(2.5, 6), () => PlayAny(bot));
    }

    void PlanBotReveal(Seat bot)
    {
        foreach (var owner in Contestants.Where(seat => seat != bot && random.Chance(StickerChance)))
            Plan(random.Seconds(1, 4.5), () => GiveSticker(bot, owner.Offer[0], random.Pick(bot.Stickers)));
        Plan(random.Seconds(4.5, 5.5), () => FinishReveal(bot));

        if (bot == _judge)
            JudgeAfterReveal(bot);
    }

    // The verdict moves cards on everybody's table, so it waits for those who are still reading.
    void JudgeAfterReveal(Seat bot) => Plan(random.Seconds(1, 2), () =>
    {
        if (seats.Any(seat => seat.IsRevealing))
            JudgeAfterReveal(bot);
        else
            PlayAny(bot);
    });

    void PlayAny(Seat bot) => Play(bot, AnyChoice(bot), random.Chance(SwapChance));

    /// <summary>Any cards of the hand or, as a verdict, any comic, with a better chance for each sticker that it got.</summary>
    ulong[] AnyChoice(Seat seat) => IsJudging
        ? random.Pick(Contestants.SelectMany(owner => Enumerable.Repeat(owner.Offer, 1 + owner.OfferStickers.Count)))
        : random.Shuffled(seat.Hand)[..CardsPerChoice];
}
