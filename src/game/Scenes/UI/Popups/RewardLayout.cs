/*
 * Builds the popup that reveals rewards: packs, cards, a new deck, prizes and a final summary, all
 * on one stage. Build lays out each phase on top of the others and passes the nodes to
 * RewardPopup, which shows and hides them as the reveal goes on. A frame callback on the stage
 * then derives what depends on that state: where the prizes stand, and whether the cheering cast
 * or the two leads appear. Four neighbouring layers keep backdrops, suns, ordinary content and
 * card tags in order across the whole popup.
 */
namespace Quipstrip.Game;

/// <summary>The reveal: a stage in a ring of lights, with the prize in the middle and the two leads in the wings.</summary>
static partial class RewardLayout
{
    /// <summary>The backdrops and the cards' suns lie below the rest, or each sun would shine over its neighbours.</summary>
    const int BackdropLayer = Layer.Reward - 2, SunLayer = Layer.Reward - 1;

    /// <summary>
    /// For the card tags and progress bars, which have to stay readable in front of a pack.
    /// </summary>
    const int OverPackLayer = Layer.Reward + 1;
    /// <summary>
    /// Shared by the tap hints and the count of remaining cards, so that they stand on one line.
    /// </summary>
    const float FooterY = 92;

    /// <summary>
    /// The size that the stage is designed for. PlaceItems and the callback in Build also measure
    /// against it, so change it with care.
    /// </summary>
    static readonly Vector2 Stage = new(1920, 1080);

    /// <summary>The middle of the stage, which grows further on a tall screen.</summary>
    static readonly Vector2 Spotlight = new(1540, 1080);

    static readonly Vector2 CardSize = CardLayout.OfHeight(610);

