/*
 * Checks which paths and links are let through, and when pictures are painted, kept and painted
 * again. Pictures count or signal their own paintings, so a test can tell a cached one from a
 * fresh one. Some tests turn on background painting, where a frame may show an old painting until
 * the new one is ready; they hold the painter back with an event or poll the screen until the
 * colour changes.
 */
namespace Quipstrip.Engine.Tests;

public class ResourceTests
{
    /// <summary>
    /// Dots inside a name are fine, as in "Wait... what", but a ".." segment is refused even with a
    /// space after it. So are a leading slash, backslashes, a colon, a null character and an empty
    /// path.
    /// </summary>
    [Theory]
    [InlineData("Icons/Coin", true)]
    [InlineData("Cards/Wait... what", true)]
    [InlineData("../secret", false)]
    [InlineData("Icons/.. /secret", false)]
    [InlineData("/etc/passwd", false)]
    [InlineData("Icons\\..\\secret", false)]
    [InlineData("C:secret", false)]
    [InlineData("Icons/Coin\0", false)]
    [InlineData("", false)]
    public void APathThatCouldLeaveTheRootReachesNoSource(string path, bool found)
    {
        using var host = new TestHost();
        Resources.AddSource(new Everything());

        Assert.Equal(found, Resources.LoadText(path) is not null);
        Assert.Equal(found, host.Await(Resources.LoadSpriteAsync(path)) is not null);
    }

    /// <summary>
    /// The link must begin with an allowed scheme: even a web address is refused when a space
    /// stands before it.
    /// </summary>
    [Theory]
    [InlineData("https://example.com/a?b=c", true)]
    [InlineData("mailto:help@example.com?subject=Hi&body=One%0ATwo", true)]
    [InlineData("market://details?id=com.example", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("--help", false)]
    [InlineData(" https://example.com", false)]
    public void OnlyWebMailAndStoreLinksAreOpened(string url, bool opened)
    {
        using var host = new TestHost();

        Application.OpenUrl(url);

        Assert.Equal(opened, host.OpenedUrls.Contains(url));
    }

    [Fact]
    public void TheCacheKeepsToItsBudget_DroppingWhatWasUnseenForLongest()
    {
        using var host = new TestHost(100, 100);
        const int PictureBytes = 100 * 100 * 4;
        // Room for four paintings of 40,000 bytes each. The check in the loop allows a fifth.
        host.Loop.Pictures.BudgetBytes = 4 * PictureBytes;
        var painted = new List<int>();
        var sprites = Enumerable.Range(0, 10).Select(i => new Sprite(new Picture(new(100, 100), _ => painted.Add(i)))).ToList();
        var image = host.Show(new Image().Fill());

        // After 0 to 9, picture 8 is among the latest four and must come from the cache, while 0
        // was dropped long ago and must be painted again. The expected list therefore ends in a
        // second 0, with no second 8.
        foreach (var i in Enumerable.Range(0, 10).Append(8).Append(0))
        {
            image.Sprite = sprites[i];
            host.Capture().Dispose();
            Assert.InRange(host.Loop.Pictures.UsedBytes, PictureBytes, 5 * PictureBytes);
        }

        Assert.Equal([.. Enumerable.Range(0, 10), 0], painted);
    }

    [Fact]
    public void APictureThatPopsInAndPulsesIsNotPaintedEveryFrame()
    {
        using var host = new TestHost(100, 100);
        var paintings = 0;
        var image = host.Show(new Image(new Sprite(new Picture(new(100, 100), _ => paintings++))).Fill());
        image.TweenScale(1.2f, 0.5f).From(0).Loops(4, LoopMode.Yoyo);

        for (var frame = 0; frame < 120; frame++)
        {
            host.Step();
            host.Capture().Dispose();
        }

        // The scale changes from frame to frame, so painting at each exact size would give a count
        // near 120.
        Assert.InRange(paintings, 1, 2);
    }

    [Fact]
    public void ASpriteLoadedAsynchronouslyReplacesTheOldOneOnlyOncePainted()
    {
        using var host = new TestHost(100, 100);
        host.Loop.Pictures.PaintsInBackground = true;
        Resources.AddSource(new Everything());
        var image = host.Show(new Image(new Sprite(Flat(Blue))).Fill());
        // Paints the blue sprite first, so that there is an old painting to go on showing while
        // the red one is made.
        host.Capture().Dispose();

        image.Sprite = host.Await(Resources.LoadSpriteAsync("Card"));

        Assert.Equal(Blue, host.PixelAt(50, 50));
        host.Until(() => host.PixelAt(50, 50) == Red);
    }

    [Fact]
    public void AFrameWaitsForANewPainting_ButStretchesTheOldOneThroughAResize()
    {
        using var host = new TestHost(100, 100);
        using var goOn = new ManualResetEventSlim();
        host.Loop.Pictures.PaintsInBackground = true;
        // Only a painting wider than 100 waits for the event. If the wait runs out it returns
        // false and paints blue, so a missing signal cannot pass for success.
        host.Show(new Painting((canvas, size) => canvas.Clear(size.Width > 100 && goOn.Wait(9000) ? Red : Blue)).Fill());
        Assert.Equal(Blue, host.PixelAt(50, 50));

        host.Resize(200, 100);
        // x = 150 lies outside the old width, so blue here can only be the old painting stretched.
        Assert.Equal(Blue, host.PixelAt(150, 50));
        goOn.Set();
        host.Until(() => host.PixelAt(150, 50) == Red);
    }

    [Fact]
    public void AHiddenPicturePaintedAheadComesOutAtItsOwnSize_WithoutHoldingUpAFrame()
    {
        using var host = new TestHost(200, 200);
        using var goOn = new ManualResetEventSlim();
        host.Loop.Pictures.PaintsInBackground = true;
        var widths = new List<int>();
        var picture = new Picture(new(50, 50), canvas =>
        {
            goOn.Wait(9000);
            // The picture is 50 wide and its node is scaled by 2, so the canvas scale is 2 and the
            // painted width 100 pixels.
            lock (widths)
                widths.Add((int)MathF.Round(50 * canvas.TotalMatrix.ScaleX));
            canvas.Clear(Red);
        });
        var hidden = new Node().Sized(50).Scaled(2).With(new Image(new Sprite(picture)).Fill());
        hidden.Active = false;
        host.Show(new Node().Fill().With(hidden));

        hidden.PaintAhead();
        host.Step();
        // The painter is still held back, yet the step has returned: painting ahead does not block
        // the frame.
        Assert.Empty(widths);

        goOn.Set();
        host.Until(() => widths.Count > 0);
        hidden.Active = true;
        Assert.Equal(Red, host.PixelAt(100, 100));
        // A single entry shows that the node, once visible, used the painting made ahead and
        // needed no second one.
        Assert.Equal([100], widths);
    }

    /// <summary>
    /// Has an answer for any path, even an empty one, so a null result can only mean that Resources
    /// refused the path.
    /// </summary>
    sealed class Everything : IResourceSource
    {
        public Picture FindPicture(string path) => Flat(Red);

        public string LoadText(string path) => path;
    }
}
