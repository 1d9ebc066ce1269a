namespace Quipstrip.Game.Tests;

/// <summary>
/// The match stream runs in real time, so the clock slows down wherever the game could lose patience with a busy machine.
/// </summary>
static class Pacing
{
    extension(TestGame game)
    {
        bool IsAwaitingStream => Scenes.Current == GameScene.Name
            ? LoadingPopup.Instance.Opened || DisplayTextPopup.Instance.Opened
            : game.Menu._waitingForOpponentsPopup.Opened;

        /// <summary>Lets time pass in one frame, or in many short ones while an answer is due.</summary>
        public void Pass(double seconds, bool isUrgent = false)
        {
            if (game.World.GameServerLink.IsDown || !(isUrgent || game.IsAwaitingStream))
            {
                game.Step(seconds);
                return;
            }

            for (var left = seconds; left > 1e-6; left -= TestHost.Frame)
            {
                Thread.Sleep(1);
                game.Step();
            }
        }

        /// <summary>Jumps ahead, once what is under way has had the chance to finish.</summary>
        public void Sleep(TimeSpan span)
        {
            for (var frame = 0; frame < 10; frame++)
            {
                Thread.Sleep(3);
                game.Step(seconds: 0);
            }

            game.Step(span.TotalSeconds);

            // An expired session is noticed sooner than anyone could click.
            game.Pass(0.25, isUrgent: true);
        }
    }
}
