namespace Quipstrip.Game;

/// <summary>The placard that plays as a rewarded video on a host without an ad network.</summary>
public static class HouseVideoLayout
{
    /// <summary>A canvas of its own. The bar's fill is driven by the x of its maximum anchor.</summary>
    public static Node Build(out Node progress, out Observable<Unit> closeClicked)
    {
        var placard = Kit.Group(
            Kit.Backdrop(Colors.Purple),
            Kit.Safe(
                Kit.Column(
                    Space.Large,
                    Kit.Banner(Colors.Red, Kit.Label(TextStyle.Heading, "A word from our sponsor")),
                    Kit.Picture("UI/Logo").Sized(1100, 420).Having(new Pulsator { Speed = 3, Variation = 0.03f }),
                    Kit.Label(TextStyle.Title, "Nine out of ten geese recommend it."),
                    Kit.Label(TextStyle.Strong, "The tenth was not available for comment.")).At(0, 70),
                Kit.Column(
                    Space.Small,
                    Kit.ProgressBar(Colors.Gold, out progress).Sized(1100, 48),
                    Kit.Label(TextStyle.Small, "Watch to the end for your reward")).Pin(Anchor.Bottom, 0, Space.Large),
                Kit.GlyphButton("Close", ButtonStyle.Danger)
                    .Pin(Anchor.TopRight, -Space.Large, -Space.Large).Into(out var close)));

        closeClicked = close.OnClickObservable;
        return Kit.Canvas(placard.Fill().Blocking()).OnLayer(Layer.System);
    }
}
