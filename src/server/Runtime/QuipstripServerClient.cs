namespace Quipstrip.Server;

/// <summary>Owns the connection to the game server: the wrappers, the session keep-alive and the main-thread queue.</summary>
public sealed class QuipstripServerClient : Component, IMainThreadDispatcher
{
    public string m_serviceUrl = "http://localhost:58080";
    public bool m_autoInitialize = true;

    /// <summary>In seconds of real time.</summary>
    public float m_keepSessionAliveInterval = 180;

    /// <summary>In seconds of wall-clock time; 0 or less lets a call wait for ever.</summary>
    public float m_callDeadlineSeconds = 10;

    /// <summary>The same for the search for a match, which may rightly take minutes.</summary>
    public float m_queueDeadlineSeconds = 120;

    readonly Lock _queueLock = new();
    readonly Queue<Action> _actions = new();
    Service? _service;
    CancellationTokenSource? _keepAlive;
    bool _isInitialized;

    /// <summary>Raised whenever the server refuses a call for the client's protocol version.</summary>
    public event Service.ProtocolVersionErrorDelegate? OnProtocolVersionError;

    /// <summary>Raised when a keep-alive call fails. The loop then rests until it is started again.</summary>
    public event Service.OnSessionExpiredDelegate? OnSessionExpiredError;

    public AuthService AuthService { get; private set; } = null!;
    public AccountService AccountService { get; private set; } = null!;
    public GameplayService GameplayService { get; private set; } = null!;
    public MatchMakingService MatchMakingService { get; private set; } = null!;

    /// <summary>The debug file as the last <see cref="Initialize"/> read it.</summary>
    public DebugConfig DebugConfig { get; private set; } = new();

    /// <summary>Builds the channel and the wrappers. A second call starts afresh, signed out.</summary>
    public void Initialize(string serverUrl)
    {
        DebugConfig = DebugConfig.CreateFromPersistentData();
        if (DebugConfig.OverrideServerUrl)
        {
            serverUrl = DebugConfig.ServerUrl ?? "";
            PlatformLog.Info("Overriding server URL with: " + serverUrl);
        }

        Release();
        _service = new Service
        {
            MainThreadDispatcher = this,
            OnProtocolVersionError = () => OnProtocolVersionError?.Invoke(),
            CallDeadline = Limit(m_callDeadlineSeconds),
            QueueDeadline = Limit(m_queueDeadlineSeconds),
        };
        _service.CreateChannel(serverUrl);

        AuthService = new AuthService();
        AuthService.Initialize(_service);
        AccountService = new AccountService();
        AccountService.Initialize(_service);
        GameplayService = new GameplayService();
        GameplayService.Initialize(_service);
        MatchMakingService = new MatchMakingService();
        MatchMakingService.Initialize(_service);

        StartKeepAliveCoroutine();
        _isInitialized = true;
    }

    public void StartKeepAliveCoroutine()
    {
        _keepAlive?.Cancel();
        _keepAlive = new CancellationTokenSource();
        KeepSessionAlive(_keepAlive.Token).Forget();
    }

    public void Enqueue(Action action)
    {
        lock (_queueLock)
            _actions.Enqueue(action);
    }

    protected override void OnStart()
    {
        // Starting afresh would sign out an owner who was quicker than the first frame.
        if (m_autoInitialize && !_isInitialized)
            Initialize(m_serviceUrl);
    }

    protected override void OnUpdate()
    {
        if (!_isInitialized)
            return;

        // An action that throws ends this frame's drain; the rest keep their order for the next.
        lock (_queueLock)
        {
            while (_actions.TryDequeue(out var action))
                action();
        }
    }

    protected override void OnDestroy() => Release();

    void Release()
    {
        _keepAlive?.Cancel();
        lock (_queueLock)
            _actions.Clear();

        _service?.Dispose();
    }

    static TimeSpan? Limit(float seconds) => seconds > 0 ? TimeSpan.FromSeconds(seconds) : null;

    async Task KeepSessionAlive(CancellationToken token)
    {
        do
        {
            await Wait.RealSeconds(m_keepSessionAliveInterval, token);
        }
        while (await AuthService.KeepSessionAlive());

        // A loop that was stopped during its call no longer speaks for the session.
        if (!token.IsCancellationRequested)
            OnSessionExpiredError?.Invoke();
    }
}
