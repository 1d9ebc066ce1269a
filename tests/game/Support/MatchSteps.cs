namespace Quipstrip.Game.Tests;

/// <summary>A player who takes the first card on offer, and presses whatever moves the game on.</summary>
static class MatchSteps
{
    static readonly string[] Onward = ["Got it!", "Confirm", "Next", "Continue"];

    extension(TestGame game)
    {
        public void PlayUntilPressable(string button) => game.PlayUntil(() => game.FindPressable(button) is not null, button);

        /// <summary>Plays the match that is on, in long frames.</summary>
        public void PlayUntil(Func<bool> reached, string what) => game.Until(
            () =>
            {
                if (reached())
                    return true;
                game.MakeAMove();
                return false;
            },
            timeout: 900,
            frame: 0.25,
            what);

        /// <summary>Taps the first of these that can be pressed, if any can.</summary>
        public void TapAny(params string[] buttons)
        {
            if (buttons.Select(game.FindPressable).FirstOrDefault(button => button is not null) is { } found)
                game.Tap(found);
        }

        void MakeAMove()
        {
            var table = Scenes.Find<MatchUIManager>()!;
            var offered = table.CurrentView switch
            {
                ViewType.Selection => CardState.LocalHand,
                ViewType.WinnerSelection => CardState.WinnerSelectionHand,
                _ => CardState.None,
            };
            var cards = table.Cards.Where(card => card.State == offered).Select(card => card.VisualRoot);
            if (cards.FirstOrDefault(game.CanPress) is { } choice)
            {
                game.Tap(choice);
                game.Run(0.7);
            }

            game.TapAny(Onward);
        }
    }
}
