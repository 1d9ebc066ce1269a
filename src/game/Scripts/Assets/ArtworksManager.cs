namespace DefaultNamespace;

/// <summary>Loads pictures by the ids that the server knows them by, which are hashes of their names.</summary>
sealed class ArtworksManager
{
    public const string MissingImage = "MissingImage";

    const string BaseDeck = "Base Deck";
    const int NumberLength = 3;

    static readonly string[] SmallDecks =
    [
        "Season Pass July 2024", "Perilous Pastimes", "Heart Trouble", "Brawl!", "Kin Quarrels",
        "Felony Files", "Beasts & Blokes", "Clinic Woes", "Rookie Season",
    ];

    readonly Dictionary<ulong, string> _cardIds = [];
    readonly Dictionary<ulong, string> _avatarIds = [];
    readonly Dictionary<ulong, string> _stickerIds = [];
    readonly Dictionary<ulong, string> _deckIds = [];
    readonly MissingArtworkLog _missing = new();

    public ArtworksManager() => GenerateIds();

    public static string GetIdForImage(ulong id, Dictionary<ulong, string> names) => names.GetValueOrDefault(id, MissingImage);

    public string GetIdForCard(ulong id) => GetIdForImage(id, _cardIds);

    public string GetIdForAvatar(ulong id) => GetIdForImage(id, _avatarIds);

    public string GetIdForSticker(ulong id) => GetIdForImage(id, _stickerIds);

    public string GetIdForDeck(ulong id) => GetIdForImage(id, _deckIds);

    /// <summary>The id of the base card with this number, or 0 when there is none.</summary>
    public ulong GetBaseCardIdForInt(int number)
    {
        var id = Misc.DbIdFromString(Numbered(BaseDeck, number));
        return _cardIds.ContainsKey(id) ? id : 0;
    }

    public void LoadCardArtwork(ulong id, Image image) => LoadNumbered("card", id, GetIdForCard(id), image);

    public void LoadAvatar(ulong id, Image image) => LoadNumbered("avatar", id, GetIdForAvatar(id), image);

    public void LoadSticker(ulong id, Image image) => LoadNumbered("sticker", id, GetIdForSticker(id), image);

    public void LoadDeckCover(string deckId, Image image) => LoadArtwork("Deck Covers", deckId, image);

    public void LoadLeagueIcon(LeagueTier tier, Image image) => LoadArtwork("Leagues", $"{(int)tier}", image);

    public void LoadLeagueBanner(LeagueTier tier, Image image) => LoadArtwork("Banners", $"{(int)tier}", image);

    public void LoadLeagueShortBanner(LeagueTier tier, Image image) => LoadArtwork("ShortBanners", $"{(int)tier}", image);

    public void LoadArtwork(string folder, string name, Image image) => LoadArtworkAsync(folder, name, image).Forget();

    /// <summary>The image keeps its old picture meanwhile. A name that climbs out of its folder counts as unknown.</summary>
    public async Task LoadArtworkAsync(string folder, string name, Image image)
    {
        var sprite = await Resources.LoadSpriteAsync($"Artworks/{folder}/{name}");
        if (image.IsDestroyed)
            return;

        if (sprite is null)
        {
            _missing.Tell(folder, name, $"Failed to load artwork {folder}/{name}");
            await ShowMissingImageAsync(image);
            return;
        }

        image.Sprite = sprite;
    }

    static string Numbered(string folder, int number) => $"{folder}{number:000}";

    static void CreateDeck(Dictionary<ulong, string> names, string folder, int lastNumber)
    {
        for (var number = 0; number <= lastNumber; number++)
            names.Add(Misc.DbIdFromString(Numbered(folder, number)), Numbered(folder, number));
    }

    void GenerateIds()
    {
        CreateDeck(_cardIds, BaseDeck, 350);
        foreach (var deck in SmallDecks)
            CreateDeck(_cardIds, deck, 30);
        CreateDeck(_avatarIds, "Avatar", 99);
        CreateDeck(_stickerIds, "Sticker", 99);
        foreach (var deckId in DeckNamesTable.DeckIds)
            _deckIds.Add(Misc.DbIdFromString(deckId), deckId);
    }

    // An unknown id has no name to take a folder from, so it goes straight to the missing image.
    void LoadNumbered(string kind, ulong id, string name, Image image)
    {
        if (name != MissingImage)
        {
            LoadArtwork(name[..^NumberLength], name, image);
            return;
        }

        _missing.Tell(kind, $"{id}", $"Failed to load artwork: no {kind} has the id {id}");
        ShowMissingImageAsync(image).Forget();
    }

    // Every unknown picture shows the one sprite that the resources keep for this path.
    static async Task ShowMissingImageAsync(Image image)
    {
        var sprite = await Resources.LoadSpriteAsync($"Artworks/{MissingImage}");
        if (!image.IsDestroyed)
            image.Sprite = sprite;
    }
}
