namespace Quipstrip.Game.Tests;

/// <summary>Turns the failure of a random run into something that can be looked into.</summary>
static class Autopsy
{
    extension(TestGame game)
    {
        public void RequireNoErrors() =>
            Assert.True(game.Log.UnexpectedErrors is [], string.Join('\n', game.Log.UnexpectedErrors.Take(3)));

        /// <summary>Takes a picture and tells what led up to the failure. The logged errors count as reported.</summary>
        public string Describe(Exception failure, string run, params IEnumerable<string> trail)
        {
            game.Screenshot($"sturdy-{run}");
            var log = game.Log.Entries.Select(entry => entry.Message.Split('\n')[0]).Where(line => !line.Contains("Haptic"));
            string[] lines =
            [
                $"Failed in {run} at {Time.RealTime:F2} s: {(failure is Xunit.Sdk.XunitException ? failure.Message : failure)}",
                $"Open: {string.Join(", ", OpenPopups)}",
                $"On screen: {string.Join(" | ", game.VisibleTexts.TakeLast(30))}",
                .. trail,
                .. log.TakeLast(12),
            ];
            game.Log.Excuse("");
            return string.Join("\n  ", lines);
        }
    }

    public static IEnumerable<string> OpenPopups => TestHost.VisibleNodes
        .SelectMany(node => node.Components.OfType<Popup>())
        .Where(popup => popup.Opened)
        .Select(popup => popup.GetType().Name);
}
