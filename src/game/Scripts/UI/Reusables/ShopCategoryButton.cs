namespace Quipstrip.Game;

/// <summary>A tab of the shop and profile screens.</summary>
sealed class ShopCategoryButton : BumpButton
{
    internal required Color _focusedColor;
    internal required Color _unfocusedColor;
    public required Label Text;

    public void Select(bool select) => Text.Color = select ? _focusedColor : _unfocusedColor;
}