    public static RewardPopup Build()
    {
        // The purple backdrop covers the blue one when it is active. The callback below also reads
        // it as the sign that cards have the stage.
        var backdrops = Kit.Group(Kit.Backdrop(Colors.Blue), Kit.Backdrop(Colors.Purple).Into(out var pattern)).Fill();
        // Four headings share the banner and all start hidden, so the banner has no text until the
        // popup shows one.
        var title = Kit.Group(Kit.Banner(Colors.Gold, Heading().Into(out var topText)).With(
                Heading().Into(out var titleText),
                Heading("New deck!").Into(out var deckHeading),
                Heading("Reward!").Into(out var plain)))
            .CenterOn(Anchor.Top, 0, -128);

        // The row's width tells the callback below whether there are prizes, which works because
        // hidden ones take no width.
        var items = Kit.Row(
            Space.Huge,
            Prize(Kit.Picture().Sized(520).Into(out var avatar)).Into(out var avatarRoot),
            Prize(Kit.Picture().Sized(520).Into(out var sticker)).Into(out var stickerRoot),
            Prize(Kit.Icon("Coins", 460), Kit.Label(TextStyle.Display).Into(out var coinsText)).Into(out var coins),
            Prize(Kit.Icon("Booster", 460), Kit.Label(TextStyle.Display).Into(out var boostersText)).Into(out var boosters));

        // The deck animates itself through its own Animator; Build just places its Group and
        // passes its nodes on.
        var deck = new NewDeckLayout(Sun(Colors.Yellow).Scaled(0.8f));
        // Later children lie in front. The tappable overlay therefore comes after the scenery, so
        // a tap anywhere continues, and the summary, Skip and Claim come after the overlay, or it
        // would take their scrolling and taps. The pack's hint stands at -620 to leave room for
        // the remaining count at 620.
        var stage = Kit.Zoomed(
            Stage,
            Sun(Colors.Yellow).Into(out var sun),
            Kit.Sparkles().Stretch(new(0.22f, 0.2f), new(0.78f, 0.82f)).Into(out var shine),
            Leads().Into(out var leads),
            Kit.Picture("UI/CastCheering").Sized(960, 600).At(0, -20).Into(out var cheering),
            Kit.Group().CenterOn(Anchor.Bottom, 0, -330).Into(out var drawRoot),
            LooseCards().Into(out var cards),
            Kit.Zoomed(Spotlight, UpgradedCard().Into(out var upgraded)),
            PackLayout.Build("UI/Pack", Sun(Colors.Sky)).Into(out var classicPack),
            PackLayout.Build("UI/PackPremium", Sun(Colors.Yellow)).Into(out var goldPack),
            Kit.Zoomed(Spotlight, deck.Group),
            items,
            title,
            Kit.Label(TextStyle.Heading).CenterOn(Anchor.Bottom, 620, FooterY).Into(out var remaining),
            TapHint(0).Into(out var tapBottom),
            TapHint(0).Into(out var tapDeck),
            TapHint(-620).Into(out var tapPack),
            Kit.Confetti(aim: 58).CenterOn(Anchor.BottomLeft).Into(out var leftConfetti),
            Kit.Confetti(aim: 122).CenterOn(Anchor.BottomRight).Into(out var rightConfetti),
            Kit.Tappable().Named("Continue").Into(out var overlay),
            Kit.Zoomed(Spotlight, Summary().Into(out var summary)),
            Kit.Button("Skip", ButtonStyle.Secondary).Sized(280, 116).Pin(Anchor.TopRight, -Space.Huge, -70).Into(out var skip),
            Kit.Button("Claim", ButtonStyle.Primary).CenterOn(Anchor.Bottom, 0, 122).Into(out var claim));

        // Items stand aside when cards have the stage, and the leads take it when there is nothing at all to show.
        stage.Having(new FrameCallback(() =>
        {
            // Reads the state that the popup has left this frame, so the popup needs no calls of
            // its own to move the prizes.
            PlaceItems(items, aside: pattern.Active || deck.Group.Active);
            // An Animator is not itself a node, so the packs are asked through the node that each
            // one is attached to.
            var busy = deck.Group.Active || classicPack.Node.Active || goldPack.Node.Active;
            // A row width of 0 means that no prize is shown. The sun must be on as well, which
            // keeps the cast away while the stage is not lit.
            cheering.Active = sun.Active && items.Width == 0 && !busy;
            // Comes after the line above because it reads its result, so the cast and the leads
            // are never on together. The leads need room: one prize 520 wide is below the limit of
            // 960 and leaves them in place, while two take at least 1040 and send them off.
            leads.Active = !cheering.Active && !summary.Active && cards.Width < Stage.X / 2 && items.Width < Stage.X / 2;
        }));

        var lights = Kit.Lights(across: 25, down: 11).Fill(26);
        // Some nodes fill several roles. The deck's cover is both its artwork and the node to
        // fade, so fading one fades the other, and the summary is its own root and scroll view.
        // Each heading, hint and pack has its own field, so a new one needs a field here as well
        // as a place on the stage.
        var popup = new RewardPopup
        {
            PatternBG = pattern,
            CenteredSun = sun,
            ShinyParticles = shine,
            _lights = lights,
            _newCardsTitleRoot = title,
            TopText = topText,
            _titleText = titleText,
            _deckHeading = deckHeading,
            _plainHeading = plain,
            AvatarRoot = avatarRoot,
            AvatarImage = avatar,
            StickerRoot = stickerRoot,
            StickerImage = sticker,
            CoinsImage = coins,
            _coinsAmountText = coinsText,
            SeasonBoostersImage = boosters,
            _boostersAmountText = boostersText,
            CardCellPrefab = Card,
            CardsRoot = cards,
            CardDrawRoot = drawRoot,
            CardProgressionText = remaining,
            _upgradedCard = upgraded,
            _classicPackAnimator = classicPack,
            _goldPackAnimator = goldPack,
            CardsSummaryRoot = summary,
            CardsSummaryContentRoot = summary.Content,
            _summaryScrollRect = summary,
            _minScale = 0.95f,
            _maxScale = 1.38f,
            _maxDist = 900,
            _summaryGap = Space.Large,
            NewDeckAnimator = deck.Animator,
            _newDeckAnimationCanvasGroup = deck.Group,
            _newDeckRoot = deck.Root,
            _deckCellCanvasGroup = deck.Cover,
            _newDeckArtwork = deck.Cover,
            _newDeckTitleText = deck.Title,
            _deckMovingRoot = deck.Moving,
            _deckShadowRoot = deck.Shadow,
            _deckMovingAmp = 12,
            _shadowScaleAmp = 1.2f,
            _deckMovingSpeed = 2.4f,
            _leftConfettiParticles = leftConfetti,
            _rightConfettiParticles = rightConfetti,
            _tapToContinueTextBottom = tapBottom,
            _tapToContinueTextNewDeck = tapDeck,
            _tapToContinueTextCardPack = tapPack,
            _overlayButton = overlay,
            _skipButton = skip,
            _claimButton = claim,
        };
        // Just the stage goes through Kit.Safe. The lights and backdrops stay outside it, so they
        // are not confined with the buttons and texts. The backdrops get a layer of their own
        // below the suns, or they would cover them.
        return Kit.Frame(popup, OpeningType.Pop, Veil.None, lights, Kit.Safe(stage))
            .Behind(backdrops.OnLayer(BackdropLayer))
            .OnLayer(Layer.Reward);
    }
}
