/*
 * Composes the node tree of the match screen and ties it to two components. Layout classes make
 * the parts, Into captures the nodes that are needed later, and the tree is stacked as table, near
 * side, dark, stage and popups. TableFit then gets the pieces it places, and MatchUIManager gets
 * the nodes, buttons and templates it drives. Both are attached last, as they need nodes that
 * exist only once the tree is composed.
 */
namespace Quipstrip.Game;

/// <summary>The table and all that lies on it, back to front. <see cref="TableFit"/> gives each piece its place.</summary>
static class MatchScreenLayout
{
    public static MatchUIManager Build(DisplayTextPopup messageBox)
    {
        // Empty here: the manager gets it as the opponents' root, with PlayerCellLayout.Seat as
        // the template. The smallest spacing, 325, is wider than the 300 of a seat.
        var seats = Kit.Group().Having(new ParabolaPlacement { _minXSpacing = 325, _maxXSpacing = 480, _ySpacing = -30 });
        var table = Kit.Group(new Painting(TableArt.Paint) { Covers = true }.Into(out var room), seats).Fill();
        var comic = new ComicLayout();
        var controls = new ControlsLayout();
        // Needs the comic's red mat, so the comic is built first.
        var narrator = new NarratorLayout(comic.RedMat);
        var tray = new StickerTrayLayout();
        var meter = EmojiMeterLayout.Big();
        var smallMeter = EmojiMeterLayout.Small();

        // The near side of the table comes and goes with the local player's cell.
        var nearSide = Kit.Group(
            Kit.Picture("UI/Goose").Sized(440, 600).Into(out var goose),
            Kit.Picture("UI/Frog").Sized(440, 600).Into(out var frog),
            PlayerCellLayout.Local(smallMeter).Into(out var localPlayer)).Fill().Faded(0);
        // Replaces the root that Wire set, so that whatever acts on the player's Root takes the
        // goose and the frog along with the cell.
        localPlayer.Root = nearSide;

        // The deck point is a full card height below the bottom edge, so a card centred on it has
        // its top half a card under the edge, out of sight.
        var stage = Kit.Safe(
            Kit.Group().Fill().Into(out var bursts),
            Kit.Group(comic.Root).Into(out var comicMount),
            Kit.Group().Sized(7 * TableFit.HandCard.X, TableFit.HandCard.Y).Into(out var hand),
            Kit.Group().CenterOn(Anchor.Bottom, 0, -TableFit.HandCard.Y).Into(out var deck),
            Kit.Group(narrator.Root, controls.Root).Fill().Into(out var sidePanels),
            meter,
            tray.Root,
            Kit.GlyphButton("Menu", ButtonStyle.Neutral).Sized(104, 96).Pin(Anchor.TopRight, -24, -20).Into(out var options),
            Kit.GlyphButton("Exit", ButtonStyle.Danger).Sized(104, 96).Pin(Anchor.TopRight, -148, -20).Into(out var disconnect));

        // The dark lies over the table and the near side but under the stage, so the comic, the
        // hand and the buttons are not dimmed by it.
        var screen = Kit.Group(
            table,
            Kit.Safe(nearSide),
            new Painting(TableArt.PaintSpotlight).Fill().Faded(0).Into(out var dark),
            stage,
            RoundWinnerLayout.Build(out var winnerBanner).Into(out var roundWinner),
            StartOfRoundLayout.Build().Into(out var startOfRound),
            EndOfMatchLayout.Build().Into(out var endOfMatch)).Fill();

        // Waits for the screen above, which yields winnerBanner. It gets the comic's mount, while
        // the manager gets comic.Root inside it, so each can move its own node.
        stage.Attach(new TableFit
        {
            Room = room,
            Seats = seats,
            Comic = comicMount,
            Hand = hand,
            Narrator = narrator.Root,
            Controls = controls.Root,
            LocalPlayer = localPlayer,
            Goose = goose,
            Frog = frog,
            Meter = meter,
            Tray = tray.Root,
            WinnerBanner = winnerBanner,
        });

        return screen.Attach(new MatchUIManager
        {
            _tableRoot = table,
            _slotsRoot = comic.Root,
            _handRoot = hand,
            _cardCreationRoot = deck,
            _opponentUIsRoot = seats,
            _cardSlots = comic.Slots,
            _localPlayerUI = localPlayer,
            _confirmButton = controls.Confirm,
            _refreshButton = controls.Refresh,
            _swapButton = controls.Swap,
            _optionsButton = options,
            _disconnectButton = disconnect,
            _refreshButtonCanvasGroup = controls.HandTools,
            _sidePanels = sidePanels,
            _roundSign = narrator.Sign,
            _toasterText = narrator.Instruction,
            _darkBGBehindStripe = dark,
            _emojiMeter = meter,
            _smallEmojiMeter = smallMeter,
            _startOfRoundPopup = startOfRound,
            _roundWinnerPopup = roundWinner,
            _endOfMatchPopup = endOfMatch,
            _displayTextPopup = messageBox,
            _cardTemplate = TableCardLayout.Build,
            _opponentTemplate = PlayerCellLayout.Seat,
            _stickersTrayRoot = tray.Root,
            _stickersTray = tray.Drawer,
            _stickersLayout = tray.Grid,
            _stickerHelperMessage = tray.HelperMessage,
            _disabledStickersMessage = tray.DisabledMessage,
            _stickerTemplate = StickerTrayLayout.Sticker,
            _emojiBurstRoot = bursts,
            _emojiBurstTemplate = StickerTrayLayout.Burst,
            _toasterTextsRoot = comic.Toasts,
            _toastTemplate = ComicLayout.Toast,
        });
    }
}
