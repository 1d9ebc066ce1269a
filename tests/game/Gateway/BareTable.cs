/*
 * Lets tests watch and play a match at gateway level without the real screen. ReplaceMatchScreen
 * has to run before the match scene loads; Queue does that and joins, and Of or InFirstRound waits
 * for the table and returns it. From then on, the gateway's callbacks fill Events, and Latest and
 * Me read from the newest one. With Plays set, those callbacks also trigger moves.
 */
using static Gameplay.NetworkCallbackType;

namespace Quipstrip.Game.Tests;

/// <summary>Takes the match screen's place: it subscribes with its scene, and records what the gateway sends.</summary>
sealed class BareTable : Component
{
    public List<GameStateWithLocalInfo> Events { get; } = [];
    public List<StickerAnimationData> Stickers { get; } = [];
    public IEnumerable<NetworkCallbackType> Kinds => Events.Select(envelope => envelope.CallbackType);
    public GameStateWithLocalInfo Latest => Events[^1];
    /// <summary>
    /// Needs at least one event, and exactly one player with the local id, or it throws.
    /// </summary>
    public PlayerInfo Me => Latest.GameState.Players.Single(player => player.Id == Latest.LocalPlayerId);

    /// <summary>Whether it makes the first move that it can, whenever it is its turn.</summary>
    public bool Plays { get; set; }

    static NetworkingClient Gateway => MainContext.NetworkingClient;

    public static void ReplaceMatchScreen() =>
        Scenes.Register(GameScene.Name, () => [Kit.Canvas(SharedDialogsLayout.Build()).Having(new BareTable())]);

    public static BareTable Of(TestGame game)
    {
        game.UntilMatch();
        return Scenes.Find<BareTable>()!;
    }

    /// <summary>Queues for a match and starts to join it.</summary>
    public static void Queue(TestGame game)
    {
        ReplaceMatchScreen();
        // Waits for the place in the queue but not for the join, so the caller goes on while the
        // match is still being set up.
        Gateway.StartGameSessionAsync(game.Await(Gateway.QueueForGameAsync())).Forget();
    }

    public static BareTable InFirstRound(TestGame game)
    {
        Queue(game);
        var table = Of(game);
        game.Until(() => table.Kinds.Contains(NewRound));
        return table;
    }

    protected override void OnCreate()
    {
        Gateway.OnMatchCallbackObservable.Subscribe(this, OnEvent);
        Gateway.OnStickerReceivedObservable.Subscribe(this, Stickers.Add);
    }

    void OnEvent(GameStateWithLocalInfo envelope)
    {
        // Recorded before anything else, because Move reads the state back through Latest.
        Events.Add(envelope);
        // The popup stays open while the gateway offers a way out, as closing it would take that
        // choice away.
        if (envelope.CallbackType == Reconnected && !Gateway.IsOfferingWayOut)
            DisplayTextPopup.Instance.Close();
        if (Plays && envelope.CallbackType is NewRound or EndPhase or Reconnected)
            Move().Forget();
    }

    Task Move()
    {
        var state = Latest.GameState;
        // Outside the judge's second turn, a move plays the first card in hand, or the first two
        // in a red bonus round, and does nothing when it is not this player's turn.
        if (state.Phase is not (GamePhase.JudgeSecondTurn or GamePhase.RedCardJudgeSecondTurn))
        {
            var cards = Me.HandCardIds.Take(Latest.IsRedBonusRound ? 2 : 1);
            return Latest.IsMyTurn ? Gateway.SelectCardsAsync([.. cards], false) : Task.CompletedTask;
        }

        // The judge picks the cards of the first player who has selected some, and the others
        // report that the reveal is finished. At least one player must have a selection, or First
        // throws.
        var offer = state.Players.First(player => player.SelectedCardIds.Count > 0).SelectedCardIds;
        return Latest.IsJudge ? Gateway.SelectCardsAsync([.. offer], false) : Gateway.FinishRevealAsync();
    }
}
