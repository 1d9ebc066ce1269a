namespace Quipstrip.Server;

/// <summary>The running season.</summary>
public sealed class SeasonPassDetails
{
    /// <summary>Also the key of the season's deck cover and title.</summary>
    public string? Name { get; set; }

    /// <summary>In UTC.</summary>
    public DateTime ExpiresAt { get; set; }
}
