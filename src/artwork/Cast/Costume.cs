namespace Quipstrip.Artwork;

/// <summary>Where a costume is worn. A band round the brow goes on under whatever is worn on the crown.</summary>
public enum CostumePlace { Crown, Brow, Eyes, Lip, Collar }

/// <summary>Something to wear. It is drawn about its place on the wearer; eyewear, about the middle of the head.</summary>
/// <param name="Height">How far a hat rises above the crown.</param>
public sealed record Costume(CostumePlace Place, Action<Pen, Anatomy> Draw, float Height = 0);
