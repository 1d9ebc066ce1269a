namespace Gameplay;

/// <summary>One button of the sticker tray.</summary>
sealed class StickerUI : Component
{
    static readonly Color Greyed = new(0.5f, 0.5f, 0.5f);

    public required Image Icon;
    internal required BumpButton _button;

    public Observable<Unit> OnClickObservable => _button.OnClickObservable;

    public void Init(ulong id) => MainContext.ArtworksManager.LoadSticker(id, Icon);

    /// <summary>Changes only the look: a greyed sticker still reports its clicks.</summary>
    public void Enable(bool enable) => Icon.Color = enable ? Color.White : Greyed;
}
