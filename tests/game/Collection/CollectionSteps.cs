namespace Quipstrip.Game.Tests;

/// <summary>What a player does on the way through the shop and the decks.</summary>
static class CollectionSteps
{
    extension(TestGame game)
    {
        public void OpenShop()
        {
            game.Tap("Shop");
            game.Run(1);
        }

        public void GoToShelf(string tab)
        {
            game.Tap(tab);
            game.Run(0.5);
        }

        public void OpenDecks()
        {
            game.Tap("Decks");
            game.Until(() => DecksPopup.Instance.Opened);
            game.Run(0.5);
        }

        public DeckCell Deck(string name) =>
            DecksPopup.Instance.CellsRoot.FindAll<DeckCell>().Single(cell => cell.Data!.Name == name);

        /// <summary>Opens a deck of the list, and waits for the whole of its grid.</summary>
        public List<CardUICell> OpenDeck(string name)
        {
            var (deck, content) = (game.Deck(name), DeckContentPopup.Instance);
            game.Tap(deck._button);
            game.Until(() => content.Opened && content.CellsRoot.Children.Count == deck.Data!.CardsCountTotal);
            game.Run(1);
            return [.. content.CellsRoot.FindAll<CardUICell>()];
        }

        /// <summary>Waits for a pack, skips to its summary and claims it. Returns its cards.</summary>
        public List<CardInfo> CollectPack(string? screenshot = null)
        {
            game.Tap("Skip");
            game.Run(1);
            if (screenshot is not null)
                game.Screenshot(screenshot);
            var summary = RewardPopup.Instance.CardsSummaryContentRoot;
            List<CardInfo> cards = [.. summary.FindAll<CardUICell>().Select(cell => cell.CardInfo!)];
            game.Tap("Claim");
            game.Run(0.5);
            return cards;
        }

        /// <summary>Waits for a reveal that shows this text, and taps it away.</summary>
        public void CollectReward(string text)
        {
            var labels = RewardPopup.Instance.Node.FindAll<Label>();
            game.Until(() => labels.Any(label => label.IsActiveInScene && label.Text == text));
            game.Tap("Continue");
            game.Run(0.5);
        }

        /// <summary>The statuses reported so far under an analytics key.</summary>
        public IEnumerable<string> Statuses(string key) =>
            game.AnalyticsEvents().Where(line => line.StartsWith($"{key} ")).Select(line => line.Split('"')[3]);
    }
}
