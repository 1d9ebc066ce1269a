using Quipstrip.Server.Proto.Gameplay;

namespace Quipstrip.Server.Tests;

/// <summary>A test of one game session, in which the local player is "me".</summary>
public abstract class SessionTest : ServerClientTest
{
    const string MarkLine = "chat mark ";

    protected EventLog Events { get; private set; } = null!;
    protected GameSession Session { get; private set; } = null!;
    protected ScriptedCall Stream { get; private set; } = null!;
    protected GameState State => Session.State;

    protected List<SessionInputStream> Written =>
        [.. Stream.Received.Select(bytes => SessionInputStream.Parser.ParseFrom(bytes))];

    /// <summary>Starts a join, and stops once the server has the stream.</summary>
    protected Task<bool> StartJoin()
    {
        Events = new EventLog();
        Session = Client.GameplayService.CreateGameSession(Events);
        var join = Session.Join("game-1", "me");
        Stream = NextCall();
        return join;
    }

    protected void Join()
    {
        var join = StartJoin();
        Deliver(new SessionOutputStream { Connected = new() });
        Advance(0.11);
        Assert.True(Finish(join));
        Until(() => !Stream.Received.IsEmpty);
        Assert.Equal(["connected"], TakeEvents());
    }

    /// <summary>Sends the messages, and gives the events that they caused once the session has handled them all.</summary>
    protected string[] Deliver(params SessionOutputStream[] messages)
    {
        foreach (var message in messages)
            Stream.Send(message);

        Stream.Send(new SessionOutputStream { ChatMessage = new() { PlayerId = "mark" } });
        Until(() => Events.Lines.Remove(MarkLine));
        return TakeEvents();
    }

    protected string[] EventsUpToDisconnection()
    {
        Until(() => Events.Lines.Contains("disconnected") || Events.Lines.Contains("ended by server"));
        return TakeEvents();
    }

    string[] TakeEvents()
    {
        string[] lines = [.. Events.Lines];
        Events.Lines.Clear();
        return lines;
    }
}
