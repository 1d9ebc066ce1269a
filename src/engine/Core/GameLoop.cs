using System.Diagnostics;
using SkiaSharp;

namespace Quipstrip.Engine;

/// <summary>
/// One running game. The thread that makes it is the main thread; a host calls <see cref="Tick"/> and <see cref="Draw"/>
/// on it, and game code reaches its services through <see cref="Time"/>, <see cref="Scenes"/> and their like.
/// </summary>
public sealed class GameLoop : IDisposable
{
    static GameLoop? _current;

    readonly int _mainThreadId = Environment.CurrentManagedThreadId;
    readonly SynchronizationContext? _outerContext = SynchronizationContext.Current;
    readonly LoopContext _context = new();
    readonly ReactiveDefaults _reactive;
    readonly Renderer _renderer = new();
    readonly DisplayList _hidden = new();
    bool _paused;

    public GameLoop(IHost host, ScreenMetrics screen)
    {
        if (_current is not null)
            throw new InvalidOperationException("A game is already running in this process.");

        _current = this;
        SynchronizationContext.SetSynchronizationContext(_context);
        Host = host;
        Clock = new FrameClock(host.Clock);
        _reactive = new ReactiveDefaults(host.Clock, _context);
        Stage = new Stage();
        Input = new InputRouter(Stage);
        Resize(screen);
    }

    public static GameLoop Current => _current ?? throw new InvalidOperationException("No game is running.");

    public InputRouter Input { get; }
    public AudioMixer Audio { get; } = new();
    public PictureCache Pictures { get; } = new();
    public int TargetFrameRate { get; internal set; } = 60;
    public bool QuitRequested { get; internal set; }

    internal IHost Host { get; }
    internal FrameClock Clock { get; }
    internal Stage Stage { get; }
    internal WaitList Waits { get; } = new();
    internal TweenRunner Tweens { get; } = new();
    internal ResourceLibrary Resources { get; } = new();
    internal ScreenMetrics Screen { get; private set; }

    [Conditional("DEBUG")]
    public static void AssertMainThread()
    {
        if (_current is { } loop && loop._mainThreadId != Environment.CurrentManagedThreadId)
            throw new InvalidOperationException("Game state was changed from outside the main thread.");
    }

    /// <summary>Runs one frame of game logic.</summary>
    public void Tick()
    {
        AssertMainThread();
        Clock.Advance();
        Stage.StartNewComponents();
        _context.RunPosted();
        Waits.CompleteDue();
        _reactive.RunFrame();
        Stage.Update();
        Tweens.Advance();
        Stage.LateUpdate();
    }

    /// <summary>Settles the layout of everything in view. Drawing does this by itself.</summary>
    public void Arrange() => Stage.Collect();

    public void Draw(SKCanvas canvas)
    {
        Pictures.BeginFrame();
        var list = Stage.Collect();
        _renderer.Draw(canvas, list);

        // Drawing sets the painters to work on what is new, side by side. A frame that needed those pictures is drawn again.
        while (Pictures.AwaitMissed())
        {
            canvas.Clear(SKColors.Black);
            _renderer.Draw(canvas, list);
        }
    }

    /// <summary>
    /// Sets the painters to work on the pictures of a node that is not shown yet, at the sizes that it would show them, so
    /// that the frame that shows it need not wait for them.
    /// </summary>
    internal void PaintAhead(Node node)
    {
        AssertMainThread();
        _hidden.RebuildHidden(node, Stage.Root.Rect);
        Pictures.PaintsAhead = true;
        try
        {
            _renderer.DrawNowhere(_hidden);
        }
        finally
        {
            Pictures.PaintsAhead = false;
        }
    }

    public void Resize(ScreenMetrics screen)
    {
        Screen = screen;
        Stage.FitScreen();
        Pictures.FitScreen();
    }

    public void SetPaused(bool paused)
    {
        if (_paused == paused)
            return;

        _paused = paused;
        Input.CancelPointer();
        Stage.Broadcast(component => component.OnApplicationPause(paused));
    }

    /// <summary>Ends the game: every object is told and destroyed, and whatever still waits never resumes.</summary>
    public void Dispose()
    {
        if (_current != this)
            return;

        Stage.Broadcast(component => component.OnApplicationQuit());

        // The scene goes first: its objects may still call on the services that outlive scenes.
        Stage.UnloadScene();
        Stage.Root.Destroy();
        _renderer.Dispose();
        Pictures.Clear();
        _context.Close();
        SynchronizationContext.SetSynchronizationContext(_outerContext);
        _current = null;
    }
}
