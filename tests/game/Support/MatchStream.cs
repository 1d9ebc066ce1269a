using Grpc.Core;

namespace Quipstrip.Game.Tests;

/// <summary>The match stream as the meddling proxy sees it, and frames that leave its joins time to be answered.</summary>
static class MatchStream
{
    public const string Path = "/gameplay.GameplayService/JoinSession";

    extension(TestGame game)
    {
        /// <summary>
        /// Runs a frame of this length, or a sliver of one while a join is being answered, so that a slow machine can neither
        /// make a join give up on a server that does answer nor hide the pace of the joins. Says how long the frame was.
        /// </summary>
        public double StepSparingJoins(double frame)
        {
            var step = game.World.Meddler.OpenCalls(Path).Count > 0 ? 0.001 : frame;
            Thread.Sleep(1);
            game.Step(step);
            return step;
        }

        /// <summary>Ends the stream, and every rejoin after it, as a server that no longer takes the player's session.</summary>
        public void RefuseRejoins()
        {
            game.World.Meddler.OnCall(Path, call => call.End(StatusCode.Unauthenticated, "refused"));
            game.World.Meddler.End(Path, StatusCode.Unauthenticated, "refused");
        }
    }
}
