namespace Quipstrip.Game;

/// <summary>
/// A reward on its tile: caption above, picture in the middle, price below. It is drawn for <see cref="Size"/>; scale it for
/// any other.
/// </summary>
static partial class RewardCellLayout
{
    const float PictureDrop = 42;
    const float TagOverhang = 40;

    public static readonly Vector2 Size = new(340, 480);

    static readonly Vector2 PictureSize = CardLayout.OfHeight(300);

    public static UnlockableCell Build() => Build(Colors.Blue);

    /// <summary>The colour is that of the tile until a script gives it a style.</summary>
    public static UnlockableCell Build(Color color) => Build(color, PictureDrop);

    /// <summary>
    /// A card on sale. With no caption to make room for, the card fills the tile, and its bar clears the price.
    /// </summary>
    public static UnlockableCell Featured(Color color)
    {
        var cell = Build(color);

        // A featured card takes off every style, which must not strip this tile of its colour.
        cell._blueBG = cell._goldBG;
        cell._cardLayout.Sized(CardLayout.OfHeight(390));
        cell._packMovingRoot.Parent!.At(0, 24);
        cell._cardUICell._progressBarRoot.At(0, -18);
        cell._claimedIndicator.Sized(120).CenterOn(Anchor.Bottom, 0, 4);
        cell._cardUICell._newTag.CenterOn(Anchor.BottomLeft, 50, 40);
        return cell;
    }

    /// <summary>A small square tile with no caption, and its amount in figures that can still be read.</summary>
    public static UnlockableCell Chip(float side)
    {
        var cell = Build(Colors.Blue, pictureDrop: 0).Sized(side);
        cell._button.CenterOn(Anchor.Center).Sized(Size.X).Scaled(side / Size.X);
        cell._button.Root.Fill();
        cell._descriptionText.Hidden();
        cell._currencyText.FontSize = cell._boosterText.FontSize = TextStyle.Small.Size * Math.Max(2, Size.X / side);
        return cell;
    }

    static UnlockableCell Build(Color color, float pictureDrop)
    {
        // A reward of several things shows them side by side, shrunk to share the tile.
        var things = Kit.Row(
            Space.Tiny,
            CardCellLayout.Build().Sized(PictureSize).Into(out var card),
            Kit.Picture().Sized(250).Hidden().Into(out var emote),
            Kit.Picture().Sized(250).Hidden().Into(out var avatar),
            Amount("Coins", out var coinsText).Into(out var coins),
            Amount("Booster", out var boostersText).Into(out var boosters),
            Pack("UI/Pack").Into(out var classicPack),
            Pack("UI/PackPremium").Into(out var goldPack),
            Kit.Group(CardLayout.Shadow(Colors.Shadow), Kit.Picture().Fill().Into(out var cover))
                .Sized(PictureSize).Hidden().Into(out var deck),
            CardLayout.Artwork(Kit.Picture("UI/CardBack")).Sized(PictureSize).Hidden().Into(out var mystery));
        things.IgnoresPointer = true;
        things.Having(new FrameCallback(() => things.Scaled(Math.Min(1, (Size.X - Space.Large) / things.Width))));

        var tile = Kit.Group(
            Kit.Panel(Colors.Paper).Fill(),
            Face(color, pictureDrop).Into(out var blue),
            Face(Colors.Gold, pictureDrop).Hidden().Into(out var gold),
            Kit.Label(TextStyle.Strong).Dock(Anchor.Top, 100, new Padding(Space.Medium, Space.Small)).Into(out var caption),
            Kit.Group(Kit.Group(things).Into(out var bobbing)).At(0, -pictureDrop),
            Kit.Label(TextStyle.Heading).Pin(Anchor.BottomRight, -24, 50).Into(out var packs)).Fill();

        var button = Kit.Pressable(
            tile,
            Price(out var price),
            Kit.Tag(Colors.Green, Kit.Label(TextStyle.Strong, "Claim!")).CenterOn(Anchor.Bottom).Hidden().Into(out var claimable)
                .Having(new Pulsator { Speed = 5, Variation = 0.05f }),
            Kit.Icon("Lock", 92).CenterOn(Anchor.TopRight, -14, -14).Hidden().Into(out var padlock),
            Kit.Icon("Check", 170).CenterOn(Anchor.BottomRight, -70, 80).Hidden().Into(out var claimed));

        // The tags on the lower edge are what players aim for, so the button reaches down over the whole of them.
        button.Fill(new Padding(0, 0, 0, -TagOverhang));
        button.Root.Fill(new Padding(0, 0, 0, TagOverhang));

        return Kit.Group(
            new Shape(Colors.Gold, Corner.Large).Fill(-16).Hidden()
                .Having(new Pulsator { Speed = 5, Variation = 0.015f }).Into(out var glow),
            TrackBar(out var fill, out var progress).Into(out var bar),
            Kit.Milestone(Colors.Gold, out var index).CenterOn(Anchor.Bottom, 0, -TrackBarDrop).Hidden(),
            button).Sized(Size).Attach(new UnlockableCell
            {
                _button = button,
                _canvasGroup = tile,
                _cardUICell = card,
                _cardLayout = card,
                _mysteryCardRoot = mystery,
                _emoteImage = emote,
                _emoteLayout = emote,
                _avatarImage = avatar,
                _avatarLayout = avatar,
                _deckCover = cover,
                _deckCoverRoot = deck,
                _currencyLayout = coins,
                _currencyText = coinsText,
                _boosterLayout = boosters,
                _boosterText = boostersText,
                _classicPackLayout = classicPack,
                _goldPackLayout = goldPack,
                _claimedIndicator = claimed,
                _claimableIndicator = claimable,
                _lockIcon = padlock,
                _blueBG = blue,
                _goldBG = gold,
                _glow = glow,
                _descriptionText = caption,
                _priceText = price,
                _packsAmountText = packs,
                _progressBarRoot = bar,
                _progressBarFill = fill,
                _progressText = progress,
                _indexText = index,
                _packMovingRoot = bobbing,
                _goldColor = Colors.Yellow.Lighter(0.5f),
                _packMovingSpeed = 2,
                _packMovingAmp = 5,
            });
    }

    static Node Face(Color color, float pictureDrop) => new Shape(color, Corner.Medium - Line.Medium).Fill(Line.Medium)
        .With(new Image(Ornaments.Rays).Tinted(color.Lighter(0.45f)).Sized(Size.X - 2 * Line.Medium).At(0, -pictureDrop));

    static Node Amount(string icon, out Label amount) =>
        Kit.Column(Space.None, Kit.Icon(icon, 210), Kit.Label(TextStyle.Heading).Into(out amount)).Hidden();

    static Node Pack(string picture) =>
        Kit.Group(Kit.Picture(picture).Fill().Having(new CardPackPivoter { Speed = 1.6f, Amp = 22 })).Sized(PictureSize).Hidden();

    /// <summary>A tag on the tile's lower edge, which shows only while its label has a price to show.</summary>
    static Node Price(out Label price)
    {
        var label = price = Kit.Label(TextStyle.Strong);
        var tag = Kit.Tag(Colors.Green, Kit.Icon("Coin", 60), label).Hidden();
        return Kit.Group(tag).CenterOn(Anchor.Bottom)
            .Having(new FrameCallback(() => tag.Active = label.Active && label.Text.Length > 0));
    }
}
