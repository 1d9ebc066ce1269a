/*
 * Runs an endless exchange between two Comedian components. On start it builds one tween sequence
 * in which Goose says a set-up and Frog the punchline, each hushed before the next step. The
 * callbacks read _gag when they fire, not when the sequence is built, so a single loop can walk
 * through the whole table.
 */
namespace Quipstrip.Game;

/// <summary>The patter on the menu's stage: the goose sets up, the frog knocks down.</summary>
sealed class DoubleAct : Component
{
    const float LineSeconds = 3.4f;
    /// <summary>
    /// Longer than the 0.12 seconds in which Hush shrinks a balloon, so the set-up is gone before
    /// the reply appears.
    /// </summary>
    const float BeatSeconds = 0.2f;
    const float PauseSeconds = 2.5f;

    static readonly (string SetUp, string Punchline)[] Gags =
    [
        ("I am the funniest bird in this room.", "It was a close contest."),
        ("They have come to see me, you know.", "They came for the green button."),
        ("Comedy is all about...", "...timing. Sorry. Go on."),
        ("My last comic left them speechless.", "They had gone home."),
        ("I never lose. It is a burden.", "You hide it so well."),
        ("Three panels cannot contain my genius.", "One would do."),
        ("I write all my own material.", "Yes. It shows."),
        ("Do try to look excited.", "This is excited."),
        ("The judge simply adores me.", "You sent him a cake."),
        ("One day they will build me a statue.", "The pigeons can't wait."),
    ];

    public required Comedian Goose;
    public required Comedian Frog;

    int _gag = Random.Shared.Next(Gags.Length);

    /// <summary>
    /// One round lasts 0.2 + 3.4 + 0.2 + 3.4 + 2.5 = 9.7 seconds.
    /// </summary>
    protected override void OnStart() => new Sequence(this)
        .AppendInterval(BeatSeconds)
        .AppendCallback(() => Goose.Say(Gags[_gag].SetUp))
        .AppendInterval(LineSeconds)
        .AppendCallback(Goose.Hush)
        .AppendInterval(BeatSeconds)
        .AppendCallback(() => Frog.Say(Gags[_gag].Punchline))
        .AppendInterval(LineSeconds)
        .AppendCallback(Frog.Hush)
        .AppendCallback(() => _gag = (_gag + 1) % Gags.Length)
        .AppendInterval(PauseSeconds)
        .Loops(Tween.Forever);
}
