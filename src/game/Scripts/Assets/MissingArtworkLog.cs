namespace DefaultNamespace;

/// <summary>
/// Tells of each missing picture once, and of at most a few of each kind: a reward can name thousands of cards that this
/// version does not know, and a line for each would drown the log.
/// </summary>
sealed class MissingArtworkLog
{
    const int MostOfAKind = 3;

    readonly HashSet<(string Kind, string Name)> _told = [];
    readonly Dictionary<string, int> _toldOfKind = [];

    public void Tell(string kind, string name, string message)
    {
        var told = _toldOfKind.GetValueOrDefault(kind);
        if (told >= MostOfAKind || !_told.Add((kind, name)))
            return;

        _toldOfKind[kind] = ++told;
        Log.Error(told < MostOfAKind ? message : $"{message} (further ones of this kind are not logged)");
    }
}
