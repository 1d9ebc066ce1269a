/*
 * Drives a match by turns of reading, moving and advancing the manual clock. Run is the engine: it
 * brings everyone up to date, asks whether the goal is reached, lets one person move, and after a
 * full circle lets half a second pass. WaitUntil and PlayUntil differ only in the move they hand
 * to it.
 */
using Microsoft.Extensions.Time.Testing;
using Quipstrip.LocalBackend.Matches;

namespace Quipstrip.LocalBackend.Tests.Support;

/// <summary>The people of one match, in seat order, and the clock that moves it on.</summary>
sealed class Table(FakeTimeProvider clock, SeatClient[] people, Match match)
{
    const double Step = 0.5;

    public Match Match => match;

    /// <summary>Those who are connected and are kept up to date.</summary>
    public List<SeatClient> Present { get; } = [.. people];

    public SeatClient this[int seat] => people[seat];

    public async Task Open()
    {
        foreach (var person in Present)
            await person.Join();
        await WaitUntil(() => Present[0].Round is not null);
    }

    public async Task CatchUp()
    {
        foreach (var person in Present)
            await person.CatchUp();
    }

    /// <summary>
    /// Advances in whole steps, so 1.2 seconds become 1.5. Messages are read only at the end.
    /// </summary>
    public async Task Wait(double seconds)
    {
        for (var passed = 0.0; passed < seconds; passed += Step)
            clock.Advance(TimeSpan.FromSeconds(Step));
        await CatchUp();
    }

    /// <summary>Lets time pass while the people do nothing.</summary>
    public Task WaitUntil(Func<bool> done) => Run(done, _ => Task.CompletedTask);

    public Task PlayUntil(Func<bool> done) => Run(done, person => person.Play());

    public Task PlayToEnd() => PlayUntil(() => Present.All(person => person.Result is not null));

    async Task Run(Func<bool> done, Func<SeatClient, Task> move)
    {
        var start = clock.GetUtcNow();
        while (true)
        {
            foreach (var person in Present)
            {
                // Everyone reads again before each move, since the previous person's move may have
                // changed the phase. As the goal is tested first, no move is made once it is
                // reached.
                await CatchUp();
                if (done())
                    return;
                await move(person);
            }

            await CatchUp();
            if (done())
                return;
            // Counts time on the manual clock, so a match that makes no progress fails instead of
            // looping for ever.
            Assert.True(clock.GetUtcNow() - start < TimeSpan.FromMinutes(15), "The match is stuck");
            clock.Advance(TimeSpan.FromSeconds(Step));
        }
    }
}
