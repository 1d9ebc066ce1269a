namespace Gameplay;

/// <summary>Pictures that an animation needs in its very first frame, and that therefore cannot load in the background.</summary>
static class MatchPictures
{
    public static Sprite? Sticker(ulong id) => Load($"Sticker/{MainContext.ArtworksManager.GetIdForSticker(id)}");

    public static Sprite? Avatar(ulong id) => Load($"Avatar/{MainContext.ArtworksManager.GetIdForAvatar(id)}");

    static Sprite? Load(string path) =>
        Resources.LoadSprite($"Artworks/{path}") ?? Resources.LoadSprite($"Artworks/{ArtworksManager.MissingImage}");
}
