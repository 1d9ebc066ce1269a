using Quipstrip.LocalBackend.Accounts;

namespace Quipstrip.Game.Tests;

/// <summary>What a player does on the way through the tracks, the leagues and the calendar.</summary>
static class ProgressionSteps
{
    extension(TestGame game)
    {
        public ProfilePopup OpenProfile() => game.OpenWith<ProfilePopup>(game.Menu._profileButton);

        public SeasonPassPopup OpenSeasonPass() => game.OpenWith<SeasonPassPopup>(game.Menu._seasonPassButton);

        public LeaguesPopup OpenLeagues() => game.OpenWith<LeaguesPopup>(game.Menu._leaguesButton);

        /// <summary>Requires the message box to show this text, and taps beside it.</summary>
        public void DismissMessage(string text)
        {
            game.Until(() => DisplayTextPopup.Instance.Opened);
            game.Run(0.5);
            Assert.Equal(text, DisplayTextPopup.Instance.TitleText.Text);
            Assert.False(LoadingPopup.Instance.Opened);
            game.TapAt(new Vector2(10, 10));
            game.Run(0.5);
        }

        /// <summary>Pictures the screen on a phone, a tablet and the widest window, resizing it while it is open.</summary>
        public void ScreenshotEveryShape(string name)
        {
            foreach (var (width, height) in new[] { (1024, 768), (2160, 720), (1280, 720), (1600, 720) })
            {
                game.Resize(width, height);
                game.Run(0.3);
                game.Screenshot(name);
            }
        }

        T OpenWith<T>(BumpButton button) where T : Popup
        {
            game.Tap(button);
            game.Run(1);
            return Scenes.Find<T>()!;
        }
    }

    /// <summary>Gives the account this much experience, with so many of its levels already claimed.</summary>
    public static void Experience(this Player player, uint xp, int claimedLevels)
    {
        player.Data.Xp = xp;
        player.Data.ClaimedLevels.UnionWith(Enumerable.Range(1, claimedLevels).Select(level => (uint)level));
    }

    public static bool IsOnScreen(this Node node)
    {
        var center = node.WorldBounds.Center;
        return node.IsActiveInScene && center == Vector2.Clamp(center, Vector2.Zero, new Vector2(Screen.Width, Screen.Height));
    }
}
