using SkiaSharp;

namespace Quipstrip.Game;

/// <summary>The sheet of paper with the comic's three panels. The toasts hang from it, and so can never cover it.</summary>
sealed class ComicLayout
{
    /// <summary>The height to keep free under the comic for a toast.</summary>
    public const float ToastRoom = 110;

    const float Margin = 20;
    const float Gap = 12;

    static readonly Vector2 Panel = CardLayout.OfHeight(500);
    public static readonly Vector2 Size = new(3 * Panel.X + 2 * (Gap + Margin), Panel.Y + 2 * Margin);

    static readonly Sprite EmptyPanel = Ornaments.Drawn(Panel.X, Panel.Y, canvas =>
    {
        var bounds = SKRect.Inflate(SKRect.Create(Panel.X, Panel.Y), -12, -16);
        using var dashes = SKPathEffect.CreateDash([20, 16], 0);
        using var paint = new SKPaint { IsAntialias = true, Color = Colors.PaperShade, StrokeWidth = Line.Thin };
        canvas.DrawRoundRect(bounds, Corner.Small, Corner.Small, paint);
        (paint.Color, paint.IsStroke, paint.PathEffect) = (Colors.PaperShade.Darker(0.45f), true, dashes);
        canvas.DrawRoundRect(bounds, Corner.Small, Corner.Small, paint);
    });

    public readonly Node Root;
    public readonly Node RedMat = Kit.Plate(Colors.Red).Fill(-6).Hidden()
        .With(new Shape(Colors.Paper, Corner.Small).Fill(Margin + 2));
    public readonly Node Toasts = Kit.Group().CenterOn(Anchor.Bottom, 0, -52);
    public readonly IReadOnlyList<CardSlot> Slots = [Slot(0), Slot(1), Slot(2)];

    // Every empty panel is drawn before any card, so that a card on its way passes over them.
    public ComicLayout() => Root = Kit.Group([Kit.Panel(Colors.Paper).Fill(), RedMat, Toasts, .. Slots.Select(Backing), .. Slots])
        .Sized(Size)
        .At(0, ViewLayout.Of(ViewType.Intermission, big: false).SlotsY);

    public static Label Toast() => Kit.Label(TextStyle.Heading).Sized(1180, 70);

    static CardSlot Slot(int index)
    {
        var root = Kit.Group().Sized(Panel).At((index - 1) * (Panel.X + Gap), 0);
        return root.Attach(new CardSlot { Root = root, Text = Kit.Label(TextStyle.Balloon).Fill(Space.Medium) });
    }

    static Node Backing(CardSlot slot, int index)
    {
        var number = Kit.Label(TextStyle.Splash with { Outline = 0 }, $"{index + 1}").Tinted(Colors.Paper);
        return new Image(EmptyPanel).Sized(Panel).At(slot.Root.AnchoredPosition.X, 0)
            .With(number, slot.Text)
            .Having(new FrameCallback(() => number.Active = slot.Text.Text.Length == 0));
    }
}
