namespace Quipstrip.Game.Tests;

/// <summary>Cuts a world's links at random moments of game time, for anything from an instant to longer than a match.</summary>
sealed class FlakyNetwork(TestWorld world, Random random, int mostCuts, Tally cuts, Tally moments)
{
    readonly List<string> _trail = [];

    // The first seconds hold the queue, the join and the deal, and would seldom be hit otherwise.
    double _nextChange = Time.RealTime + random.Between(0, random.OneIn(3) ? 5 : 40);

    public bool IsDown => world.GameServerLink.IsDown;

    public IEnumerable<string> Trail => _trail;

    static string Moment => SensiblePlayer.IsAtTable
        ? DisplayTextPopup.Instance.Opened ? "Message" : $"{TableSteps.Table.CurrentView}"
        : "Menu";

    public void Follow()
    {
        if (Time.RealTime < _nextChange)
            return;

        if (IsDown)
            Mend();
        else if (_trail.Count < mostCuts)
            Cut();
    }

    public void Mend()
    {
        world.GameServerLink.IsDown = world.WebLink.IsDown = false;

        // Often soon enough to hit the rejoin itself.
        _nextChange = Time.RealTime + random.Between(0, random.OneIn(3) ? 1.5f : 50);
    }

    void Cut()
    {
        var (kind, seconds) = random.Next(20) switch
        {
            < 8 => ("instant", 0),
            < 16 => ("short", random.Between(0.2f, 8)),
            < 19 => ("long", random.Between(8, 60)),
            _ => ("very long", random.Between(60, 900)),
        };
        var isWholeNetwork = seconds > 0 && random.OneIn(2);
        cuts.Add(kind);
        moments.Add(Moment);
        _trail.Add($"{Time.RealTime:F2} s: {(isWholeNetwork ? "network" : "server")} cut for {seconds:F1} s in {Moment}");

        world.GameServerLink.IsDown = true;
        world.WebLink.IsDown = isWholeNetwork;
        _nextChange = Time.RealTime + seconds;
        if (seconds == 0)
            Mend();
    }
}
