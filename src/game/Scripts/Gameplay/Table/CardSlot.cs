namespace Gameplay;

/// <summary>One of the comic's three panels.</summary>
sealed class CardSlot : Component
{
    public required Node Root;
    public required Label Text;

    public void SetText(string text) => Text.Text = text;

    public void PutCardInSlot(Card card, float duration)
    {
        card.KillTweens();

        // A card that lies here already keeps its place in the pile, or it would cover the one being revealed.
        if (card.Node.Parent != Root)
            card.Node.SetParent(Root, keepWorldPlace: true);
        card.Node.Scale = Vector2.One;
        card.TweenLocalPosition(Vector2.Zero, duration);
        card.TweenSizeDelta(Root.Size, duration);
    }
}
