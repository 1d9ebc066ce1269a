/*
 * Builds a small scene in a TestHost for each drawing feature and checks single pixels or counts
 * of them. PixelAt measures y from the bottom, and screen that nothing covers is black. Where
 * something changes or moves, the test alters a material or a node, or lets time pass with
 * host.Run, and then reads pixels again.
 */
using SkiaSharp;

namespace Quipstrip.Engine.Tests;

public class DrawingTests
{
    [Fact]
    public void ClipsNestAndRound_AndALayerEscapesThemAndTheSiblingOrder()
    {
        using var host = new TestHost(100, 100);
        // The node covers 20 to 80, and the radius of 30 makes it a circle. The inner node clips
        // red to the upper half, so 50, 40 stays black; 77, 77 is 38 from the centre and falls
        // outside the circle.
        host.Show(new Node().Sized(60).Clipped(30).With(
            new Shape(Blue).Sized(10).CenterOn(Anchor.Left).OnLayer(1),
            new Node().Stretch(Anchor.Left, Anchor.TopRight).Clipped().With(new Shape(Red).Sized(500))));
        host.Show(new Shape(Green).Sized(10).Pin(Anchor.TopRight));

        Assert.Equal(Red, host.PixelAt(50, 70));
        Assert.Equal(Color.Black, host.PixelAt(50, 40));
        Assert.Equal(Color.Black, host.PixelAt(77, 77));
        // Blue straddles the clipped edge and comes before red among the siblings, yet its layer
        // keeps all 10 by 10 pixels visible.
        Assert.Equal((100, 100), (host.CountPixels(Blue), host.CountPixels(Green)));
    }

    /// <summary>
    /// A quarter of 100 pixels ends at 25, so 10 is filled and 40 is not. Clockwise starts at the
    /// top and fills the upper right quarter.
    /// </summary>
    [Theory]
    [InlineData(FillDirection.LeftToRight, 10, 90, 40, 90)]
    [InlineData(FillDirection.BottomToTop, 90, 10, 90, 40)]
    [InlineData(FillDirection.Clockwise, 90, 90, 10, 90)]
    public void AQuarterFillShowsWhatIsBehindTheRest(FillDirection direction, int filledX, int filledY, int emptyX, int emptyY)
    {
        using var host = new TestHost(100, 100);
        host.Show(new Shape(Blue).Fill());
        host.Show(new Shape(Red) { FillAmount = 0.25f, FillDirection = direction }.Fill());

        Assert.Equal(Red, host.PixelAt(filledX, filledY));
        Assert.Equal(Blue, host.PixelAt(emptyX, emptyY));
    }

    [Fact]
    public void AnImageIsUprightKeepsItsShapeAndTakesTintAndGroupOpacity()
    {
        using var host = new TestHost(200, 100);
        using var white = new SKPaint { Color = SKColors.White };
        var topHalf = new Sprite(new Picture(new(10, 10), canvas => canvas.DrawRect(0, 0, 10, 5, white)));
        host.Show(new Node().Fill().Faded(0.8f).With(new Image(topHalf) { Color = Green.Fade(0.5f) }.Fill()));

        // The opacities multiply to 0.8 x 0.5 = 0.4, and 0.4 x 255 over black is 102. The square
        // picture fits the screen as 100 by 100, of which the upper half is painted.
        Assert.Equal(new SKColor(0, 102, 0), host.PixelAt(100, 75));
        Assert.Equal(100 * 50, host.CountPixels(new SKColor(0, 102, 0)));
    }

    [Fact]
    public void LeavingOutWhatIsCoveredChangesNoPixel()
    {
        using var host = new TestHost(900, 600);
        using var paint = new SKPaint { Color = Green };
        var card = new Sprite(new Picture(new(100, 140), canvas => canvas.DrawRoundRect(0, 0, 100, 140, 6, 6, paint)));
        var ring = new Sprite(new Picture(new(100, 100), canvas => canvas.DrawCircle(50, 50, 50, paint)));
        var panel = new Shape(Blue, 90) { ShadowColor = Color.Black, ShadowOffset = new(12, -20) };
        host.Show(new Shape(Red).Fill());
        // Round corners, the space around the ring and a width that ends between pixels leave red
        // visible within the covers' bounds, so leaving out too much would show.
        var covers = host.Show(new Node().Fill().With(
            panel.Sized(420.5f, 300).At(-210, 130),
            new Image(card).Sized(420, 290).At(-200, -130),
            new Image(ring).Sized(290).At(290, 150),
            new Node().Sized(260, 240).At(250, -160).Clipped().With(new Shape(Blue).Sized(500))));
        host.Capture().Dispose();
        using var skipping = host.Capture();

        // Too faint a fade to alter a colour, but nothing counts as opaque under it.
        covers.Alpha = 0.9999f;
        using var whole = host.Capture();

        // This compares bytes, one for each colour channel, and a difference of up to 96 does not
        // count.
        var changed = whole.Bytes.Zip(skipping.Bytes).Count(pair => Math.Abs(pair.First - pair.Second) > 96);
        Assert.Equal(0, changed);
    }

