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

    /// <summary>Any cards of the hand or, as a verdict, any comic by its appeal.</summary>
    ulong[] AnyChoice(Seat seat) => IsJudging
        ? random.Pick(Contestants.SelectMany(owner => Enumerable.Repeat(owner.Offer, Appeal(owner))))
        : random.Shuffled(seat.Hand)[..CardsPerChoice];

    // Stickers help a comic. One that would hand a bot the match is seldom picked, or a match could be over before a person has
    // played their second card.
    int Appeal(Seat owner) => (1 + owner.OfferStickers.Count) * (owner.IsBot && owner.Score == rules.WinningScore - 1 ? 1 : 4);
}
