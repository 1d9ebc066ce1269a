/*
 * Drives a text field through a headless host the way a player would: keys, typed text,
 * composition and taps. Each test shows a field from the shared factory, whose edit and submit
 * events land in one list, so what was reported and in which order can be asserted together.
 */
namespace Quipstrip.Engine.Tests;

public class TextFieldTests
{
    readonly List<string> _calls = [];

    /// <summary>
    /// Keys at either end do nothing: Left after Home stays at 0, so Right then puts X after the a.
    /// Pasting turns the three control characters between d and e into a single space.
    /// </summary>
    [Theory]
    [InlineData("abXc", EditKey.Left)]
    [InlineData("aXbc", EditKey.Home, EditKey.Left, EditKey.Right)]
    [InlineData("Xbc", EditKey.Home, EditKey.Backspace, EditKey.Delete)]
    [InlineData("abX", EditKey.Home, EditKey.End, EditKey.Delete, EditKey.Backspace)]
    [InlineData("abcd eX", EditKey.Paste)]
    public void KeysMoveTheCaretAndEdit(string expected, params EditKey[] keys)
    {
        using var host = new TestHost { ClipboardText = "d\r\n\0e" };
        var field = host.Show(Field());

        host.Type("abc");
        Array.ForEach(keys, host.Loop.Input.Press);
        host.Type("X");

        Assert.Equal(expected, field.Text);
    }

    [Fact]
    public void NeitherTheLimitNorBackspaceSplitsACharacter_AndOnlyChangesAreReported()
    {
        using var host = new TestHost();
        var field = host.Show(Field());
        field.MaxLength = 4;

        // A frog takes two UTF-16 units, so the second would end at 5, past the limit of 4, and is
        // dropped whole. The next frog finds one unit free and changes nothing, hence no report.
        host.Type("a🐸🐸");
        host.Type("🐸");
        host.Loop.Input.Press(EditKey.Backspace);

        Assert.Equal("a🐸 a", _calls.Drain());
    }

    [Fact]
    public void ComposedTextIsShownButEnteredOnlyWhenCommitted()
    {
        using var host = new TestHost();
        var field = host.Show(Field());

        host.Loop.Input.Compose("ka");
        // Enter during composition must not submit; the drained list below would show it.
        host.Loop.Input.Press(EditKey.Enter);
        Assert.Equal(["ka"], host.VisibleTexts);
        Assert.Equal("", field.Text);

        host.Type("か");
        host.Loop.Input.Press(EditKey.Enter);
        Assert.Equal("か submitted:か", _calls.Drain());
    }

    [Fact]
    public void AFieldHasTheKeyboardWhileShown_AndIsNotSubmittedFromUnderADialog()
    {
        using var host = new TestHost();
        var field = host.Show(Field());
        Assert.True(host.TakesText);

        host.Show(new Node().Fill().Blocking());
        host.Loop.Input.Press(EditKey.Enter);
        field.Active = false;
        host.Type("lost");

        Assert.Equal((false, ""), (host.TakesText, _calls.Drain()));
    }

    [Fact]
    public void TextSetBeforeTheFieldHasItsWidthIsInView_AndAPressPlacesTheCaret()
    {
        using var host = new TestHost(400, 100);
        var field = Field().Fill();
        field.Text = "Goose";
        host.Show(field);

        // The field fills the host, so the measured width of "Go" serves directly as the x of the
        // gap between the two o's.
        host.TapAt(new(field.Placeholder.Measure("Go"), 50));
        host.Type("-");

        Assert.Equal("Go-ose", field.Text);
    }

    TextField Field()
    {
        var field = new TextField(Lettering, new Label(Lettering, "Name")).Sized(400, 60);
        field.Edited.Subscribe(field, _calls.Add);
        field.Submitted.Subscribe(field, text => _calls.Add($"submitted:{text}"));
        return field;
    }
}
