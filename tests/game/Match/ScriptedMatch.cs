/*
 * Stands in for the server in the match tests. It owns the GameState, changes it step by step and
 * tells the table through Push, while the table's own requests come in through the IMatchClient
 * methods and are only written to Requests. The constructor seats the players and loads the scene
 * with this client in it; Start must come before play that needs stickers. Most steps change the
 * state first and push afterwards, because the callback carries the state as it is at that moment.
 */
using static Quipstrip.Game.Tests.TableSteps;

namespace Quipstrip.Game.Tests;

/// <summary>A match client that the test drives, in the real scene. Players go by nickname, and cards by number.</summary>
sealed class ScriptedMatch : IMatchClient
{
    public const string Me = "Tester";

    public static readonly int[] FirstHand = [10, 11, 12, 13, 14, 15, 16];

    /// <summary>
    /// A Subject replays nothing, so a callback reaches only a table that has already subscribed.
    /// </summary>
    readonly Subject<GameStateWithLocalInfo> _events = new();
    readonly Subject<StickerAnimationData> _stickers = new();
    readonly TestGame _game;

    public ScriptedMatch(TestGame game)
    {
        _game = game;
        State.Players = [.. new[] { "Pip", Me, "Noodle", "Aunt Bramble" }.Select((name, seat) => new PlayerInfo
        {
            Id = name,
            Nickname = name,
            AvatarId = Misc.DbIdFromString($"Avatar{seat + 10:000}"),
            LeagueTier = (LeagueTier)seat,
        })];
        this[Me].HandCardIds = [.. FirstHand.Select(CardId)];
        // Seven tiers, reached at 1 to 7 stickers and worth three XP per sticker, so the last one
        // gives 21.
        Config.EmojiMeter.Tiers =
            [.. Enumerable.Sequence(1u, 7u, 1u).Select(n => new EmojiMeterTier { StickersRequired = n, XpReward = n * 3 })];
        // Comes last, so that the players and the config are in place when the table is built.
        LoadScene();
    }

    public GameState State { get; } = new();
    public GameConfig Config { get; } = new();

    /// <summary>What the screen has asked for, such as "select 12 10".</summary>
    public List<string> Requests { get; } = [];

    public Observable<GameStateWithLocalInfo> OnMatchCallbackObservable => _events;
    public Observable<StickerAnimationData> OnStickerReceivedObservable => _stickers;

    /// <summary>
    /// Throws for an unknown id, so a misspelt name fails at once.
    /// </summary>
    public PlayerInfo this[string id] => State.Players.Single(player => player.Id == id);

    /// <summary>A game on a device that has shown all the rule panels.</summary>
    public static TestGame Veteran(uint? coins = null) => TestGame.AtMenu(coins, save: save =>
        save.EmojiMeterTutorialDisplayed = save.RedRoundTutorialDisplayed = save.TiebreakerTutorialDisplayed = true);

    /// <summary>A fresh table, as after a restart of the game.</summary>
    public void LoadScene()
    {
        // Registers the scene again so that this client is handed to the MatchUIManager before the
        // scene runs. The single step then lets the new table start.
        Scenes.Register(GameScene.Name, () =>
        {
            var roots = GameScene.Build();
            roots[0].FindAll<MatchUIManager>().Single()._matchClient = this;
            return roots;
        });
        Scenes.Load(GameScene.Name);
        _game.Step();
    }

    /// <summary>
    /// Waits until the tray holds a sticker, so it cannot be used while the server link is down. A
    /// test of that case pushes StartMatch itself.
    /// </summary>
    public ScriptedMatch Start()
    {
        Push(NetworkCallbackType.StartMatch);
        _game.Until(() => Table._stickersLayout.Children.Count > 0);
        return this;
    }

    /// <summary>A round that Pip judges, with the first comic on show: 20 and 21, then the player's 10, or 30 or 31.</summary>
    public ScriptedMatch PlayUpToReveal()
    {
        NewRound("Pip", 20);
        PlaySecondPanel(21);
        Offer(Me, 10);
        Offer("Noodle", 30);
        Offer("Aunt Bramble", 31);
        EndPhase();
        _game.UntilView(ViewType.Reveal);
        return this;
    }

    public void NewRound(string judge, int dealt, bool red = false)
    {
        SetRound(judge, dealt, red);
        Push(NetworkCallbackType.NewRound);
    }

