namespace UI.Popups;

/// <summary>The grid from which the player picks an avatar.</summary>
sealed class SelectAvatarPopup : Popup
{
    internal required BumpButton _closeButton;
    public required Node CellsRoot;
    public required ScrollView ScrollRect;
    public required Func<AvatarCell> AvatarCell;
    public readonly List<AvatarCell> Cells = [];

    public static SelectAvatarPopup Instance { get; private set; } = null!;

    public async Task InitContentAsync() => AddCells(await FetchAvatarsAsync());

    /// <summary>Shows the grid once the latest locks have arrived.</summary>
    public override void Open() => OpenAsync().Forget();

    public void OnAvatarClicked(ulong id) => ChooseAsync(id).Forget();

    protected override void OnCreate()
    {
        Instance = this;

        // It opens over the name prompt, whose turn in the queue it must not end.
        ConsiderInQueue = false;
    }

    protected override void OnStart()
    {
        MainContext.PlayerDetailsService.AvatarIdObservable.Subscribe(this, UpdateSelectedAvatar);
        _closeButton.OnClickObservable.Subscribe(this, Close);
    }

    /// <summary>Empty when there is no list to be had, or no screen left to show it on.</summary>
    async Task<List<Unlockable>> FetchAvatarsAsync()
    {
        try
        {
            var avatars = await MainContext.NetworkingClient.GetAvatarsAsync();
            return IsDestroyed ? [] : avatars;
        }
        catch (Exception error)
        {
            Log.Warning($"Could not fetch the avatars: {error.Message}");
            return [];
        }
    }

    void AddCells(List<Unlockable> avatars)
    {
        foreach (var avatar in avatars)
        {
            var cell = CellsRoot.Add(AvatarCell());
            Cells.Add(cell);
            cell.Init(avatar.Id);
            cell.OnClickObservable.Subscribe(this, () => OnAvatarClicked(avatar.Id));
        }
    }

    async Task OpenAsync()
    {
        var avatars = await FetchAvatarsAsync();

        // A grid that could not be had when the menu started would otherwise stay empty until the next one.
        if (Cells.Count == 0)
            AddCells(avatars);

        var lockedFirst = avatars.OrderBy(avatar => avatar.Unlocked).ToList();
        foreach (var cell in Cells)
        {
            if (lockedFirst.Find(avatar => avatar.Id == cell.AvatarId) is { } entry)
                cell.RefreshUnlocked(entry.Unlocked);
        }

        // The avatar was last announced before the cells were there.
        UpdateSelectedAvatar(MainContext.PlayerDetailsService.AvatarId);
        ScrollRect.NormalizedPosition = 1;
        base.Open();
    }

    async Task ChooseAsync(ulong id)
    {
        await MainContext.PlayerDetailsService.UpdateAvatarIdAsync(id);
        Close();
    }

    void UpdateSelectedAvatar(ulong id)
    {
        foreach (var cell in Cells)
            cell.RefreshSelected(cell.AvatarId == id);
    }
}
