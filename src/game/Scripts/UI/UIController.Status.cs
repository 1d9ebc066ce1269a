/*
 * Keeps the menu's labels and badges current without polling. FollowPlayerState, called from
 * OnStart, subscribes one handler to each observable of the player's details, and each handler
 * rewrites just its own part of the display. The badges share ShowCount, which hides a count of
 * zero. The handlers keep no state, so each value that arrives replaces the last one entirely.
 */
namespace Quipstrip.Game;

// The labels and badges, kept in step with the player's state.
sealed partial class UIController
{
    public required Label UsernameText;
    public required Label LevelText;
    public required Label CurrencyText;
    public required Label SeasonUnlockBubbleText;
    public required Label DecksUnlockBubbleText;
    public required Label BoostRemainingText;
    internal required Label _shopNotificationText;
    public required Node SeasonUnlockBubble;
    public required Node DecksUnlockBubble;
    public required Node BoostRemainingRoot;
    internal required Node _shopNotificationBubble;
    public required Image AvatarImage;
    public required Image CurrentLeagueImage;
    internal required Node _xpFillRect;

    /// <summary>
    /// A count of 3 shows the badge with "3", while 0 hides it. The parameter is a long so that
    /// both the unsigned booster count and the signed counts fit without a cast.
    /// </summary>
    static void ShowCount(Node root, Label text, long count)
    {
        root.Active = count > 0;
        text.Text = $"{count}";
    }

    /// <summary>
    /// The observables carry later changes too, so code that updates the player's details need not
    /// call the menu to refresh it.
    /// </summary>
    void FollowPlayerState()
    {
        Player.AvatarIdObservable.Subscribe(this, UpdateAvatar);
        Player.UsernameObservable.Subscribe(this, UpdateUsernameText);
        Player.CoinsObservable.Subscribe(this, UpdateCurrencyText);
        Player.BoostersObservable.Subscribe(this, UpdateBoostersText);
        Player.SeasonClaimablesObservable.Subscribe(this, UpdateSeasonNotificationsBubble);
        Player.NewCardsObservable.Subscribe(this, UpdateNewCardsBubble);
        Player.LevelCompletionPercentageObservable.Subscribe(this, UpdateLevelCompletionPercentage);
        Player.LevelObservable.Subscribe(this, UpdateLevelText);
        Player.LeagueBucketInfoObservable.Subscribe(this, UpdateCurrentLeagueDisplay);
        Player.ShopDetailsObservable.Subscribe(this, UpdateShopDetails);
    }

    void UpdateAvatar(ulong id) => MainContext.ArtworksManager.LoadAvatar(id, AvatarImage);

    void UpdateUsernameText(string name) => UsernameText.Text = name;

    void UpdateCurrencyText(uint coins) => CurrencyText.Text = $"{coins}";

    void UpdateBoostersText(uint boosters) => ShowCount(BoostRemainingRoot, BoostRemainingText, boosters);

    void UpdateSeasonNotificationsBubble(int claimables) => ShowCount(SeasonUnlockBubble, SeasonUnlockBubbleText, claimables);

    /// <summary>
    /// The badge needs only the length of the list, so an empty list hides it.
    /// </summary>
    void UpdateNewCardsBubble(List<CardInfo> cards) => ShowCount(DecksUnlockBubble, DecksUnlockBubbleText, cards.Count);

    /// <summary>
    /// The value is used directly as the bar's right edge, without clamping, so it has to be a
    /// share from 0 to 1 and not a percentage: 0.25 fills a quarter.
    /// </summary>
    void UpdateLevelCompletionPercentage(float fraction) => _xpFillRect.AnchorMax = new Vector2(fraction, 1);

    void UpdateLevelText(uint level) => LevelText.Text = $"Level {level}";

    void UpdateCurrentLeagueDisplay(LeagueBucketInfo? league)
    {
        // The button needs a league that is present, in service, ranked and has at least one
        // player. A null league or an empty player list fails the pattern and hides it.
        _leaguesButton.Node.Active = league is { IsServiceAvailable: true, Players: [_, ..], Tier: not LeagueTier.None };
        // An active button means that the pattern matched, which rules out null; that is why the
        // null check can be suppressed below.
        if (_leaguesButton.Node.Active)
            MainContext.ArtworksManager.LoadLeagueIcon(league!.Tier, CurrentLeagueImage);
    }

    /// <summary>
    /// Counts the free offers ready to claim. Each adds at most 1 and a missing one adds 0, so the
    /// badge reads "1" or "2", or is hidden.
    /// </summary>
    void UpdateShopDetails(ShopDetails shop)
    {
        var packs = shop.FreeCardsPack is { CanClaim: true } ? 1 : 0;
        var boosters = shop.FreeSeasonPassBooster is { CanClaim: true } ? 1 : 0;
        ShowCount(_shopNotificationBubble, _shopNotificationText, packs + boosters);
    }
}
