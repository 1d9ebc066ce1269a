namespace Quipstrip.Game.Tests;

/// <summary>What a player sees and does at the table.</summary>
static class TableSteps
{
    static readonly (int Width, int Height)[] Shapes = [(1024, 768), (1280, 720), (2160, 720), (1600, 720)];

    public static MatchUIManager Table => Scenes.Find<MatchUIManager>()!;

    /// <summary>The numbers of the cards seen face up in the three slots, with 0 for a slot that shows none.</summary>
    public static int[] Comic => [.. Table._cardSlots.Select(slot => TopCard(slot) is { } card ? card.Number : 0)];

    /// <summary>The numbers of the cards that are in view along the bottom of the screen, from the left.</summary>
    public static int[] Hand =>
        [.. CardsInView.Where(card => card.Node.Parent == Table._handRoot).OrderBy(LeftEdge).Select(card => card.Number)];

    static IEnumerable<Card> CardsInView => Scenes.Root.FindAll<Card>()
        .Where(card => card.VisualRoot.IsActiveInScene && card.VisualRoot.WorldBounds.Overlaps(Scenes.Root.Rect));

    extension(Card card)
    {
        public int Number => NumberOf(card.Id);
    }

    public static ulong CardId(int number) => MainContext.ArtworksManager.GetBaseCardIdForInt(number);

    public static int NumberOf(ulong cardId) => int.Parse(MainContext.ArtworksManager.GetIdForCard(cardId)[^3..]);

    public static Card CardNumbered(int number) => Table.Cards.Single(card => card.Id == CardId(number));

    extension(TestHost host)
    {
        /// <summary>Waits until the view has settled with no banner over it.</summary>
        public void UntilView(ViewType view)
        {
            host.Until(() => Table.CurrentView == view && !Table._startOfRoundPopup.Opened, what: $"the {view} view");
            host.Run(0.7);
        }

        public void TapCards(params int[] numbers)
        {
            foreach (var number in numbers)
                host.Press(CardNumbered(number).VisualRoot);
        }

        /// <summary>Taps, and lets the moves that follow play out.</summary>
        public void Press(Node target)
        {
            host.Tap(target);
            host.Run(0.7);
        }

        public void Press(string textOrName, int times = 1)
        {
            for (var i = 0; i < times; i++)
            {
                host.Tap(textOrName);
                host.Run(0.7);
            }
        }

        /// <summary>Takes a picture in each shape of window, ending in the usual one, and checks what must hold in all.</summary>
        public void Pictures(string name, Action? check = null)
        {
            foreach (var (width, height) in Shapes)
            {
                host.Resize(width, height);
                host.Run(0.003, frame: 0.001);
                host.Screenshot($"match-{name}");
                check?.Invoke();
            }
        }

        /// <summary>Steps the reveal on until a card is on show.</summary>
        public void RevealUpTo(int number)
        {
            while (!Comic.Contains(number))
                host.Press("Next");
        }

        public void TablePictures(string name) => host.Pictures(name, AssertCardsAreClear);
    }

    /// <summary>Every card in view lies wholly on the screen, and no button, caption, cell or meter lies over it.</summary>
    static void AssertCardsAreClear()
    {
        var table = Table;
        Node[] furniture =
        [
            table._confirmButton, table._swapButton, table._refreshButton, table._optionsButton, table._roundSign,
            table._toasterText, table._localPlayerUI, table._emojiMeter, table._stickersTray,
            table._roundWinnerPopup.WinnerNameText,
            .. table._toasterTextsRoot.Children.Where(toast => toast.Alpha == 1),
            .. table._darkBGBehindStripe.Alpha == 0 ? table.OpponentUIs.Select(cell => cell.Node) : [],
        ];
        Assert.NotEmpty(CardsInView);
        foreach (var card in CardsInView)
        {
            var bounds = card.VisualRoot.WorldBounds;
            Assert.True(Scenes.Root.Rect.Contains(bounds), $"Card {card.Number} is cut off at {Screen.Size}.");
            Assert.DoesNotContain(furniture, piece => IsSeen(piece) && piece.WorldBounds.Overlaps(bounds));
        }
    }

    static bool IsSeen(Node? node) => node is null || (node.Active && node.Alpha > 0 && IsSeen(node.Parent));

    static float LeftEdge(Card card) => card.Node.WorldBounds.X;

    static Card? TopCard(CardSlot slot) =>
        slot.Root.FindAll<Card>().LastOrDefault(card => card.ScaleRoot.IsActiveInScene) is { } top && CardsInView.Contains(top)
            ? top
            : null;
}
