using System.Diagnostics;
using System.Runtime.CompilerServices;
using Google.Protobuf;
using Grpc.Core;
using Quipstrip.Server.Proto.Auth;

namespace Quipstrip.Server.Tests;

/// <summary>
/// The server client on the headless host, connected to a scripted server. Frames run while a test waits, but the clock
/// moves only in <see cref="Advance"/>, so the speed of the machine decides nothing.
/// </summary>
public abstract class ServerClientTest : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    TestHost? _host;
    QuipstripServerClient? _client;
    int _errorsTaken;

    protected ScriptedServer Server { get; set; } = new();

    // Made on first use, since the thread that makes the host is its main thread and must be the test method's.
    protected TestHost Host => _host ??= new TestHost();

    protected QuipstripServerClient Client =>
        _client ??= Host.Show(new Node().Attach(new QuipstripServerClient { m_serviceUrl = Server.Url }));

    protected ScriptedCall LastCall { get; private set; } = null!;

    protected byte[] LastRequest => LastCall.Received.Single();

    protected string[] InfoLines => Lines(LogSeverity.Info);

    protected string[] WarningLines => Lines(LogSeverity.Warning);

    public void Dispose()
    {
        using (Server)
            _host?.Dispose();

        GC.SuppressFinalize(this);
    }

    protected static string GameHeadersOf(ScriptedCall call) => string.Join(' ', call.Headers
        .Where(header => header.Key is "pv" || header.Key.StartsWith("qs-"))
        .Select(header => $"{header.Key}={header.Value}")
        .Order(StringComparer.Ordinal));

    /// <summary>The errors logged since the last call, which no longer fail the test.</summary>
    protected string[] TakeErrors()
    {
        var errors = Lines(LogSeverity.Error)[_errorsTaken..];
        _errorsTaken += errors.Length;
        Array.ForEach(errors, Host.ExpectError);
        return errors;
    }

    protected void Advance(double seconds, double frame = 0.001)
    {
        for (var frames = Math.Round(seconds / frame); frames > 0; frames--)
        {
            Host.Clock.Advance(TimeSpan.FromSeconds(frame));
            Host.Loop.Tick();
        }
    }

    protected void Until(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            if (waited.Elapsed > Patience)
                Assert.Fail($"Never happened: {what}\n{string.Join('\n', Host.Log.Entries)}");

            Thread.Sleep(1);
            Host.Loop.Tick();
        }
    }

    /// <summary>Gives whatever is on the wire time to arrive, before a check that nothing came of it.</summary>
    protected void Settle()
    {
        var waited = Stopwatch.StartNew();
        Until(() => waited.ElapsedMilliseconds > 200);
    }

    protected void Finish(Task task)
    {
        Until(() => task.IsCompleted);
        task.GetAwaiter().GetResult();
    }

    protected T Finish<T>(Task<T> task)
    {
        Finish((Task)task);
        return task.Result;
    }

    protected ScriptedCall NextCall()
    {
        ScriptedCall? call = null;
        Until(() => Server.Calls.TryDequeue(out call));
        return LastCall = call!;
    }

    protected T Answer<T>(Task<T> operation, IMessage reply) => Serve(operation, call => call.Reply(reply));

    protected T Refuse<T>(Task<T> operation, StatusCode status, string detail = "") =>
        Serve(operation, call => call.End(status, detail));

    /// <summary>Runs an operation that makes one unary call.</summary>
    protected T Serve<T>(Task<T> operation, Action<ScriptedCall> answer)
    {
        var call = NextCall();
        Until(() => call.RequestsEnded);
        answer(call);
        return Finish(operation);
    }

    protected void SignIn()
    {
        var reply = new LoginResponse { AuthenticatedSessionToken = "session" };
        Assert.Equal(LoginVerdict.Accepted, Answer(Client.AuthService.AnonymousLogin("secret"), reply));
    }

    string[] Lines(LogSeverity severity) =>
        [.. Host.Log.Entries.Where(entry => entry.Severity == severity).Select(entry => entry.Message)];
}
