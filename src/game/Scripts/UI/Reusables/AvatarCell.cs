/*
 * Draws one avatar's picture and marks it as selected or locked, while the grid that owns the cell
 * decides both states and handles the click.
 */
namespace UI;

/// <summary>One avatar in the grid to choose from.</summary>
sealed class AvatarCell : Component
{
    public required Image ArtworkImage;
    public required Graphic Background;
    public required Node DisabledOverlay;
    public required Color SelectedColor;
    public required Color UnselectedColor;
    internal required BumpButton _button;

    public ulong AvatarId { get; set; }

    public Observable<Unit> OnClickObservable => _button.OnClickObservable;

    /// <summary>
    /// Sets neither mark, so the owner follows up with RefreshSelected and RefreshUnlocked.
    /// </summary>
    public void Init(ulong id)
    {
        AvatarId = id;
        MainContext.ArtworksManager.LoadAvatar(id, ArtworkImage);
    }

    public void RefreshSelected(bool selected) => Background.Color = selected ? SelectedColor : UnselectedColor;

    public void RefreshUnlocked(bool unlocked) => DisabledOverlay.Active = !unlocked;
}
