namespace Quipstrip.Game;

/// <summary>Shrinks a text's font with each character beyond a limit.</summary>
sealed class DynamicFontResizing : Component
{
    public required Label uiText;
    public int maxCharacters = 50;
    public float maxFontSize = 24;
    public float minFontSize = 12;
    public float reduceFactor = 3;

    protected override void OnUpdate()
    {
        var excess = uiText.Text.Length - maxCharacters;
        uiText.FontSize = excess <= 0 ? maxFontSize : Math.Max(minFontSize, maxFontSize - reduceFactor * excess);
    }
}
