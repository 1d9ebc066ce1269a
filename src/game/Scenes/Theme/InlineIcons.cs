/*
 * Turns a picture's name into a resource path and loads the sprite: "Avatar3" gives
 * Artworks/Avatar/Avatar3, and a name that fits no other case is sought directly under Artworks.
 */
namespace Quipstrip.Game;

/// <summary>The pictures that can stand in a line of text.</summary>
static class InlineIcons
{
    public static Sprite? Find(string name) => Resources.LoadSprite(name switch
    {
        "XPIcon" => "Icons/Xp",
        "CoinIcon" => "Icons/Coin",
        "SeasonStarIcon" => "Icons/SeasonStar",
        _ when name.StartsWith("Avatar", StringComparison.Ordinal) => $"Artworks/Avatar/{name}",
        _ when name.StartsWith("Sticker", StringComparison.Ordinal) => $"Artworks/Sticker/{name}",
        _ => $"Artworks/{name}",
    });
}
