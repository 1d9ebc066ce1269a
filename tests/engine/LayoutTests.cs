/*
 * Checks the rectangles and positions that nodes get from anchors, canvases and layout groups. A
 * test opens a host with a screen of known size, shows a small tree in it and compares world
 * bounds with numbers worked out by hand. Rectangles are x, y, width and height, counted from the
 * bottom left with y upwards. Where a test changes the tree afterwards, it steps a frame or forces
 * a layout before it looks again, if the change has to pass through a group.
 */
namespace Quipstrip.Engine.Tests;

public class LayoutTests
{
    /// <summary>
    /// The scale is the smaller of width / 2400 and height / 1080, and the canvas size is the
    /// screen divided by it. For 1200 x 900 that is min(0.5, 0.83) = 0.5, giving 2400 x 1800; for
    /// 1620 x 540 it is min(0.675, 0.5) = 0.5, giving 3240 x 1080.
    /// </summary>
    [Theory]
    [InlineData(1600, 720, 2400, 1080)]
    [InlineData(1200, 900, 2400, 1800)]
    [InlineData(1620, 540, 3240, 1080)]
    public void ACanvasCoversTheScreenAndIsNeverSmallerThanItsReference(int width, int height, float unitsWide, float unitsTall)
    {
        using var host = new TestHost(800, 600);
        var canvas = host.Show(new Canvas(new(2400, 1080)));

        host.Resize(width, height);

        AssertNear(new(unitsWide, unitsTall), canvas.Size);
        AssertNear(Vector2.Zero, canvas.WorldBounds.Min);
        AssertNear(new(width, height), canvas.WorldBounds.Max);
    }

    [Fact]
    public void AnchorsPivotsAndOffsetsPlaceANodeWithYUpwards()
    {
        using var host = new TestHost(1000, 500);

        // The node's own top right corner is pinned too: x = 1000 - 10 - 100 = 890 and y = 500 -
        // 20 - 50 = 430.
        var pinned = host.Show(new Node().Sized(100, 50).Pin(Anchor.TopRight, -10, -20));
        Assert.Equal(new Rect(890, 430, 100, 50), pinned.WorldBounds);
        // The insets run left, top, right, bottom: the width is 1000 - 10 - 30 = 960 and the top
        // edge 500 - 20 = 480. A bar docked at the top makes no use of the bottom inset.
        Assert.Equal(new Rect(10, 400, 960, 80), host.Show(new Node().Dock(Anchor.Top, 80, new(10, 20, 30, 40))).WorldBounds);
        var filled = host.Show(new Node().Fill(new(10, 20, 30, 40)));
        Assert.Equal(new Rect(10, 40, 960, 440), filled.WorldBounds);
        // OffsetMax moves the top right corner relative to the parent's, here to (500, 500), while
        // the bottom left stays at (10, 40).
        filled.OffsetMax = new(-500, 0);
        Assert.Equal(new Rect(10, 40, 490, 460), filled.WorldBounds);

        // The parent sits in the middle, at (500, 250). The child's (50, 0) is doubled to (100, 0)
        // and turned anticlockwise to (0, 100).
        host.Show(new Node().Rotated(90).Scaled(2).With(new Node().At(50, 0).Into(out var child)));
        AssertNear(new(500, 350), child.WorldPosition);
    }

    [Fact]
    public void ReparentingKeepsEitherTheLocalValuesOrThePlaceOnScreen()
    {
        using var host = new TestHost(1000, 500);
        var slot = host.Show(new Node().Sized(80).At(200, 100).Scaled(2).Rotated(30));
        var card = host.Show(new Node().Sized(40, 60).Pin(Anchor.TopLeft, 30, -30));
        var before = card.WorldBounds;

        card.SetParent(slot, keepWorldPlace: true);
        AssertNear(before.Min, card.WorldBounds.Min);
        AssertNear(before.Max, card.WorldBounds.Max);

        var local = card.AnchoredPosition;
        card.SetParent(Scenes.Root);
        // The slot is scaled by 2, so keeping the place on screen gave the card a scale of 0.5.
        // The plain SetParent leaves that scale and the position as they are, even though the card
        // now looks different.
        Assert.Equal((local, new Vector2(0.5f)), (card.AnchoredPosition, card.Scale));
        // Add returns the new child, so this tries to put the card below its own child, which
        // would close a loop in the tree.
        Assert.Throws<InvalidOperationException>(() => card.SetParent(card.Add(new Node())));
    }

