namespace Quipstrip.Game;

/// <summary>Relays the application's pause event to services that are not components.</summary>
sealed class AppMessageService : Component
{
    readonly Subject<bool> _onApplicationPause = new();

    /// <summary>True at each pause, false at each resume.</summary>
    public Observable<bool> OnApplicationPauseMessage => _onApplicationPause;

    protected override void OnApplicationPause(bool paused) => _onApplicationPause.OnNext(paused);
}
