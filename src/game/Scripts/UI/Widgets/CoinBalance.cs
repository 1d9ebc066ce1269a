namespace Quipstrip.Game;

/// <summary>Keeps a label at the player's coins.</summary>
sealed class CoinBalance(Label amount) : Component
{
    protected override void OnStart()
    {
        Show(MainContext.PlayerDetailsService.Coins);
        MainContext.PlayerDetailsService.CoinsObservable.Subscribe(this, Show);
    }

    void Show(uint coins) => amount.Text = $"{coins}";
}