    [Fact]
    public void AColumnFitsItsChildren_LeavingOutTheHiddenAndTheFloating()
    {
        using var host = new TestHost(1000, 500);
        var layout = new StackLayout(Axis.Vertical) { Spacing = 10, Padding = 5 };
        var column = host.Show(new Node().Arranged(layout).Pin(Anchor.BottomLeft).With(
            new Node().Sized(100, 20).Into(out var top),
            new Node().Sized(500).Hidden(),
            new Node().Sized(500).Floating(),
            new Node().Sized(40, 30).Into(out var bottom)));

        // Width is 100 + 2 * 5 and height 20 + 10 + 30 + 2 * 5. Had the hidden or the floating
        // node counted, 500 units would show up here.
        Assert.Equal(new Vector2(110, 70), column.Size);
        Assert.Equal(new Rect(5, 45, 100, 20), top.WorldBounds);
        // The narrower child is centred: x = 5 + (100 - 40) / 2 = 35.
        Assert.Equal(new Rect(35, 5, 40, 30), bottom.WorldBounds);

        top.Active = false;
        host.Step();
        Assert.Equal(new Rect(5, 5, 40, 30), bottom.WorldBounds);
    }

    [Fact]
    public void ARowSharesItsSpareRoomByFlex()
    {
        using var host = new TestHost(1000, 500);
        var row = host.Show(new Node().Arranged(new StackLayout(Axis.Horizontal) { StretchesChildren = true }).Fill().With(
            new Node().Wide(100), new Node().Flexible(), new Label(Lettering, "Text").Flexible(2)));

        // The fixed node leaves 900 units, shared 1 to 2 as 300 and 600. The label's text width
        // adds nothing to its share.
        Assert.Equal(
            [new(0, 0, 100, 500), new(100, 0, 300, 500), new(400, 0, 600, 500)],
            row.Children.Select(child => child.WorldBounds));
    }

    [Fact]
    public void AGridTakesAsManyColumnsAsFit()
    {
        // Three columns and two gaps need 3 * 100 + 2 * 10 = 320, which is exactly the width, so
        // one gap too many in the sum would lose a column. Five cells then make two rows, 50 + 10
        // + 50 = 110 high.
        using var host = new TestHost(320, 500);
        var layout = new GridLayout { CellSize = new(100, 50), Spacing = new(10) };
        var cells = Enumerable.Range(0, 5).Select(_ => new Node());
        var grid = host.Show(new Node().Arranged(layout).Wide(320).Pin(Anchor.TopLeft).With(cells));

        Assert.Equal(110, grid.Height);
        Assert.Equal(new Rect(110, 390, 100, 50), grid.Children[4].WorldBounds);
    }

    [Fact]
    public void AGroupLetsAChildBeMoved_UntilItIsLaidOutAgainOrTheChildComesBack()
    {
        using var host = new TestHost();
        var row = host.Show(new Node().Arranged(new StackLayout(Axis.Horizontal)).With(new Node().Sized(50).Into(out var card)));
        var home = card.WorldPosition;

        card.WorldPosition = Vector2.Zero;
        // A frame in which nothing asks for a new layout must leave the moved card alone.
        host.Step();
        Assert.Equal(Vector2.Zero, card.WorldPosition);
        row.ForceLayout();
        Assert.Equal(home, card.WorldPosition);

        // Moving the card out and back leaves the row with the same children as before, yet its
        // return must still cause a new layout, or the card would stay where it was put.
        Scenes.Root.Add(card).At(1, 1);
        row.Add(card);
        host.Step();
        Assert.Equal(home, card.WorldPosition);
    }
}