    [Fact]
    public void ABlurMixesWhatIsBehindIt_AndFollowsWhenThatChanges()
    {
        using var host = new TestHost(400, 200);
        var left = host.Show(new Shape(Red).Stretch(Anchor.BottomLeft, Anchor.Top));
        var blur = host.Show(new Image { Material = new BlurMaterial() }.Fill());
        // Column 199 is the last red one, so it stays pure red only while nothing is blurred.
        Assert.Equal(Red, host.PixelAt(199, 100));

        blur.TweenMaterial(BlurMaterial.Size, 1, 0.1f);
        host.Run(0.2);
        // Half red and half black mix to about 127 at the border, while the far corner has only
        // red near it and must keep its colour.
        Assert.InRange(host.PixelAt(199, 100).Red, 100, 200);
        Assert.InRange(host.PixelAt(0, 0).Red, 250, 255);

        left.Color = Blue;
        host.Run(0.2);
        Assert.InRange(host.PixelAt(199, 100).Blue, 100, 200);
    }

    [Fact]
    public void SaturationAndSilverDrainTheColour()
    {
        using var host = new TestHost(100, 100);
        var picture = host.Show(new Image(new Sprite(Flat(Red))).Fill());
        var drain = host.Show(new Image { Material = new SaturationMaterial() }.Fill());
        Assert.Equal(Red, host.PixelAt(50, 50));

        drain.Material!.SetFloat(SaturationMaterial.Saturation, 0);
        Assert.InRange(Spread(host.PixelAt(50, 50)), 0, 1);

        // Left in place, the drain would take the colour from the silver as well.
        drain.Destroy();
        picture.Material = new SilverMaterial();
        // Pure red has a spread of 255 + 255 = 510, so silver must take some of the colour and
        // leave some.
        Assert.InRange(Spread(host.PixelAt(50, 50)), 200, 400);

        picture.Material = new SilverMaterial(frame: new Sprite(Flat(Blue)));
        Assert.Equal(Blue, host.PixelAt(50, 50));

        static int Spread(SKColor color) => Math.Abs(color.Red - color.Green) + Math.Abs(color.Red - color.Blue);
    }

    [Fact]
    public void ARippleIsShadedDownwards_AndItsWaveTravels()
    {
        using var host = new TestHost(100, 100);
        var liquid = new RippleMaterial();
        liquid.SetColor(RippleMaterial.TopColor, Red);
        liquid.SetColor(RippleMaterial.BottomColor, Blue);
        liquid.SetFloat(RippleMaterial.RippleHeight, 1);
        // The image ends at y 50, so red at y 60 is a wave crest rising above it.
        host.Show(new Image { Material = liquid }.Stretch(Anchor.BottomLeft, Anchor.Right));

        Assert.Equal(Red, host.PixelAt(75, 60));
        Assert.InRange(host.PixelAt(75, 0).Blue, 245, 255);

        // The copy's new colour must not reach the original, which is still red below. The offset
        // of 0.5 moves the crest from x 75 to 25.
        liquid.Copy().SetColor(RippleMaterial.TopColor, Green);
        liquid.SetFloat(RippleMaterial.RippleOffset, 0.5f);
        Assert.Equal(Color.Black, host.PixelAt(75, 60));
        Assert.Equal(Red, host.PixelAt(25, 60));
    }

    [Fact]
    public void ParticlesFlyOutsideTheirNodeAndDieAway()
    {
        using var host = new TestHost(200, 200);
        var settings = new ParticleSettings { Burst = 5, PlaysWhenShown = true, Speed = 100, Direction = 90 };
        var particles = host.Show(new ParticleSystem(settings, new Sprite(Flat(Red))));

        host.Run(0.5);
        // At 100 units a second upwards, half a second takes them 50 above the centre, to y 150.
        Assert.Equal(Red, host.PixelAt(100, 150));

        host.Run(0.6);
        Assert.Equal(0, particles.Count);
    }
}