    /// <summary>Starts a round without telling the screen.</summary>
    public void SetRound(string judge, int dealt, bool red = false)
    {
        foreach (var player in State.Players)
            (player.SelectedCardIds, player.SelectedCardStickers) = ([], []);
        (State.JudgeId, State.RemainingPhaseSeconds) = (judge, 40);
        (State.FirstCardId, State.SecondCardId, State.ThirdCardId) = red ? (0ul, 0ul, CardId(dealt)) : (CardId(dealt), 0ul, 0ul);
        State.Phase = red ? GamePhase.RedCardPlayersTurn : GamePhase.JudgeFirstTurn;
    }

    public void PlaySecondPanel(int card)
    {
        State.SecondCardId = CardId(card);
        Push(NetworkCallbackType.SelectedCard);
        EndPhase();
    }

    /// <summary>
    /// Does not end the phase, even when everyone has offered; the caller must do that with
    /// EndPhase.
    /// </summary>
    public void Offer(string player, params int[] cards)
    {
        this[player].SelectedCardIds = [.. cards.Select(CardId)];
        Push(NetworkCallbackType.SelectedCard);
    }

    /// <summary>
    /// Outside judging, the state moves to the next GamePhase with a new 40 seconds. A judging
    /// phase stays as it is, since only the next round replaces it. The callback names the phase
    /// that ended, which the state may no longer show.
    /// </summary>
    public void EndPhase()
    {
        var ended = State.Phase;
        if (!ended.IsJudging)
            (State.Phase, State.RemainingPhaseSeconds) = (ended + 1, 40);
        Push(NetworkCallbackType.EndPhase, envelope => envelope.PreviousPhase = ended);
    }

    /// <summary>The judge's pick, the end of the judging and the point.</summary>
    public void Award(string winner)
    {
        if (this[winner].SelectedCardIds is [var first, var second])
            (State.FirstCardId, State.SecondCardId) = (first, second);
        else
            State.ThirdCardId = this[winner].SelectedCardIds[0];
        Push(NetworkCallbackType.SelectedCard);
        EndPhase();
        this[winner].Score++;
        Push(NetworkCallbackType.SelectRoundWinner, envelope => envelope.LastRoundWinner = winner);
    }

    public void GiveSticker(string giver, string owner, int sticker)
    {
        var id = Misc.DbIdFromString($"Sticker{sticker:000}");
        this[owner].SelectedCardStickers.Add(new PlayerCardStickerInfo { StickerId = id, GivenByPlayerId = giver });
        this[owner].StickersCollected++;
        Push(NetworkCallbackType.AddSticker);
        // The sticker animation, with its toast, is sent only for the local player's own comic.
        // Stickers on other comics are known from the state alone.
        if (owner == Me)
            _stickers.OnNext(new() { StickerId = id, SenderInfo = this[giver], TotalStickers = this[Me].StickersCollected });
    }

    /// <summary>
    /// The envelope is filled before it is sent, and handlers run before Push returns.
    /// </summary>
    public void Push(NetworkCallbackType type, Action<GameStateWithLocalInfo>? fill = null)
    {
        var envelope = new GameStateWithLocalInfo(Me, "match", State, Config) { CallbackType = type };
        fill?.Invoke(envelope);
        _events.OnNext(envelope);
    }

    public Task SelectCardsAsync(ulong[] cardsId, bool swappedJudgeCard) =>
        Record(swappedJudgeCard ? "select swapped" : "select", cardsId);

    public Task HintCardsAsync(ulong[] cardsId) => Record("hint", cardsId);

    /// <summary>
    /// Records the card but not which sticker was chosen.
    /// </summary>
    public Task SendStickerAsync(ulong cardId, ulong stickerId) => Record("sticker", cardId);

    public Task FinishRevealAsync() => Record("finish");

    /// <summary>
    /// Turns ids back into card numbers and keeps their order, as in "select 15 10". The task is
    /// already complete and the state is untouched, so the server's answer has to be played with
    /// Offer.
    /// </summary>
    Task Record(string request, params ulong[] cards)
    {
        Requests.Add(string.Join(' ', cards.Select(id => $"{NumberOf(id)}").Prepend(request)));
        return Task.CompletedTask;
    }
}
