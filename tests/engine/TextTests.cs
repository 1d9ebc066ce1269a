/*
 * Checks label layout and markup by measuring widths and by counting or comparing pixels of
 * rendered frames. Measure takes its string literally, tags included, so a label whose width
 * matches it has shown the markup as plain characters. Pixel counts of a pure colour tell whether
 * a tag took effect.
 */
namespace Quipstrip.Engine.Tests;

public class TextTests
{
    const string Sentence = "The goose has prepared some remarks";

    [Fact]
    public void ALabelLooksTheSameInTheLastFrameOfAPopAsAtRest()
    {
        using var host = new TestHost(400, 200);
        var look = Lettering with { Outline = 0.1f, Shadow = 0.1f, OutlineColor = Blue };
        var label = host.Show(new Label(look, "Éjà <color=#ff0000>gap").Sized(380, 160).Aligned(Anchor.BottomRight));
        label.Scaled(0.9f);
        // Rendering once at 0.9 makes the next frame the last one of a scale change instead of a
        // first appearance.
        host.Capture().Dispose();

        label.Scaled(1);
        host.Step();
        using var moving = host.Capture();
        host.Step();
        using var resting = host.Capture();

        // The lower bound of 1 proves that the moving frame really differs from the resting one;
        // without it, two identical captures would pass and test nothing. The upper bound limits
        // how far any byte may jump when the motion ends.
        Assert.InRange(moving.Bytes.Zip(resting.Bytes).Max(pair => Math.Abs(pair.First - pair.Second)), 1, 160);
    }

    [Fact]
    public void ALabelWrapsThenShrinksThenEndsInAnEllipsis_AndNeverLeavesItsRectangle()
    {
        using var host = new TestHost(800, 400);
        var label = host.Show(new Label(Lettering, Sentence));
        Assert.Equal(label.Measure(Sentence), label.Width, 0.1f);

        label.Wide(300);
        host.Step();
        // Three lines at size 40 come to 144, or 48 a line. A height of 80 is too low even for two
        // such lines, so the font shrinks below 40. At 30 the font stops at 24 and the rest of the
        // sentence is cut.
        Assert.Equal((3, 40, 144), (label.LineCount, label.FittedFontSize, MathF.Round(label.Height)));

        label.Tall(80);
        Assert.Equal((2, true, false), (label.LineCount, label.FittedFontSize < 40, label.IsTruncated));

        label.Tall(30);
        Assert.Equal((1, 24, true), (label.LineCount, label.FittedFontSize, label.IsTruncated));
        Assert.True(host.CountPixels(Color.White) > 100);
        // A black shape of the label's size covers it. If all 320,000 pixels are then black, no
        // glyph reached outside the rectangle.
        host.Show(new Shape(Color.Black).Sized(300, 30));
        Assert.Equal(800 * 400, host.CountPixels(Color.Black));
    }

    /// <summary>
    /// The name attribute picks the picture, quoted or not. In the last case the sprite attribute
    /// is spelled differently, and the stub answers to the name alone.
    /// </summary>
    [Theory]
    [InlineData("<sprite=\"CoinIcon\" name=\"CoinIcon\">", "CoinIcon")]
    [InlineData("<sprite=\"SeasonStarIcon\" name=\"SeasonStarIcon\">", "SeasonStarIcon")]
    [InlineData("<sprite=\"XPIcon\" name=XPIcon>", "XPIcon")]
    [InlineData("<sprite=\"XpIcon\" name=\"XPIcon\">", "XPIcon")]
    public void ASpriteTagShowsThePictureOfItsName(string tag, string name)
    {
        using var host = new TestHost(400, 100);
        Resources.InlineSprites = wanted => wanted == name ? new Sprite(Flat(Red)) : null;

        var label = host.Show(new Label(Lettering, $"5 {tag}"));

        Assert.InRange(host.CountPixels(Red), 46 * 46, 48 * 48);
        Assert.InRange(label.Width, 60, 100);
    }

    [Fact]
    public void ColourTagsNest_AndAPlainLabelIgnoresThem()
    {
        using var host = new TestHost(1200, 100);
        var label = host.Show(new Label(Lettering, "<color=#FF0000>H<color=#0000ff>H</color>H</color>H"));

        // Closing the inner tag returns to red rather than white, so two letters are red against
        // one blue and one white.
        var (red, blue, white) = (host.CountPixels(Red), host.CountPixels(Blue), host.CountPixels(Color.White));
        Assert.True(red > blue && blue > 50 && white > 50, $"{red} red, {blue} blue, {white} white");

        label.Plain = true;
        Assert.Equal(0, host.CountPixels(Red));
    }

    /// <summary>
    /// The last case is half of a surrogate pair, which has to pass through layout without an
    /// exception.
    /// </summary>
    [Theory]
    [InlineData("<color=#12>x")]
    [InlineData("x</color>")]
    [InlineData("<sprite=\"Unknown\" name=\"Unknown\">")]
    [InlineData("<sprite=\"CoinIcon\" name=")]
    [InlineData("a < b <> <b>")]
    [InlineData("\ud83d")]
    public void MalformedMarkupIsShownAsText(string text)
    {
        using var host = new TestHost();
        var label = host.Show(new Label(Lettering, text));

        Assert.Equal(label.Measure(text), label.Width, 2f);
    }

    [Fact]
    public void SomeoneElsesWordsCannotBringTagsIntoASentence()
    {
        using var host = new TestHost();
        const string Nickname = "<color=#FF0000>Eve<lt>";
        var label = host.Show(new Label(Lettering));

        // A width of 1000 leaves the nickname whole, so this checks the quoting alone; 150 further
        // down forces the cut.
        label.Text = label.Quote(Nickname, 1000);
        Assert.Equal(0, host.CountPixels(Red));
        Assert.Equal(label.Measure(Nickname), label.Width, 2f);

        label.Text = label.Quote(Nickname, 150);
        host.Step();
        Assert.EndsWith("…", label.Text);
        // The lower bound catches a cut that throws away far more than the width requires.
        Assert.InRange(label.Width, 100, 151);
    }

    [Fact]
    public void ARightToLeftNameKeepsTheSpaceAfterItOnItsRight()
    {
        using var host = new TestHost(400, 100);
        // Pinned to the left, the letters would shift right if the trailing space were laid out on
        // their left, as right-to-left order would have it. Equal pixels show that they stayed
        // put.
        var label = host.Show(new Label(Lettering, "مرحبا بالعالم").Pin(Anchor.Left));
        using var bare = host.Capture();
        label.Text += " ";
        using var spaced = host.Capture();

        Assert.Equal(bare.Pixels, spaced.Pixels);
    }

    [Theory]
    [InlineData("Ж", "Щ")]
    [InlineData("ش", "ك")]
    [InlineData("鵝", "蛙")]
    public void LettersThatTheFontLacksComeFromAnother(string one, string other)
    {
        using var host = new TestHost(100, 100);
        var label = host.Show(new Label(Lettering, one));
        using var first = host.Capture();
        label.Text = other;
        using var second = host.Capture();

        // Missing letters would both be the same empty box.
        Assert.NotEqual(first.Pixels, second.Pixels);
    }
}
